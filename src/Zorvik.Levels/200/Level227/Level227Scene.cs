namespace Zorvik.Levels;

/// <summary>
/// The dentist wants to know how many teeth the crocodile came in with. Tapped to be counted, a tooth falls out; the
/// answer is still the twelve that it came in with.
/// </summary>
sealed class Level227Scene : LevelScene
{
    static readonly Vec Croc = (60, 60);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room, Pads.OverCounter);
        var doctor = stage.Stand(Cast.Doctor.Look(Mood.Happy, Pose.Point), -390, -500, height: 420).Named("dentist");
        doctor.WhenPressed(() => doctor.Wiggle(Sounds.Giggle));
        var croc = stage.Picture(Drawn.Level227.Crocodile, Croc, width: 800).Named("crocodile");

        var jaw = stage.Group("jaw", Croc + (0, 120), (740, 120));
        jaw.WhenPressed(() => croc.Wiggle(Sounds.Grumble));

        // Seven teeth hang from the upper jaw and five stand on the lower, unevenly, as a crocodile's do.
        float[] upper = [170, 255, 345, 430, 520, 610, 700], lower = [230, 340, 445, 560, 665];
        var teeth = upper.Select(x => Tooth(stage, (x, 190), down: true))
            .Concat(lower.Select(x => Tooth(stage, (x, 350), down: false))).ToArray();

        var counter = stage.Counter();
        var rules = stage.Group("rules", (0, -615));
        rules.Add(new Level227
        {
            teethFallSound = Sounds.Fall, plus = counter.plusButton.Holdable(), minus = counter.minusButton.Holdable(),
            submit = counter.submitButton.Holdable(), inputField = counter.inputField, teeth = teeth,
        });
        counter.inputField.Text = "0";

        // Each tooth lost makes the crocodile wince, and the dentist look worried.
        foreach (var tooth in teeth)
            tooth.onPress.AddListener(() =>
            {
                croc.Node.PunchScale(0.04f, 0.3f);
                doctor.Sprite = Cast.Doctor.Look(Mood.Surprised, Pose.Stand);
            });
        stage.WhenWon(() =>
        {
            doctor.Sprite = Cast.Doctor.Look(Mood.Laughing, Pose.Cheer);
            croc.Node.PunchRotation(4, 0.6f);
            Sounds.Cheer.Play(0.2f);
        });
    }

    /// <summary>A tooth at a spot of the crocodile's picture, measured from its top left as the picture is drawn.</summary>
    static ButtonExtended Tooth(Stage stage, Vec spot, bool down)
    {
        var at = Croc + (spot.X - 400, 250 - spot.Y) + (0, down ? -30 : 30);
        var tooth = stage.Picture(Drawn.Level227.Tooth, at, height: 60).Named("tooth").Rotated(down ? 0 : 180);
        tooth.Node.Get<Image>().PressArea = Rect.Around(tooth.Node.Rect.Centre, (72, 92));
        return tooth.Holdable();
    }
}
