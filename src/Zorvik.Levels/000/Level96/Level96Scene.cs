/*
 * Puts a cow and a bull in a meadow with a heart scaled to 0, four hidden calves and a card of
 * pale marks, and gives them to Level96. Its Met signal brings the parents to either side of the
 * heart, and each tapped calf colours its own mark.
 */
namespace Zorvik.Levels;

/// <summary>No calf is hiding anywhere: their parents have yet to meet.</summary>
sealed class Level96Scene : LevelScene
{
    const float Pasture = -490;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow).Stand(Drawn.Prop.Tree, -330, -380, height: 600);
        stage.Stand(Drawn.Level96.Haystack, 0, -410, height: 190).Decoy(Sounds.Swish);
        // Reaches from x -310 to 310, which takes in both starting places at -305 and 305.
        var field = stage.Group("field", (0, Pasture), (620, 100));
        var cow = Grazing(Drawn.Level96.Cow, -305).Mirrored();
        var bull = Grazing(Drawn.Level96.Bull, 305);
        var heart = stage.Picture(Stock.RedHeart, (0, 20), height: 300).Scaled(0);
        var tally = stage.Card((0, 370), (720, 170));

        // The tick comes up in the sky, clear of the heart and of the tally of calves.
        var verdict = stage.Group("verdict", (300, 130));
        verdict.Voice(Sounds.Kiss);
        var level = verdict.Add(new Level96
        {
            cow1 = cow.Relay(), heart = heart, kids = [.. Enumerable.Range(0, 4).Select(Calf)],
        });
        level.Met.AddListener(() =>
        {
            // Side is -1 for the cow and 1 for the bull, so they end at x -165 and 165 with x
            // scales of 1 and -1.
            foreach (var (parent, side) in new[] { (cow, -1), (bull, 1) })
            {
                parent.MoveX(side * 165, 0.4f);
                parent.ScaleX(-side, 0.25f);
            }
        });

        Image Grazing(Sprite look, float x) => stage.Stand(look, x, Pasture)
            .Draggable(DraggableItem.DragType.Horizontal, field).Trigger(0.7f).Decoy(Sounds.Moo);

        Button Calf(int index)
        {
            // Centres the row: indexes 0 to 3 give -1.5, -0.5, 0.5 and 1.5, so the first calf
            // stands at x -352.5.
            var place = index - 1.5f;
            var mark = tally.Picture(Drawn.Level96.Calf, (165 * place, 0), height: 120)
                .Named("mark").Tinted(Palette.Ink).Faded(0.2f);
            var calf = stage.Picture(Drawn.Level96.Calf, (235 * place, -590), height: 170).Hidden();
            // Level96 adds its own click handler, which hides and counts the calf.
            return calf.Voice(Sounds.Moo).Clickable().OnClick(() =>
            {
                Sounds.Pop.Play();
                mark.Tinted(Color.White).Faded(1).PopIn();
            });
        }
    }
}
