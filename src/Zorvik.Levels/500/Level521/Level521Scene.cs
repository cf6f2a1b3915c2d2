namespace Zorvik.Levels;

/// <summary>
/// Magnets on the fridge spell 6 + 6 = 6, and four loose ones wait below it: minus, times, divide and a second equals.
/// None of the sums comes to 6, as the girl works out aloud; but with the equals on the plus the row reads
/// 6 = 6 = 6, which is true as it stands.
/// </summary>
sealed class Level521Scene : LevelScene
{
    const float FridgeX = 110, RowX = 130, RowY = 195, Step = 114, Row = 112, Loose = 134;
    static readonly Vec BubbleAt = (-330, 340);

    static readonly Person Girl = Cast.Girl with { Hair = Hair.Ponytail, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var fridge = kitchen.Stand(Drawn.Level521.Fridge, FridgeX, -650, height: 980).Named("fridge");
        fridge.TakesPresses = false;
        kitchen.Picture(Drawn.Level521.Drawing, (FridgeX + 130, -110), height: 170).Named("drawing").Rotated(4)
            .Decoy(Sounds.Swish);
        var cat = kitchen.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), FridgeX + 130, 322, height: 130)
            .Named("cat").Decoy(Sounds.Purr);
        var girl = kitchen.Stand(Girl.Look(Mood.Thinking, Pose.Think), -385, -600, height: 470).Named("girl");

        // What she makes of a sum: said in a bubble over her head, for a moment.
        var bubble = kitchen.Picture(Drawn.Prop.SpeechBubble, BubbleAt, height: 190).Named("speech bubble").Hidden();
        bubble.TakesPresses = false;
        var said = bubble.Label("", (0, 14), 64, (250, 100));
        said.TakesPresses = false;
        var saying = 0f;
        void Say(string sum, Mood mood)
        {
            said.Text = sum;
            if (!bubble.Node.Active) bubble.PopIn(0.25f);
            girl.Sprite = Girl.Look(mood, mood == Mood.Thinking ? Pose.Think : Pose.Shrug);
            saying = 2.2f;
        }
        bubble.EachFrame(() =>
        {
            if (saying <= 0 || (saying -= Clock.Delta) > 0 || LevelOutcome.Current.IsWon) return;
            bubble.Hide();
            girl.Sprite = Girl.Look(Mood.Thinking, Pose.Think);
        });
        girl.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            Say("12 ≠ 6", Mood.Thinking);
            Sounds.Nope.Play();
        });

        // The row on the freezer door: each magnet is stuck fast.
        var door = kitchen.Group("magnets", (RowX, RowY));
        var first = Digit(door, -2, Palette.Coral);
        var plus = door.Picture(Drawn.Level521.Plus, (-Step, 0), height: Row).Named("plus sign").Trigger(1.1f);
        var second = Digit(door, 0, Palette.Sky);
        var equals = door.Picture(Drawn.Level521.EqualsSign, (Step, 0), height: Row).Named("equals sign in the row");
        var third = Digit(door, 2, Palette.Leaf);
        IHasNode[] row = [first, plus, second, equals, third];
        foreach (var magnet in row) magnet.Decoy(Sounds.Knock);

        // The loose ones, further down the door; each slides back when let go.
        var front = stage.Framed();
        var loose = new (Sprite glyph, string name, string sum)[]
        {
            (Drawn.Level521.Minus, "minus sign", "0 ≠ 6"), (Drawn.Level521.Times, "times sign", "36 ≠ 6"),
            (Drawn.Level521.Divide, "divide sign", "1 ≠ 6"), (Drawn.Level521.EqualsSign, "equals sign", ""),
        };
        var range = stage.Group("drag range", (0, -100), (900, 1100));
        var magnets = new Image[loose.Length];
        var drags = new DraggableItemV2[loose.Length];
        for (var i = 0; i < loose.Length; i++)
        {
            var (glyph, name, sum) = loose[i];
            var at = (FridgeX + (i - 1.5f) * 135, i % 2 == 0 ? -300 : -420);
            var magnet = magnets[i] = front.Picture(glyph, at, height: Loose).Named(name).Trigger(0.7f);
            var drag = drags[i] = magnet.Carried(range, homeSeconds: 0.4f);
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(magnet.Node);
                Sounds.Click.Play();
            });
            drag.DragEndedEvent.AddListener(() => Sounds.Snap.Play(0.3f));
            if (sum == "") continue;
            // On the plus it makes another sum, and she does it at once.
            magnet.MeetsOnly(plus).WhenTouched(_ =>
            {
                if (LevelOutcome.Current.IsWon) return;
                plus.Wiggle(Sounds.Nope);
                Say(sum, Mood.Sad);
            });
        }
        var equal = magnets[^1].Tagged("Object");
        plus.MeetsOnly(magnets);

        // True at last: the row lights up one magnet after another, and she cheers.
        stage.WhenWon(() =>
        {
            Sounds.Snap.Play();
            equal.ScaleTo(Row / Loose, 0.2f);
            bubble.Hide();
            girl.Sprite = Girl.Look(Mood.Laughing, Pose.Cheer);
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Lie);
            IHasNode[] done = [first, equal, second, equals, third];
            for (var i = 0; i < done.Length; i++)
            {
                var magnet = done[i];
                magnet.After(0.12f * i, () => magnet.PunchScale(0.25f, 0.5f));
            }
            foreach (var (x, y) in new Vec[] { (-300, 110), (330, 120), (-60, 95) })
            {
                var spark = kitchen.Picture(Drawn.Prop.Sparkle, door.Position + (x, y), height: 80).Named("sparkle");
                spark.TakesPresses = false;
                spark.PopIn(0.4f);
            }
            Sounds.Sparkle.Play(0.3f);
        });

        front.Group("rules", (FridgeX, -250), (300, 160)).Add(new Level521 { _plus = plus.Relay(), _equal = drags[^1] });
    }

    /// <summary>A number magnet, with its darker edge under it, in a place of the row.</summary>
    static Node Digit(Node door, int place, Color color)
    {
        var magnet = door.Group("six", (place * Step, 0), (104, 124));
        magnet.Label("6", (0, -9), 140, (104, 140), color.Shade(0.18f)).TakesPresses = false;
        magnet.Label("6", (0, 0), 140, (104, 140), color);
        return magnet;
    }
}
