namespace Zorvik.Levels;

/// <summary>
/// A sum to answer on a key bar whose five keys are missing. They are in the picture, each drawn in the shape of its
/// digit: the swan is a 2, the gull a 3, the balloon a 9, the sailing boat a 4 and the lifebuoy a 0. Brought down
/// into the bar, a thing turns into its key; the keys work once every socket is filled, and 9 answers 5 + 4. The
/// sun, the clouds, the frog and the tree are only themselves.
/// </summary>
sealed class Level410Scene : LevelScene
{
    /// <summary>
    /// The top of the bar, which a thing's middle must come down to, and how far below it a key hangs. The bar is a
    /// keypad: a dark screen over five sockets.
    /// </summary>
    const float BarTop = -470, KeyDrop = 148, ScreenY = -518;

    /// <summary>How far the lake is lifted, so that its shore stays in sight over the taller bar.</summary>
    const float Raise = 50;

    static readonly Vec KeySize = (160, 116);
    static readonly float[] Sockets = [-380, -190, 0, 190, 380];

    static readonly Color KeyOff = Palette.Paper, KeyLit = Palette.Sun.Lighten(0.72f), LampOff = Palette.Ink.Lighten(0.2f),
        Lit = Palette.Leaf.Lighten(0.35f);

    /// <summary>The things, in the order of the script's numbers: the third is the answer.</summary>
    static readonly Thing[] Things =
    [
        new("swan", Drawn.Level410.Swan, "2", (60, -425 + Raise), 190, Sounds.Squeak),
        new("gull", Drawn.Level410.Gull, "3", (240, 300), 140, Sounds.Chirp),
        new("balloon", Drawn.Level410.Balloon, "9", (-160, 170), 300, Sounds.Squeak),
        new("boat", Drawn.Level410.Boat, "4", (330, -290 + Raise), 300, Sounds.Splash),
        new("lifebuoy", Drawn.Level410.Buoy, "0", (-365, -260 + Raise), 220, Sounds.Boing),
    ];

    sealed record Thing(string Name, Sprite Look, string Digit, Vec Home, float Height, AudioClip Voice);

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Lake);
        place.Children[0].Y += Raise;

        // Things that are only what they seem.
        stage.Picture(Stock.Sun, (-380, 370), height: 160).Decoy(Sounds.Sparkle);
        stage.Picture(Stock.Cloud, (60, 400), height: 130).Decoy(Sounds.Wind);
        stage.Picture(Stock.Cloud, (400, 130), height: 100).Decoy(Sounds.Wind);
        stage.Stand(Drawn.Prop.Tree, -170, -420 + Raise, 300).Decoy(Sounds.Wind);
        stage.Stand(Stock.Frog, -240, -505 + Raise, 100).Decoy(Sounds.Croak);
        Post(stage, -365, -260 + Raise + 120);

        // The keypad: a screen that stays dark until every socket has its key, and a lamp on it over each socket.
        var bar = place.Group("bar", (0, BarTop));
        bar.Box(Palette.Line, (0, -7), (1000, 14), 0);
        bar.Box(Palette.Paper, (0, -117), (1000, 206), 0);
        var screen = bar.Box(Palette.Ink, (0, ScreenY - BarTop), (950, 58), 20).Named("screen");
        var lamps = Sockets.Select(x => screen.Oval(LampOff, (x, 0), (30, 30)).Named("lamp")).ToArray();
        var readout = screen.Group("readout").Hidden();
        readout.Label("5 + 4 =", (-40, 0), 44, (220, 56), Lit);
        var typed = readout.Label("", (90, 0), 44, (60, 56), Lit);
        var cursor = readout.Box(Lit, (90, -16), (30, 8), 3).Named("cursor");
        cursor.Node.FadeTo(0, 0.45f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        // An empty socket is a hollow waiting for its key: a rim round a sunken floor.
        var sockets = Sockets.Select(x =>
        {
            var socket = bar.Box(Palette.Line.Shade(0.2f), (x, -KeyDrop), KeySize + (14, 14), 34).Named("socket");
            socket.Box(Palette.Paper.Shade(0.03f), Vec.Zero, KeySize - (2, 2), 28).Named("hollow").TakesPresses = false;
            return socket;
        }).ToArray();
        var snap = stage.Group("snap", (0, BarTop));
        var taken = new bool[Sockets.Length];
        var on = false;

        void NotYet()
        {
            foreach (var (s, socket) in sockets.Index())
                if (!taken[s])
                {
                    Blink(socket, Palette.Line.Shade(0.2f));
                    Blink(lamps[s], LampOff);
                }
            Sounds.Buzz.Play();
        }

        // Once a key is in, the pad shows that it waits for the rest: the lamps of the empty sockets keep blinking
        // white until their keys come, and the empty sockets flash once.
        void Waiting()
        {
            foreach (var (s, socket) in sockets.Index())
            {
                if (taken[s]) continue;
                Blink(socket, Palette.Line.Shade(0.2f));
                var lamp = lamps[s];
                if (Tweens.IsTweening(lamp.Node)) continue;
                lamp.Node.Scale = Vec.One * 1.25f;
                lamp.ColorTo(Color.White, 0.35f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            }
        }

        foreach (var (s, socket) in sockets.Index())
            socket.WhenPressed(() =>
            {
                if (!taken[s]) NotYet();
            });
        screen.WhenPressed(() =>
        {
            if (!on) NotYet();
            else if (!Tweens.IsTweening(screen.Node)) screen.PunchScale(0.04f, 0.6f, 2);
        });

        var range = stage.Group("drag range", (0, -115), (900, 970));
        var numbers = new DraggableItem[Things.Length];
        var keys = new Node[Things.Length];
        var looks = new Image[Things.Length];
        for (var i = 0; i < Things.Length; i++)
        {
            var thing = Things[i];
            var node = stage.Group(thing.Name, thing.Home);
            // The rays behind the answer are kept to the row of keys, clear of the screen and the frame.
            var glow = node.Group("glow", (0, -KeyDrop), (420, 132)).With(new Mask(24)).Hidden();
            glow.Picture(Drawn.Gift.Rays, height: 320).Tinted(Palette.Sun).Node.RotateTo(90, 6).Ease(Ease.Linear)
                .Loops(Tween.Forever);
            var look = node.Picture(thing.Look, height: thing.Height).Named($"{thing.Name} picture");
            look.TakesPresses = true;
            // A key comes in unlit: plain cream with its digit, waiting, until the fifth is in and they all light up.
            var key = node.Group($"key {thing.Digit}", (0, -KeyDrop)).Hidden();
            key.Box(Palette.Line.Shade(0.15f), (0, -8), KeySize, 30).Named("lip").TakesPresses = true;
            key.Box(KeyOff, Vec.Zero, KeySize, 30).Named("face").TakesPresses = true;
            key.Label(thing.Digit, size: 84, box: KeySize).Named("digit");
            numbers[i] = node.Add(new DraggableItem { constrainPosition = true, constaintsRect = range });
            node.Add(new ButtonExtended { interactable = false });
            (keys[i], looks[i]) = (key, look);
            Idle(look, thing.Name);
        }

        var level = stage.Group("rules", (0, 130), (300, 300)).Add(new Level410 { snap = snap, numbers = numbers });

        for (var i = 0; i < Things.Length; i++)
        {
            var (k, thing, drag, key, look) = (i, Things[i], numbers[i], keys[i], looks[i]);
            var node = drag.Node;
            drag.DragEndedEvent.AddListener(() => level.NumberDragged(k));
            drag.DragStartedEvent.AddListener(() =>
            {
                node.BringToFront();
                Tweens.Kill(node);
                thing.Voice.Play();
            });
            node.Get<ButtonExtended>().onPress.AddListener(() => level.NumberPressed(k));

            // Let go short of the bar, a thing goes home; brought down to it, it takes the nearest free socket,
            // turns into its key and lights that socket's lamp.
            drag.DragEndedEvent.AddListener(() =>
            {
                if (drag.Enabled)
                {
                    if (node.Position.DistanceTo(thing.Home) < 1) return;
                    node.MoveTo(thing.Home, 0.7f).Ease(Ease.InOutSine);
                    Sounds.Whoosh.Play();
                    return;
                }
                var socket = Enumerable.Range(0, Sockets.Length).Where(s => !taken[s])
                    .MinBy(s => MathF.Abs(Sockets[s] - node.X));
                taken[socket] = true;
                node.MoveX(Sockets[socket], 0.15f);
                // The rays keep to the row of keys: narrower over a key at either end.
                var rays = node.Children[0];
                rays.Width = MathF.Min(rays.Width, 2 * (Sockets[^1] + KeySize.X / 2 + 7 - MathF.Abs(Sockets[socket])));
                look.Node.Active = false;
                key.PopIn(0.3f);
                Tweens.Kill(lamps[socket].Node);
                lamps[socket].Node.Scale = Vec.One;
                lamps[socket].Color = Palette.Sun;
                lamps[socket].PunchScale(0.5f, 0.4f, 2);
                Sounds.Snap.Play();
                if (taken.All(full => full)) PowerOn();
                else Waiting();
            });

            // An unlit key hops and buzzes, and the empty sockets that it waits for and their dark lamps blink; a wrong key, once all are
            // lit, is typed on the screen in red and shakes its head.
            node.WhenPressed(() =>
            {
                if (drag.Enabled || level.isDone) return;
                var face = key.Part("face").Get<Graphic>();
                if (!on)
                {
                    if (!Tweens.IsTweening(key)) key.PunchPosition((0, 14), 1.2f, swings: 3);
                    NotYet();
                    return;
                }
                face.Color = Palette.Coral.Lighten(0.3f);
                face.ColorTo(KeyLit, 0.4f).Delay(1.2f);
                if (!Tweens.IsTweening(key)) key.PunchPosition((14, 0), 1.4f, swings: 7);
                var glass = screen.Get<Graphic>();
                if (!Tweens.IsTweening(screen.Node)) screen.Node.ShakePosition(6, 0.6f);
                glass.Color = Palette.Coral.Shade(0.35f);
                glass.ColorTo(Palette.Ink, 0.4f).Delay(1.2f);
                Type(thing.Digit, Palette.Coral.Lighten(0.2f));
                typed.Node.After(1.6f, () =>
                {
                    if (!level.isDone && typed.Text == thing.Digit) Type("", Lit);
                });
                Sounds.Nope.Play();
            });
        }

        void Type(string digit, Color color)
        {
            typed.Text = digit;
            typed.Color = color;
            cursor.Node.Active = digit.Length == 0;
            if (digit.Length > 0) typed.PunchScale(0.25f, 0.4f, 2);
        }

        // The fifth key wakes the pad: the lamps flash green and give way to the sum, and every key lights up alike.
        void PowerOn()
        {
            on = true;
            foreach (var lamp in lamps)
            {
                lamp.Color = Palette.Leaf;
                lamp.PunchScale(0.6f, 0.35f, 2);
            }
            screen.Node.After(0.4f, () =>
            {
                foreach (var lamp in lamps) lamp.Node.Active = false;
                readout.PopIn(0.3f);
                Sounds.Switch.Play();
            });
            foreach (var (s, socket) in sockets.Index())
            {
                socket.Tinted(Palette.Sun);
                keys[s].Part("lip").Get<Graphic>().ColorTo(Palette.Sun.Shade(0.1f), 0.25f).Delay(0.08f * s);
                keys[s].Part("face").Get<Graphic>().ColorTo(KeyLit, 0.25f).Delay(0.08f * s);
                keys[s].Part("digit").FadeTo(1, 0.25f).Delay(0.08f * s);
                keys[s].ScaleTo(1.1f, 0.15f).Delay(0.08f * s).Loops(2, yoyo: true);
            }
            Sounds.Click.Play();
            Sounds.ChimeG.Play(0.3f);
        }

        stage.WhenWon(() =>
        {
            Type("9", Palette.Sun);
            var answer = keys[2].Part("face").Get<Graphic>();
            answer.ColorTo(Palette.Sun.Lighten(0.3f), 0.2f);
            keys[2].PunchScale(0.2f, 0.8f);
            Sounds.Sparkle.Play();
            Sounds.Cheer.Play(0.3f);
        });
    }

    /// <summary>The post that the lifebuoy hangs from: a thin pole with a rope wound on it, a cap and a foot.</summary>
    static void Post(Stage stage, float x, float hook)
    {
        const float Foot = -430;
        var post = stage.Group("post", (x, (hook + Foot) / 2), (70, hook - Foot + 30));
        var wood = Palette.Wood.Shade(0.25f);
        var (top, bottom) = (hook - post.Y, Foot - post.Y);
        post.Oval(Palette.Ink.Lighten(0.35f).WithAlpha(0.35f), (0, bottom), (74, 18));
        post.Box(wood.Shade(0.2f), (0, bottom + 12), (40, 26), 8);
        post.Box(wood, (0, (top + bottom) / 2), (16, top - bottom), 8).Named("pole");
        post.Box(wood.Shade(0.15f), (0, top + 6), (30, 14), 7);
        post.Stroke(Palette.Wood.Shade(0.3f), (-20, top - 4), (20, top - 4), 10);
        foreach (var y in new[] { 40f, 58f, 76f })
            post.Stroke(Palette.Sun.Shade(0.25f), (-12, bottom + y), (12, bottom + y + 12), 8);
        post.Decoy(Sounds.Knock);
    }

    static void Blink(Image light, Color back)
    {
        if (Tweens.IsTweening(light.Node)) return;
        light.Color = Palette.Sun;
        light.ColorTo(back, 0.5f).Delay(1f);
        light.PunchScale(0.1f, 0.6f, 2);
    }

    /// <summary>Each loose thing stirs: the balloon and the gull bob, the boat rocks, the buoy swings.</summary>
    static void Idle(Image look, string name)
    {
        var node = look.Node;
        switch (name)
        {
            case "balloon":
                node.MoveY(14, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                break;
            case "gull":
                node.MoveY(-18, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                node.MoveX(-30, 2.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                break;
            case "swan":
                node.MoveX(-40, 3.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                break;
            case "boat":
                node.Rotation = 356;
                node.RotateTo(4, 1.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                break;
            default:
                node.Pivot = (0.5f, 1);
                node.Y = node.Height / 2 + 10;
                node.Rotation = 354;
                node.RotateTo(6, 1.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                break;
        }
    }
}
