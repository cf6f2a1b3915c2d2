namespace Zorvik.Levels;

/// <summary>
/// A tug of war across a stream in the meadow: blue on the left, red on the right, and the red team is winning, so
/// the rope creeps right and the blue captain edges towards the water. Pulled by hand, the rope only twangs while the
/// blues strain. A ball in the grass rolls as the phone leans, and leaned to the left, the whole contest slides left
/// until the red captain drops into the stream.
/// </summary>
sealed class Level453Scene : LevelScene
{
    const float Height = 340, RopeY = Stage.Ground + 185, BallY = Stage.Ground - 80;

    /// <summary>Where the captains and their mates stand, near enough the stream that all four stay in view however far
    /// the contest slides before a captain goes in.</summary>
    const float CaptainX = 315, MateX = 375;

    /// <summary>How far the blue captain is dragged before he goes in.</summary>
    const float LosingRun = CaptainX - 25;

    /// <summary>How far the land leans, at the most, when the phone is tipped.</summary>
    const float MostLean = 7;

    static readonly Person Blue = Cast.Man with { Clothes = Clothes.Tee, Top = Palette.Sky, Bottom = Palette.Ink };
    static readonly Person Red = Cast.Man with
    {
        Clothes = Clothes.Tee, Top = Palette.Coral, Bottom = Palette.Ink, Skin = Skins.Brown, Hair = Hair.Spiky,
        HairColor = HairColors.Black,
    };

    static readonly Person Judge = Cast.Woman with { Clothes = Clothes.Tee, Top = Palette.Sun, Hat = Hat.Cap, HatColor = Palette.Ink };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (300, 330), height: 200).Named("sun").Decoy(Sounds.Sparkle);
        foreach (var (x, y, h) in new[] { (-280f, 300f, 150f), (60f, 190f, 120f) })
            meadow.Picture(Stock.Cloud, (x, y), height: h).Named("cloud").Decoy(Sounds.Wind);
        meadow.Stand(Stock.DeciduousTree, -330, Stage.Horizon - 10, height: 300).Named("tree").Decoy(Sounds.Rub);
        meadow.Picture(Drawn.Level453.River, (0, (Stage.Horizon + Stage.Area.Min.Y) / 2), height: 300).Named("stream")
            .Decoy(Sounds.Splash);
        // The referee on the far bank, who raises the blue flag when a red is in the water.
        var referee = meadow.Stand(Judge.Look(Mood.Thinking, Pose.Think), -170, Stage.Horizon - 30, height: 300).Named("referee");
        referee.AnswersPress(Judge.Look(Mood.Calm, Pose.Shrug), Sounds.Nope, Judge.Look(Mood.Thinking, Pose.Think));
        var flag = meadow.Picture(Drawn.Level453.Pennant, (-90, Stage.Horizon + 250), height: 110).Named("blue flag").Hidden();
        flag.TakesPresses = false;
        // The land leans with the phone, turning about the foot of the stream, and drawn a little larger so that its
        // corners never show; it comes back level more slowly than it tips, so the lean is still seen a moment later.
        var land = meadow.Group("land", (0, Stage.Ground));
        land.SiblingIndex = 0;
        var ground = meadow.Children.First(child => child != land && child.Get<Image>() is not null);
        ground.Scale *= 1.3f;
        foreach (var thing in new[] { ground, meadow.Part("tree"), meadow.Part("stream"), referee.Node, flag.Node })
            thing.MoveUnder(land);
        var lean = 0f;
        land.EachFrame(() =>
        {
            var to = Math.Clamp(-Input.Acceleration.X / 0.7f, -1, 1) * MostLean;
            var rate = MathF.Abs(to) > MathF.Abs(lean) ? 20f : 5f;
            lean += Math.Clamp(to - lean, -rate * Clock.Delta, rate * Clock.Delta);
            land.Rotation = -lean;
        });

        var rope = meadow.Group("rope", (0, RopeY), (1300, 70));
        rope.Picture(Drawn.Level453.Rope, Vec.Zero, width: 1300).Named("rope picture").TakesPresses = false;
        rope.Picture(Drawn.Level453.Ribbon, (0, -30), height: 80).Named("ribbon").TakesPresses = false;

        var top = meadow.Group("blue team");
        var bottom = meadow.Group("red team");
        Node man1 = Man(top, "man1", Blue, -CaptainX, false), man2 = Man(top, "man2", Blue with { Hair = Hair.Bald }, -MateX, false);
        Node man3 = Man(bottom, "man3", Red, CaptainX, true), man4 = Man(bottom, "man4", Red with { Hair = Hair.Curly }, MateX, true);
        var hands = new[] { man1, man2, man3, man4 }.Select((man, i) =>
        {
            var hand = rope.Picture(Drawn.Level453.Fist, (man.X + (i < 2 ? 45 : -45), 0), height: 46).Named("hand")
                .Tinted(i < 2 ? Blue.Skin : Red.Skin);
            hand.TakesPresses = false;
            return hand.Node;
        }).ToArray();
        // The reds' gain shows on the ground: the blues' heels plough furrows in the grass as they are dragged, and a
        // red line comes out from under the stream beneath the ribbon as it creeps their way.
        var gain = land.Box(Palette.Coral, (0, 60), (0, 14), 7).Named("gain line").Faded(0.85f);
        gain.TakesPresses = false;
        gain.Node.SiblingIndex = meadow.Part("stream").SiblingIndex;
        var furrows = new[] { man1, man2 }.Select(man =>
        {
            var furrow = meadow.Box(Palette.Wood.Shade(0.35f), (man.X, Stage.Ground - 6), (0, 16), 8).Named("furrow")
                .Faded(0.7f);
            furrow.TakesPresses = false;
            furrow.Node.SiblingIndex = top.SiblingIndex;
            return (man, furrow: furrow.Node, from: man.X);
        }).ToArray();
        var ribbon = rope.Part("ribbon");
        rope.EachFrame(() =>
        {
            var creep = Math.Max(0, rope.X + ribbon.X);
            gain.Node.Size = (creep, 14);
            gain.Node.X = creep / 2;
            foreach (var (man, furrow, from) in furrows)
            {
                // A man toppling into the stream leaves his furrow as it was.
                if (man.Y < Stage.Ground - 5) continue;
                var run = Math.Max(0, top.X + man.X - from);
                furrow.Size = (run + 40, 16);
                furrow.X = from + run / 2;
            }
        });
        var front = meadow.Picture(Drawn.Level453.RiverFront, (0, Stage.Area.Min.Y + 62), height: 130).Named("water");
        front.TakesPresses = false;

        // Pulled, the rope only twangs and the blues strain for a moment; the reds laugh at it.
        rope.Pressable();
        rope.WhenPressed(() =>
        {
            if (Tweens.IsTweening(rope.Part("rope picture"))) return;
            Sounds.Boing.Play();
            Sounds.Grumble.Play(0.2f);
            rope.Part("rope picture").PunchPosition((0, 14), 0.9f, swings: 4);
            Strain(man1, Blue, Mood.Angry);
            Strain(man2, Blue with { Hair = Hair.Bald }, Mood.Angry);
            Strain(man3, Red, Mood.Laughing);
            Strain(man4, Red with { Hair = Hair.Curly }, Mood.Laughing);
        });
        foreach (var (man, who, blue) in new[] { (man1, Blue, true), (man2, Blue with { Hair = Hair.Bald }, true),
                     (man3, Red, false), (man4, Red with { Hair = Hair.Curly }, false) })
            man.WhenPressed(() => Strain(man, who, blue ? Mood.Angry : Mood.Sly));

        var stopped = false;
        // A man who reaches the stream topples in head first, and the water jumps up where he goes under.
        var splash = meadow.Picture(Drawn.Level453.Splash, (0, Stage.Ground + 40), height: 240).Named("splash").Hidden();
        splash.TakesPresses = false;
        var center = meadow.Group("centre line", (0, Stage.Ground + 120), (30, 260)).Trigger(1).MeetsOnly(man1, man3, man4);
        center.WhenTouched(other =>
        {
            var man = other.Node;
            man.Part("look").RotateTo(man.Name == "man1" ? -70 : 70, 0.35f).Ease(Ease.InQuad);
            if (man.Name == "man1")
            {
                // The contest stops where it is, with the reds still in view.
                stopped = true;
                // His mate lets go of the rope and jumps back from the bank.
                hands[1].Active = false;
                man2.Part("look").Get<Image>().Sprite = (Blue with { Hair = Hair.Bald }).Look(Mood.Scared, Pose.Hold);
                man2.MoveX(man2.X - 170, 0.4f).Ease(Ease.OutQuad);
            }
            Tweens.Kill(splash.Node);
            (splash.Node.Opacity, splash.Node.Scale) = (1, Vec.One);
            splash.PopIn(0.3f);
            splash.Node.PunchScale(0.08f, 0.6f).Delay(0.3f);
            splash.FadeTo(0, 0.4f).Delay(1.2f).OnComplete(() => (splash.Node.Opacity, splash.Node.Active) = (1, false));
            Sounds.Splash.Play(0.3f);
        });

        // The faces follow the contest: the further the blue captain is dragged, the more desperate he looks, and the
        // reds grin; pulled back the other way, the reds are the ones who worry.
        var faces = new (Node man, Person who, Func<float, Mood> mood)[]
        {
            (man1, Blue, lost => lost switch { < -0.3f => Mood.Happy, < 0.3f => Mood.Sweating, < 0.65f => Mood.Scared, _ => Mood.Crying }),
            (man2, Blue with { Hair = Hair.Bald }, lost => lost switch { < -0.3f => Mood.Happy, < 0.5f => Mood.Sweating, _ => Mood.Scared }),
            (man3, Red, lost => lost switch { < -0.3f => Mood.Scared, < 0.4f => Mood.Sweating, _ => Mood.Sly }),
            (man4, Red with { Hair = Hair.Curly }, lost => lost switch { < -0.5f => Mood.Scared, < 0.5f => Mood.Sweating, _ => Mood.Laughing }),
        };
        var shown = new Mood?[faces.Length];
        top.EachFrame(() =>
        {
            if (stopped || LevelOutcome.Current.IsWon) return;
            var lost = top.X / LosingRun;
            for (var i = 0; i < faces.Length; i++)
            {
                var (man, who, mood) = faces[i];
                var look = man.Part("look").Get<Image>();
                var now = mood(lost);
                if (Tweens.IsTweening(look.Node) || now == shown[i]) continue;
                shown[i] = now;
                look.Sprite = who.Look(now, Pose.Hold);
                if (i == 0 && now is Mood.Scared or Mood.Crying) look.PunchScale(0.05f, 0.5f);
            }
        });

        // A ball in the grass rolls the way the phone leans.
        var ball = meadow.Picture(Stock.SoccerBall, (0, BallY), height: 90).Named("ball");
        ball.Decoy(Sounds.Boing);
        ball.EachFrame(() =>
        {
            var x = Math.Clamp(ball.Node.X + Input.Acceleration.X * 9, 160, 440);
            ball.Node.Rotation -= (x - ball.Node.X) * 1.3f;
            ball.Node.X = x;
        });
        ball.Node.X = 300;

        // Once the red captain is in, the contest stops where it is: the blues drop the rope and run back into view to
        // cheer, and the other red is left teetering on the bank.
        var won = false;
        top.EachFrame(() =>
        {
            if (!won && !stopped) return;
            foreach (var pulledThing in new[] { top, bottom, rope }) Tweens.Kill(pulledThing);
        });
        stage.WhenWon(() =>
        {
            won = true;
            foreach (var hand in hands.Take(2)) hand.Active = false;
            foreach (var (man, x) in new[] { (man1, -300f), (man2, -390f) })
                man.MoveX(x - top.X, 0.7f).Ease(Ease.OutQuad);
            man4.Part("look").PunchRotation(8, 2.5f, swings: 6);
            referee.Sprite = Judge.Look(Mood.Happy, Pose.Cheer);
            flag.PopIn(0.4f);
            Sounds.Ding.Play();
            man4.Part("look").Get<Image>().Sprite = (Red with { Hair = Hair.Curly }).Look(Mood.Scared, Pose.Hold);
            man1.Part("look").Get<Image>().Sprite = Blue.Look(Mood.Laughing, Pose.Cheer);
            man2.Part("look").Get<Image>().Sprite = (Blue with { Hair = Hair.Bald }).Look(Mood.Laughing, Pose.Cheer);
            foreach (var man in new[] { man1, man2 }) man.Part("look").RotateTo(0, 0.4f);
            Sounds.Cheer.Play(0.4f);
        });

        stage.Group("rules", (-250, 250)).Add(new Level453
        {
            adamZorlanma = Sounds.Groan, kayma = Sounds.Slide, dusme = Sounds.Fall, top = top, bottom = bottom, rope = rope,
            center = center.Relay(), man1arm = hands[0], man3arm = hands[2], man4arm = hands[3],
        });
    }

    /// <summary>A man leaning back on the rope, his feet dug in; he goes in once his feet are in the stream.</summary>
    static Node Man(Node team, string name, Person who, float x, bool facesLeft)
    {
        var man = team.Group(name, (x, Stage.Ground), (170, Height)).Pivoted((0.5f, 0)).Trigger(0.12f);
        var look = man.Stand(who.Look(Mood.Sweating, Pose.Hold), 0, 0, height: Height).Named("look").Rotated(facesLeft ? -7 : 7);
        if (facesLeft) look.Mirrored();
        man.Picture(Drawn.Prop.Shadow, (0, 4), width: 150).Named("shadow").TakesPresses = false;
        man.Part("shadow").SiblingIndex = 0;
        return man;
    }

    /// <summary>Pressed, a man pulls a face for a moment; the faces that follow the contest take over again after.</summary>
    static void Strain(Node man, Person who, Mood mood)
    {
        var look = man.Part("look").Get<Image>();
        if (LevelOutcome.Current.IsWon || Tweens.IsTweening(look.Node)) return;
        look.Sprite = who.Look(mood, Pose.Hold);
        look.PunchScale(0.06f, 0.9f);
    }
}
