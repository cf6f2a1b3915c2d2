/*
 * Builds the kitchen with its clock, the burnt pancakes and the crying girl, and puts
 * Level90_Akrep on the hour hand, the node that it turns. The minute hand follows the hour hand
 * each frame. The extinguisher and the honey pot are only rebuffed by the burnt food, so turning
 * the hand is what leads to the win.
 */
namespace Zorvik.Levels;

/// <summary>Nothing in the kitchen mends burnt pancakes, except the clock.</summary>
sealed class Level90Scene : LevelScene
{
    /// <summary>
    /// Clockwise is negative, at 30 degrees an hour: 4 * -30 = -120.
    /// </summary>
    const float FourOClock = -120;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var clock = stage.Picture(Drawn.Level90.Clock, (-70, 250));
        foreach (var hour in new[] { 3, 6, 9, 12 })
            clock.Label($"{hour}", Vec.Up.Rotate(-30 * hour) * 140, 48, (80, 70));
        var minuteHand = clock.Box(Palette.Ink, Vec.Zero, (12, 120), 6).Standing();
        var hourHand = clock.Picture(Drawn.Level90.HourHand, height: 120).Pivoted((0.5f, 0.1f)).Rotated(FourOClock);
        // Reaches well beyond the thin hand, so that it is easier to take hold of.
        hourHand.PressArea = Rect.Between((-70, -20), (70, 170));
        // Level90_Akrep plays this looping source from the hand's own node for as long as the hand
        // is held.
        hourHand.Voice(Sounds.Clock, loop: true).Holdable();
        // At -120 this gives -1440, four full turns, so the minute hand stands at twelve; at -45
        // it gives -540 and points to six.
        hourHand.EachFrame(() => minuteHand.Node.Rotation = 12 * hourHand.Node.Rotation);
        clock.Oval(Palette.Ink, Vec.Zero, (30, 30));
        clock.WhenPressed(() =>
        {
            Sounds.Tick.Play();
            // A punch already running is left to finish rather than joined by a second.
            if (!Tweens.IsTweening(hourHand.Node)) hourHand.PunchScale(0.3f, 0.4f);
        });

        stage.Stand(Drawn.Level90.Stove, 130, -540);
        var pan = stage.Stand(Drawn.Level90.Pan, 180, -222);
        var burnt = stage.Stand(Drawn.Level90.Burnt, 180, -222).Trigger().Decoy(Sounds.Sizzle);
        // The burnt food was added after the pan, so the pan has to be brought in front of it
        // again.
        pan.Node.BringToFront();
        // The smoke hangs on the burnt food and so vanishes with it.
        foreach (var (spot, size) in new (Vec, float)[] { ((-10, 200), 90), ((50, 275), 120) })
            burnt.Picture(Drawn.Prop.Smoke, spot, size).Tinted(Color.Hex(0xB0ACBC));
        var girl = stage.Stand(Cast.Girl.Look(Mood.Crying), -210, -610);
        stage.Stand(Stock.FireExtinguisher, 400, -640, height: 220).Draggable().Homing().Rebuffed(burnt, Sounds.Fizz);
        stage.Stand(Stock.HoneyPot, -410, -135, height: 130).Draggable().Homing().Rebuffed(burnt, Sounds.Nope);

        hourHand.Add(new Level90_Akrep
        {
            corrParent = stage.Group("verdict", (260, 60)), yanik = burnt, tamSes = Sounds.Ding,
            tava = pan, tavaNice = Drawn.Level90.PanGolden,
            girl = girl, girlSmile = Cast.Girl.Look(Mood.Laughing, Pose.Cheer), gulSes = Sounds.Giggle,
        });
    }
}
