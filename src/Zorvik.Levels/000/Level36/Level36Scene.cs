/*
 * Hangs three bats on the rails, puts seven more at one point in the hat, and builds the timeline
 * that Level36 plays as "level37" once the phone is upside down. The two lists of places share no
 * perch and together cover 0 to 9, which makes the 10 that Level36 expects.
 */
namespace Zorvik.Levels;

/// <summary>Three bats hang from the rails, and seven more drop out of the hat when it is upside down.</summary>
sealed class Level36Scene : LevelScene
{
    const int PerRail = 5;
    const float TopRail = 445, Spacing = 190;
    static readonly Vec InHat = (190, -300);
    static readonly Person Magician = Cast.Wizard with { Hat = Hat.None };

    protected override void Build(Stage stage)
    {
        var hall = stage.Backdrop(Drawn.Backdrop.Castle, Pads.OverCounter);
        foreach (var y in new[] { TopRail, TopRail - Spacing }) hall.Stroke(Palette.Wood, (-520, y), (520, y), 20);
        var magician = stage.Stand(Magician.Look(Mood.Sly, Pose.Point), -230, -480, height: 560);
        foreach (var place in new[] { 1, 4, 5 }) stage.Picture(Drawn.Level36.Bat, Perch(place)).Decoy(Sounds.Squeak);

        var tumble = new Timeline().Eased(Ease.InQuad).Look(magician, (0, Magician.Look(Mood.Surprised, Pose.Cheer)));
        // A bat leaves every 0.2 s and flies for 0.6 s, so the seventh, with turn 6, lands at 1.2
        // + 0.6 = 1.8 s.
        foreach (var (turn, place) in new[] { 3, 2, 0, 8, 6, 9, 7 }.Index())
        {
            var bat = stage.Picture(Drawn.Level36.Bat, InHat);
            var time = 0.2f * turn;
            tumble.Move(bat, (time, InHat), (time + 0.6f, Perch(place))).Event(time, Sounds.Squeak.Play);
        }

        var hat = stage.Stand(Drawn.Level36.Hat, InHat.X, -470).Decoy(Sounds.Squeak);
        var eyes = hat.Picture(Drawn.Level36.Eyes, (0, 268));
        stage.Add(new ShakeDetector()).onShake.AddListener(() => hat.Wiggle());
        stage.Add(new Animator { ["level37"] = tumble.Active(eyes, (0, false)) });
        stage.Add(new Level36(stage.Counter()));
    }

    /// <summary>
    /// Place 8 is column 3 of row 1: (1, -1) * 190 + (0, 369) gives (190, 179).
    /// </summary>
    static Vec Perch(int place) => new Vec(place % PerRail - 2, -(place / PerRail)) * Spacing + (0, TopRail - 76);
}
