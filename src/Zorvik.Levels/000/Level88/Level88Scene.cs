/*
 * Ties down the 1, leaves the zeros loose and sets an egg in the nest as the button for Level88.
 * Level88 cuts the taps left to one when a drag of the zeros starts; the scene only sends them
 * flying when it ends. Solved then hatches the egg.
 */
namespace Zorvik.Levels;

/// <summary>Of the balloons that spell 100, only the 1 is tied down.</summary>
sealed class Level88Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Savanna);
        stage.Stroke(Color.Hex(0xA9A3BD), (-271, -100), (-290, -500), 5);
        stage.Stand(Stock.Rock, -290, -600, height: 170);
        stage.Picture(Drawn.Level88.One, (-290, 160)).Decoy(Sounds.Squeak);

        var egg = stage.Group("egg", (130, -600), (340, 440)).Standing();
        var hatchling = egg.Stand(Drawn.Level88.Hatchling, 0, 110).Hidden();
        // The top of the shell is a picture of its own, so that it can fly off and leave the rest
        // standing.
        var lid = egg.Stand(Drawn.Level88.ShellTop, 0, 0);
        egg.Stand(Drawn.Level88.Shell, 0, 0);
        stage.Picture(Drawn.Level88.Nest, (130, -600));

        var zeros = stage.Picture(Drawn.Level88.Zeros, (10, 190)).Draggable().Get<DraggableItem>();
        zeros.DragEndedEvent.AddListener(() =>
        {
            // Once let go, the zeros can't be caught again while they drift off.
            zeros.Enabled = false;
            Sounds.Whoosh.Play();
            zeros.MoveTo((120, 400), 0.9f).Relative();
            zeros.FadeTo(0, 0.9f).OnComplete(zeros.Hide);
        });

        var level = stage.Group("clutch", (300, -60))
            .Add(new Level88 { btn = egg.Clickable().OnClick(egg.Wiggle), zero = zeros });
        level.Solved.AddListener(() =>
        {
            Sounds.Crack.Play();
            hatchling.PopIn(0.5f);
            lid.JumpTo((-330, 60), 260, 0.6f);
            lid.FadeTo(0, 0.3f).Delay(0.35f);
        });
    }
}
