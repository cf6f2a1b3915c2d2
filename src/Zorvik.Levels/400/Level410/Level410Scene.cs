namespace Zorvik.Levels;

/// <summary>
/// A sum to answer on a key bar whose five keys are missing. They are in the picture, each drawn in the shape of its
/// digit: the swan is a 2, the gull a 3, the balloon a 9, the sailing boat a 4 and the lifebuoy a 0. Brought down
/// into the bar, a thing turns into its key; the keys work once every socket is filled, and 9 answers 5 + 4. The
/// sun, the clouds, the frog and the tree are only themselves.
/// </summary>
sealed class Level410Scene : LevelScene
{
    /// <summary>The top of the bar, which a thing's middle must come down to, and how far below a key hangs.</summary>
    const float BarTop = -520, KeyDrop = 85;

    static readonly Vec KeySize = (160, 124);
    static readonly float[] Sockets = [-380, -190, 0, 190, 380];

    /// <summary>The things, in the order of the script's numbers: the third is the answer.</summary>
    static readonly Thing[] Things =
    [
        new("swan", Drawn.Level410.Swan, "2", (60, -425), 190, Sounds.Squeak),
        new("gull", Drawn.Level410.Gull, "3", (240, 300), 140, Sounds.Chirp),
        new("balloon", Drawn.Level410.Balloon, "9", (-160, 170), 300, Sounds.Squeak),
        new("boat", Drawn.Level410.Boat, "4", (330, -290), 300, Sounds.Splash),
        new("lifebuoy", Drawn.Level410.Buoy, "0", (-365, -260), 220, Sounds.Boing),
    ];

    sealed record Thing(string Name, Sprite Look, string Digit, Vec Home, float Height, AudioClip Voice);

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Lake);

        // Things that are only what they seem.
        stage.Picture(Stock.Sun, (-380, 380), height: 160).Decoy(Sounds.Sparkle);
        stage.Picture(Stock.Cloud, (60, 410), height: 130).Decoy(Sounds.Wind);
        stage.Picture(Stock.Cloud, (400, 130), height: 100).Decoy(Sounds.Wind);
        stage.Stand(Drawn.Prop.Tree, -170, -420, 300).Decoy(Sounds.Wind);
        stage.Stand(Stock.Frog, -240, -505, 100).Decoy(Sounds.Croak);

        // The lifebuoy's post on the shore.
        stage.Box(Palette.Wood.Shade(0.25f), (-365, -300), (28, 300), 10).Named("post");
        stage.Box(Palette.Wood.Shade(0.4f), (-365, -140), (48, 16), 8).Named("hook");

        // The bar, with a socket for each key.
        var bar = place.Group("bar", (0, BarTop - 85));
        bar.Box(Palette.Line, (0, 85), (1000, 14), 0);
        bar.Box(Palette.Paper, (0, -7), (1000, 170), 0);
        var sockets = Sockets.Select(x => bar.Box(Palette.Line, (x, 0), KeySize + (14, 14), 34).Named("socket"))
            .ToArray();
        var snap = stage.Group("snap", (0, BarTop));
        var taken = new bool[Sockets.Length];
        foreach (var (s, socket) in sockets.Index())
            socket.WhenPressed(() =>
            {
                if (taken[s]) return;
                Blink(socket);
                Sounds.Knock.Play();
            });

        var range = stage.Group("drag range", (0, -115), (900, 970));
        var numbers = new DraggableItem[Things.Length];
        var keys = new Node[Things.Length];
        var looks = new Image[Things.Length];
        for (var i = 0; i < Things.Length; i++)
        {
            var thing = Things[i];
            var node = stage.Group(thing.Name, thing.Home);
            var glow = node.Group("glow", (0, -KeyDrop)).Hidden();
            glow.Picture(Drawn.Gift.Rays, height: 320).Tinted(Palette.Sun).Node.RotateTo(90, 6).Ease(Ease.Linear)
                .Loops(Tween.Forever);
            var look = node.Picture(thing.Look, height: thing.Height).Named($"{thing.Name} picture");
            look.TakesPresses = true;
            var key = node.Group($"key {thing.Digit}", (0, -KeyDrop)).Hidden();
            key.Box(Palette.Line, (0, -8), KeySize, 30).TakesPresses = true;
            key.Box(Color.White, Vec.Zero, KeySize, 30).Named("face").TakesPresses = true;
            key.Label(thing.Digit, size: 84, box: KeySize);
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

            // Let go short of the bar, a thing goes home; brought down to it, it takes the nearest free socket and
            // turns into its key.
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
                look.Node.Active = false;
                key.PopIn(0.3f);
                Sounds.Snap.Play();
                if (taken.All(full => full)) PowerOn();
            });

            // A key pressed too soon makes the empty sockets blink; a wrong key, once all are in, shakes its head.
            node.WhenPressed(() =>
            {
                if (drag.Enabled || level.isDone) return;
                if (!taken.All(full => full))
                {
                    foreach (var (s, socket) in sockets.Index())
                        if (!taken[s]) Blink(socket);
                    if (!Tweens.IsTweening(key)) key.PunchPosition((0, -12), 0.5f, swings: 2);
                    Sounds.Knock.Play();
                    return;
                }
                var face = key.Part("face").Get<Graphic>();
                face.Color = Palette.Coral.Lighten(0.3f);
                face.ColorTo(Color.White, 0.4f).Delay(0.8f);
                if (!Tweens.IsTweening(key)) key.PunchPosition((14, 0), 1, swings: 6);
                Sounds.Nope.Play();
            });
        }

        void PowerOn()
        {
            foreach (var (s, socket) in sockets.Index())
            {
                socket.Tinted(Palette.Leaf);
                keys[s].ScaleTo(1.08f, 0.15f).Delay(0.08f * s).Loops(2, yoyo: true);
            }
            Sounds.ChimeG.Play();
        }

        stage.WhenWon(() =>
        {
            var answer = keys[2].Part("face").Get<Graphic>();
            answer.ColorTo(Palette.Sun.Lighten(0.4f), 0.2f);
            keys[2].PunchScale(0.2f, 0.8f);
            Sounds.Sparkle.Play();
            Sounds.Cheer.Play(0.3f);
        });
    }

    static void Blink(Image socket)
    {
        if (Tweens.IsTweening(socket.Node)) return;
        socket.Color = Palette.Coral.Lighten(0.2f);
        socket.ColorTo(Palette.Line, 0.5f).Delay(0.7f);
        socket.PunchScale(0.1f, 0.6f, 2);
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
