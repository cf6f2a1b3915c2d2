namespace Zorvik.Levels;

/// <summary>
/// A starting board on a playroom wall: ten round buttons, one to five above and six to ten below, and a stopwatch that
/// counts the five seconds down. The numbers ride on the buttons, so when seven and eight trade places the hand that
/// goes where seven was finds eight, and only the eye that reads the numbers is right.
/// </summary>
sealed class Level215Scene : LevelScene
{
    public const float Size = 176, Step = 196, TopRow = 40, BottomRow = -170;
    static readonly Color[] Colours = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Grape];

    /// <summary>Where each button starts, in stage units.</summary>
    public static Vec Place(int index) => ((index % 5 - 2) * Step, index < 5 ? TopRow : BottomRow);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var watch = stage.Picture(Stock.Stopwatch, (0, 300), height: 320).Named("stopwatch").Decoy(Sounds.Clock);
        var face = stage.Oval(Color.White, (0, 282), (190, 190)).Named("countdown");
        var timerText = face.Label("5", size: 140, box: (170, 160), color: Palette.Ink);
        face.WhenPressed(() => watch.Wiggle(Sounds.Clock));

        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Point), -330, -690, height: 420).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Sit), 330, -690, height: 230).Named("dog");
        dog.WhenPressed(() => dog.Wiggle(Sounds.Bark));

        var btns = Enumerable.Range(0, 10).Select(i => Button(stage, i)).ToArray();

        // The swap is seen and heard: the two buttons bounce as they land in each other's places.
        var seven = btns[6].Node;
        var (was, shown) = (seven.WorldPosition, 0);
        seven.Parent.EachFrame(() =>
        {
            if (seven.WorldPosition == was) return;
            was = seven.WorldPosition;
            if (shown++ % 2 == 1) return; // the way back, at a restart, goes unremarked
            Sounds.Whoosh.Play();
            foreach (var btn in new[] { btns[6], btns[7] }) btn.Node.PunchScale(0.18f, 0.35f);
        });

        // The cross and the tick come beside the stopwatch, clear of the buttons.
        var rules = stage.Group("rules", (310, 300));
        var level = rules.Add(new Level215 { timerSound = Sounds.Tick, timerText = timerText, btns = btns });

        // At each restart the countdown jumps back up, and the girl shrugs for a moment.
        var (shrug, ready, last) = (Cast.Girl.Look(Mood.Surprised, Pose.Shrug), Cast.Girl.Look(Mood.Happy, Pose.Point), 0f);
        rules.EachFrame(() =>
        {
            if (level.timer > last + 0.5f && last > 0 && !level.over)
            {
                girl.Sprite = shrug;
                girl.After(0.8f, () => girl.Sprite = level.over ? girl.Sprite : ready);
            }
            last = level.timer;
        });
        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            face.Tinted(Color.Hex(0xD4F0E0));
            Sounds.Cheer.Play();
        });
    }

    /// <summary>A round button with its number on it, which dips while it is held.</summary>
    static ButtonExtended Button(Stage stage, int index)
    {
        var colour = Colours[index % 5];
        var key = stage.Group($"button {index + 1}", Place(index), (Size, Size));
        key.Oval(colour.Shade(0.3f), (0, -10), (Size, Size)).Named("lip");
        var top = key.Oval(colour, Vec.Zero, (Size, Size)).Named("face");
        top.Label($"{index + 1}", size: 92, box: (Size - 30, Size - 40), color: Color.White);
        var button = key.Holdable();
        button.onPress.AddListener(() =>
        {
            top.Node.Y = -8;
            Sounds.Click.Play();
        });
        button.onRelease.AddListener(() => top.Node.Y = 0);
        key.WhenShown(() => top.Node.Y = 0);
        return button;
    }
}
