/*
 * Draws a board with two sums, 2 + 5 = 7 and 8 - 3 = 5, and adds the keypad level to the stage.
 * Both signs can be dragged, but the display rebuffs the plus, and the minus alone is handed to
 * the level.
 */
namespace Zorvik.Levels;

/// <summary>The signs on the board are magnets, and the minus comes off.</summary>
sealed class Level76Scene : LevelScene
{
    const float Upper = 290, Lower = 60, SignX = -170;
    static readonly Vec Bar = (96, 26);

    protected override void Build(Stage stage)
    {
        stage.Box(Palette.Wood, (0, 160), (960, 620)).Box(Color.Hex(0x4F937A), Vec.Zero, (912, 572), 22);
        stage.Box(Palette.Wood.Shade(0.2f), (0, -150), (1000, 36), 18);
        Sum(stage, Upper, "2", "5", "7");
        Sum(stage, Lower, "8", "3", "5");

        var pad = stage.Keypad();
        var display = pad.inputField.Trigger(1);
        var plus = Magnet(stage, "plus", Upper).Rebuffed(display, Sounds.Nope);
        // A second bar, turned by 90 degrees over the magnet's own, makes the cross.
        plus.Box(Palette.Sun, Vec.Zero, Bar, 10).Rotated(90);
        var minus = Magnet(stage, "minus", Lower).Trigger().MeetsOnly(display).Relay();
        stage.Add(new Level76(pad) { snapSound = Sounds.Snap, minus = minus }).Solved.AddListener(() =>
        {
            pad.inputField.Color = Palette.Leaf;
            pad.inputField.PunchScale(0.2f, 0.4f);
        });
    }

    static void Sum(Stage stage, float y, string first, string second, string result)
    {
        // The first two numbers stand at -330 and -10, which leaves the gap for the magnet halfway
        // between them, at SignX = -170.
        foreach (var (text, x) in new[] { (first, -330), (second, -10), ("=", 160), (result, 330) })
            stage.Label(text, (x, y), 170, (160, 230), Color.White);
    }

    static Image Magnet(Stage stage, string name, float y) =>
        stage.Box(Palette.Sun, (SignX, y), Bar, 10).Named(name).Draggable().Homing();
}
