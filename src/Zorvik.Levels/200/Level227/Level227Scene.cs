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

        // Each tooth lost makes the crocodile wince, and the dentist look worried. The tooth comes away in the finger
        // and is carried under it; let go, it drops onto the counter and stays there, with the others pulled.
        foreach (var tooth in teeth)
        {
            tooth.onPressExtended.AddListener(touch =>
            {
                croc.Node.PunchScale(0.04f, 0.3f);
                doctor.Sprite = Cast.Doctor.Look(Mood.Surprised, Pose.Stand);
                Sounds.Pop.Play();
                Pulled(stage, tooth.Node, touch);
            });
        }
        stage.WhenWon(() =>
        {
            doctor.Sprite = Cast.Doctor.Look(Mood.Laughing, Pose.Cheer);
            croc.Node.PunchRotation(4, 0.6f);
            Sounds.Cheer.Play(0.2f);
        });
    }

    /// <summary>
    /// The tooth in the finger, in place of the one in the jaw, which is left to fall away unseen. Let go, it drops onto
    /// the counter below the crocodile, tumbling, and lies there.
    /// </summary>
    static void Pulled(Stage stage, Node tooth, Touch? touch)
    {
        var pulled = stage.Picture(Drawn.Level227.Tooth, Vec.Zero, height: 60).Named("pulled tooth")
            .Rotated(tooth.Rotation);
        pulled.Node.WorldPosition = tooth.WorldPosition;
        tooth.Scale = Vec.Zero;
        var drag = pulled.Node.Add(new DraggableItem());
        drag.OnPointerDown(touch);
        // The tooth in the jaw is gone before long, so the carried one watches its finger itself.
        pulled.EachFrame(() =>
        {
            if (drag.dragging && (touch is null || Input.TouchWithId(touch.Id) is not { Phase: not TouchPhase.Ended }))
                drag.OnPointerUp(null);
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            drag.Enabled = false;
            var from = pulled.Node.Position;
            Vec landing = (Math.Clamp(from.X + Dice.Range(-60f, 60f), -240f, 460f), stage.Floor - Dice.Range(40f, 110f));
            var seconds = 0.25f + MathF.Sqrt(MathF.Max(from.Y - landing.Y, 0) / 1800);
            pulled.JumpTo(landing, 30, seconds).OnComplete(() =>
            {
                Sounds.Tick.Play();
                pulled.PunchPosition((0, 12), 0.3f, swings: 1);
            });
            pulled.RotateTo(Dice.Range(60f, 120f) * (Dice.Next(2) * 2 - 1), seconds);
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
