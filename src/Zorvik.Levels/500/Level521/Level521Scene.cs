namespace Zorvik.Levels;

/// <summary>
/// Magnets on the fridge spell 6 + 6 = 6, and four loose ones wait below it: minus, times, divide and a second equals.
/// None of the sums comes to 6, as the girl works out aloud; but with the equals on the plus the row reads
/// 6 = 6 = 6, which is true as it stands.
/// </summary>
sealed class Level521Scene : LevelScene
{
    const float FridgeX = 110, RowX = 130, RowY = 195, Step = 114, Row = 112, Loose = 134, SumSeconds = 2.6f;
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
            saying = SumSeconds;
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

        // The loose ones, further down the door; each slides back when let go, unless it is let go on the plus.
        var front = stage.Framed();
        var loose = new (Sprite glyph, string name, string sum)[]
        {
            (Drawn.Level521.Minus, "minus sign", "0 ≠ 6"), (Drawn.Level521.Times, "times sign", "36 ≠ 6"),
            (Drawn.Level521.Divide, "divide sign", "1 ≠ 6"), (Drawn.Level521.EqualsSign, "equals sign", ""),
        };
        var range = stage.Group("drag range", (0, -100), (900, 1100));
        var magnets = new Image[loose.Length];
        // The plus fades while a wrong sign covers it, so that the row reads as the sum that sign makes.
        var covering = new HashSet<Node>();
        void Cover(Node sign, bool on)
        {
            if (!(on ? covering.Add(sign) : covering.Remove(sign))) return;
            plus.Node.FadeTo(covering.Count > 0 ? 0 : 1, 0.15f);
        }
        var drags = new DraggableItemV2[loose.Length];
        for (var i = 0; i < loose.Length; i++)
        {
            var (glyph, name, sum) = loose[i];
            var at = (FridgeX + (i - 1.5f) * 135, i % 2 == 0 ? -300 : -420);
            var magnet = magnets[i] = front.Picture(glyph, at, height: Loose).Named(name).Trigger(0.7f);
            bool OnPlus() => !LevelOutcome.Current.IsWon
                && magnet.Node.Get<Collider>().Bounds.Overlaps(plus.Node.Get<Collider>().Bounds);
            var drag = drags[i] = magnet.Carried(range, homeSeconds: 0.4f, homeWhen: sum == "" ? null : () => !OnPlus());
            var stuck = 0;
            drag.DragStartedEvent.AddListener(() =>
            {
                stuck++;
                Cover(magnet.Node, false);
                Tweens.Kill(magnet.Node);
                magnet.Node.Rotation = 0;
                magnet.Node.Scale = Vec.One;
                Sounds.Click.Play();
            });
            drag.DragEndedEvent.AddListener(() => Sounds.Snap.Play(0.3f));
            if (sum == "") continue;
            // Let go on the plus, it sticks there in the row, askew, and wobbles: the row now makes another sum, which
            // she works out at once, and the answer at its end shakes, wrong. She looks sad at it until the sign drops
            // back to its place.
            magnet.MeetsOnly(plus);
            drag.DragEndedEvent.AddListener(() =>
            {
                if (!OnPlus()) return;
                var mine = ++stuck;
                Cover(magnet.Node, true);
                magnet.Node.MoveToWorld(plus.Node.WorldPosition, 0.12f);
                magnet.ScaleTo(Row / Loose, 0.12f);
                magnet.Node.RotateTo(-8, 0.12f);
                magnet.After(0.15f, () => magnet.PunchRotation(12, 0.8f, swings: 3));
                third.Wiggle(Sounds.Nope);
                Say(sum, Mood.Sad);
                magnet.After(SumSeconds, () =>
                {
                    if (stuck != mine || LevelOutcome.Current.IsWon) return;
                    Cover(magnet.Node, false);
                    drag.ResetPosition();
                    magnet.ScaleTo(1, 0.4f);
                    magnet.Node.RotateTo(0, 0.4f);
                });
            });
        }
        var equal = magnets[^1].Tagged("Object");
        plus.MeetsOnly(magnets);

        // True at last: the row lights up one magnet after another, and she cheers; a wrong sign still on the plus
        // drops back to its place.
        stage.WhenWon(() =>
        {
            for (var i = 0; i < magnets.Length - 1; i++)
            {
                drags[i].ResetPosition();
                magnets[i].ScaleTo(1, 0.3f);
                magnets[i].Node.RotateTo(0, 0.3f);
            }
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

        front.Group("rules", (FridgeX - 212, -285), (300, 160)).Add(new Level521 { _plus = plus.Relay(), _equal = drags[^1] });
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
