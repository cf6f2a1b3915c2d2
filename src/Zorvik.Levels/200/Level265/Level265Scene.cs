namespace Zorvik.Levels;

/// <summary>
/// A lamp shop's counter after dark: four lamps, a desk fan and the shop's black cat asleep in its basket, and in
/// front of them a power strip with four sockets. Six dark cables snake across the counter from the back to a row of
/// ends, tangled enough that each must be followed by eye: one belongs to the fan, and one is no cable at all but the
/// cat's tail. A line drawn from an end to a socket plugs it in, and what it belongs to says so at once: a lamp
/// lights, the fan whirs, the cat leaps out of its sleep.
/// </summary>
sealed class Level265Scene : LevelScene
{
    const float Back = -250, EndsY = -480, StripY = -615, CableWidth = 20;
    static readonly Color Cable = Color.Hex(0x3D3A52);
    static readonly float[] EndsX = [-375, -225, -75, 75, 225, 375];
    static readonly float[] SocketsX = [-180, -20, 140, 300];
    static readonly Pet ShopCat = Pets.Cat with { Fur = Color.Hex(0x3D3A52), Belly = Color.Hex(0x5A5670), Eyes = Palette.Sun };

    /// <summary>The lamps, each with the end (counted from the left) that its cable leads to in the tangle.</summary>
    static readonly (string Name, Sprite Off, Sprite On, float X, float Height, int End)[] Lamps =
    [
        ("blue lamp", Drawn.Level265.LampB, Drawn.Level265.LampBOn, -410, 330, 3),
        ("red lamp", Drawn.Level265.LampA, Drawn.Level265.LampAOn, -85, 280, 5),
        ("green lamp", Drawn.Level265.LampD, Drawn.Level265.LampDOn, 245, 270, 1),
        ("purple lamp", Drawn.Level265.LampC, Drawn.Level265.LampCOn, 410, 200, 4),
    ];

    /// <summary>After the four lamps' dots come the fan's and the tail's, with the ends that they lead to.</summary>
    const int Fan = 4, Tail = 5, FanEnd = 0, TailEnd = 2;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Table);
        var dusk = room.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 0).Named("dusk").Faded(0.5f);
        room.Picture(Drawn.Level265.NightWindow, (0, 250), height: 300).Named("window").Decoy(Sounds.Wind);

        // The lamps, each with the glow that shows once it is plugged in.
        var lamps = Lamps.Select(lamp =>
        {
            var glow = stage.Picture(Drawn.Level265.Glow, (lamp.X, Back + lamp.Height * 0.7f), height: 420).Named("glow").Hidden();
            var image = stage.Stand(lamp.Off, lamp.X, Back, height: lamp.Height).Named(lamp.Name);
            image.WhenPressed(() => image.Wiggle(Sounds.Switch));
            return (image, glow, lamp.Off, lamp.On);
        }).ToArray();

        var fan = stage.Group("fan", (-245, Back));
        fan.Stand(Drawn.Level265.Fan, 0, 0, height: 240).Named("fan body");
        var blades = fan.Picture(Drawn.Level265.FanBlades, (0, 148), height: 150).Named("blades");
        var guard = fan.Picture(Drawn.Level265.FanGuard, (0, 148), height: 190).Named("fan guard");
        var whir = fan.Voice(Sounds.Wind, loop: true);
        guard.WhenPressed(() => fan.Wiggle(Sounds.Click));

        var cat = stage.Picture(ShopCat.Head(PetMood.Asleep), (85, Back + 120), height: 150).Named("cat");
        var zzz = stage.Picture(Drawn.Prop.Zzz, (175, Back + 230), height: 80).Named("zzz");
        stage.Stand(Drawn.Level265.Basket, 85, Back - 20, height: 111).Named("basket");
        cat.WhenPressed(() => cat.Wiggle(Sounds.Purr));

        stage.Picture(Drawn.Level265.Cables, (0, -370), width: 1000).Named("cables");
        var strip = stage.Picture(Drawn.Level265.Strip, (0, StripY), width: 760).Named("power strip");
        stage.Picture(Drawn.Level265.Switch, (-315, StripY + 8), height: 96).Named("switch").Decoy(Sounds.Switch);
        var sockets = SocketsX.Select((x, k) => stage.Picture(Drawn.Level265.Socket, (x, StripY + 6), height: 112)
            .Named($"socket {k + 1}").Holdable()).ToArray();

        // One end for each thing on the counter, in the level's order: the lamps, the fan, the tail.
        int[] ends = [.. Lamps.Select(lamp => lamp.End), FanEnd, TailEnd];
        var lines = ends.Select(end => stage.Box(Cable, (EndsX[end], EndsY), (CableWidth, CableWidth), CableWidth / 2)
            .Named("line").Pivoted((0, 0.5f)).Node).ToArray();
        string[] names = [.. Lamps.Select(lamp => $"{lamp.Name} plug"), "fan plug", "tail"];
        var dots = ends.Select((end, i) => stage.Picture(i == Tail ? Drawn.Level265.TailTip : Drawn.Level265.Plug,
            (EndsX[end], EndsY), height: 110).Named(names[i]).Holdable()).ToArray();

        // What is plugged in shows in its socket; what is carried shows at the end of its line.
        var plugs = stage.Group("in the sockets");
        var plugged = sockets.Select(socket => plugs.Picture(Drawn.Level265.Plugged, socket.Node.Position, height: 112)
            .Hidden()).ToArray();
        var stuck = sockets.Select(socket => plugs.Picture(Drawn.Level265.TailStuck, socket.Node.Position, height: 112)
            .Hidden()).ToArray();
        var carried = dots.Select((dot, i) => plugs.Picture(dot.Node.Get<Image>().Sprite!, Vec.Zero, height: 110)
            .Named("carried").Hidden()).ToArray();

        var level = new Level265 { items = sockets, lines = lines, dots = dots };
        var was = new int[dots.Length];
        Array.Fill(was, -1);
        stage.Group("wiring").EachFrame(() =>
        {
            if (level.lineMatches.Count < dots.Length) return;
            for (var i = 0; i < dots.Length; i++)
            {
                var (socket, line) = (level.lineMatches[i], lines[i]);
                var held = level.isPressed[i] && socket == -1 && line.Width > 60;
                dots[i].Node.Get<Image>().Alpha = socket != -1 || held ? 0 : 1;
                carried[i].Node.Active = held;
                if (held)
                {
                    carried[i].Node.Position = line.Position + Vec.Right.Rotate(line.Rotation) * line.Width;
                    carried[i].Node.Rotation = line.Rotation + 90;
                }
                if (socket == was[i]) continue;
                if (was[i] != -1) (plugged[was[i]].Node.Active, stuck[was[i]].Node.Active) = (false, false);
                if (socket != -1) (i == Tail ? stuck : plugged)[socket].PopIn(0.2f);
                Plug(i, socket != -1);
                was[i] = socket;
            }
        });

        // Each thing answers as it is plugged in, and goes quiet as the lines clear.
        void Plug(int i, bool on)
        {
            if (i < Fan)
            {
                var (image, glow, off, lit) = lamps[i];
                image.Sprite = on ? lit : off;
                glow.Node.Active = on;
                if (on) glow.PopIn(0.3f);
                dusk.FadeTo(0.5f - 0.1f * lamps.Count(lamp => lamp.glow.Node.Active), 0.3f);
            }
            else if (i == Fan)
            {
                if (on) whir.Play();
                else whir.Stop();
            }
            else
            {
                cat.Sprite = ShopCat.Head(on ? PetMood.Scared : PetMood.Asleep);
                zzz.Node.Active = !on;
                if (!on) return;
                Sounds.Zap.Play();
                Sounds.Scream.Play(0.1f);
                cat.JumpTo(cat.Node.Position, 90, 0.5f);
            }
        }
        blades.EachFrame(() =>
        {
            if (whir.IsPlaying) blades.Node.Rotation -= 24;
        });

        stage.WhenWon(() =>
        {
            dusk.FadeTo(0, 0.6f);
            Sounds.Sparkle.Play();
            foreach (var (image, _, _, _) in lamps) image.PunchScale(0.12f, 0.5f);
        });
        stage.Group("rules", (0, 330)).Add(level);
    }
}
