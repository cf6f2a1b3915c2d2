/*
 * Lays out a beach match with two score cards, into which Level41 writes the current level number.
 * The ring is a label with the letter O that meets only the girl's card. On their first contact
 * Level41_L changes the question, switches the ring's label off and starts the win, while the
 * handler here hides the stripes, adds a 0 to her score and changes both faces.
 */
namespace Zorvik.Levels;

/// <summary>No ball breaks the tie, but the swim ring makes a fine nought on the scoreboard.</summary>
sealed class Level41Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sea);
        foreach (var x in new[] { -400, 400 }) stage.Stroke(Palette.Wood, (x, 200), (x, -420), 24);
        var board = stage.Box(Palette.Wood, (0, 270), (900, 340));
        board.Label(":", (0, -50), 120, color: Color.White);
        var (his, hers) = (Score(Cast.Boy, -225), Score(Cast.Girl, 225));
        stage.Add(new Level41(his, hers));

        stage.Stand(Drawn.Level41.Net, 0, -490).Decoy(Sounds.Boing);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sly, Pose.HandsOnHips), -340, -540, height: 420).Trigger(0.5f);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Sad), 340, -540, height: 420).Decoy(Sounds.Groan);
        stage.Stand(Stock.Volleyball, 170, -640, height: 130).Draggable().Homing().Rebuffed(boy, Sounds.Boing);

        var beach = stage.Group("beach", (0, -200));
        var ring = beach.Label("O", (-130, -390), 250, (230, 350), Palette.Coral).Named("ring")
            .Draggable().Homing().Trigger(0.4f).MeetsOnly(hers.Trigger(0.9f));
        // The stripes are boxes of their own. Switching off the ring's label does not cover them,
        // so they are grouped to be hidden in one call.
        var stripes = ring.Group("stripes");
        foreach (var x in new[] { -70, 70 }) stripes.Box(Color.White, (x, 4), (32, 34), 5);
        ring.With(new Level41_L(stage.Frame.Question)).WhenTouched(_ =>
        {
            ring.Get<Collider>().Enabled = false;
            stripes.Hide();
            // Appending keeps the number Level41 wrote at the start: with 41 on both cards, hers
            // becomes 410 against his 41.
            hers.Text += "<color=#FF6B5E>0</color>";
            hers.PunchScale(0.3f, 0.6f);
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            boy.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Shrug);
        });

        Label Score(Person player, float x)
        {
            board.Picture(player.Head(), (x, 105), height: 170);
            return board.Card((x, -60), (380, 170)).Label("", size: 120, box: (350, 170)).Named("score");
        }
    }
}
