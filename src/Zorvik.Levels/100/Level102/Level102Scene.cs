/*
 * Makes the whole meadow one button for Level102, whose timer starts again at each press. The step
 * run each frame turns that timer into the tortoise's pose, so a press sends the head and shell
 * back without any code of its own.
 */
namespace Zorvik.Levels;

/// <summary>Every bit of coaxing frightens the tortoise. Left in peace, it comes out by itself.</summary>
sealed class Level102Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Stand(Drawn.Prop.Tree, 330, -410, height: 850);
        meadow.Oval(Color.Hex(0xF1DFB2), (20, -535), (860, 230));
        var girl = meadow.Stand(Cast.Girl.Look(Mood.Sad), -345, -480);
        var b = meadow.Holdable();

        var tortoise = stage.Group("tortoise", (30, -540));
        var legs = tortoise.Group("legs");
        foreach (var x in new[] { -150, 130 }) legs.Stand(Drawn.Level102.Leg, x, 0);
        var shell = tortoise.Stand(Drawn.Level102.Shell, 0, 0);
        var eyes = shell.Picture(Drawn.Level102.Eyes, (184, 98));
        var head = shell.Picture(Drawn.Level102.Head, (180, 85)).Pivoted((0.17f, 0.17f)).Scaled(0);

        var level = stage.Add(new Level102 { b = b });
        b.onPress.AddListener(() =>
        {
            if (!level.over) shell.Wiggle(Sounds.Knock);
        });
        foreach (var (lure, x) in new[] { (Stock.LeafyGreen, -300), (Stock.Strawberry, 0), (Stock.Trumpet, 300) })
        {
            var sound = lure == Stock.Trumpet ? Sounds.Trumpet : Sounds.Nope;
            var drag = stage.Picture(lure, (x, -615), height: 135).Draggable().Homing().Rebuffed(shell, sound)
                .Get<DraggableItem>();
            // Both the start and the end of a drag count as a press, so the wait begins anew when
            // the lure is let go.
            drag.DragStartedEvent.AddListener(b.onPress.Invoke);
            drag.DragEndedEvent.AddListener(b.onPress.Invoke);
        }
        shell.Trigger(1);

        stage.EachFrame(() =>
        {
            // The head comes out between 6 and 6.5 seconds and the shell rises between 7 and 7.6,
            // both before the win at 8. At 7.3 seconds rise is 0.5, which aims the shell 45 up.
            var (peek, rise) = (level.timer.MapClamped(6, 6.5f, 0, 1), level.timer.MapClamped(7, 7.6f, 0, 1));
            // Moves by steps, since a press drops peek from 1 to 0 at once.
            head.Node.Scale = head.Node.Scale.Towards(Vec.One * peek, 0.15f);
            shell.Node.Position = shell.Node.Position.Towards((0, 90 * rise), 15);
            eyes.Node.Active = head.Node.Scale.X == 0;
            // The happy sprite also marks that the ending has been shown, so it is set only once.
            if (!level.over || head.Sprite == Drawn.Level102.HeadHappy) return;
            head.Sprite = Drawn.Level102.HeadHappy;
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
        });
    }
}
