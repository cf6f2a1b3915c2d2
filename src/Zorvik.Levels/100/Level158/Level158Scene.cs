namespace Zorvik.Levels;

/// <summary>
/// Four lamps on a shelf and a power strip of six sockets on the floor. Four of the sockets have their switch on; a
/// cable from one of the two switched off lights nothing, and the board comes loose once all four lamps are joined.
/// The strip has only as many lamps as it needs, so a cable can never be spent where it doesn't count.
/// </summary>
sealed class Level158Scene : LevelScene
{
    const float SocketY = -555, LampY = 120, Pitch = 150;

    /// <summary>The sockets along the strip, left to right, by the index of their dot: 0 to 3 have power.</summary>
    static readonly int[] Along = [4, 0, 1, 5, 2, 3];

    static readonly float[] LampXs = [-345, -115, 115, 345];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        // A lit lamp throws a soft round glow on the wall behind its shade.
        var glows = LampXs.Select((x, j) =>
        {
            var glow = stage.Group($"glow {j}", (x, LampY + 45)).Hidden();
            foreach (var (size, opacity) in new[] { (340f, 0.14f), (260f, 0.18f), (180f, 0.26f) })
                glow.Oval(Palette.Sun, Vec.Zero, (size, size)).Faded(opacity).TakesPresses = false;
            return glow;
        }).ToArray();
        stage.Picture(Drawn.Prop.Shelf, (0, LampY - 135), width: 960);
        var lamps = LampXs.Select((x, j) => stage.Stand(Drawn.Level158.Lamp, x, LampY - 120, height: 240).Named($"lamp {j}"))
            .ToArray();
        stage.Picture(Drawn.Level158.Strip, (0, SocketY + 20), width: 960);

        // The cables run behind the switches and come out of the plugs that sit in every socket.
        float SlotX(int slot) => (slot - (Along.Length - 1) / 2f) * Pitch;
        var lines = new Node[Along.Length];
        foreach (var (slot, dot) in Along.Index())
        {
            var cable = stage.Box(Palette.Ink, (SlotX(slot), SocketY - 10), (0, 8), 4).Pivoted((0, 0.5f))
                .Named($"cable {dot}");
            cable.TakesPresses = false;
            cable.Node.Scale = (1, 2.5f);
            lines[dot] = cable.Node;
        }
        var dots = new ButtonExtended[Along.Length];
        var plugs = new Image[Along.Length];
        foreach (var (slot, dot) in Along.Index())
        {
            var x = SlotX(slot);
            var powered = dot < 4;
            var rocker = stage.Picture(powered ? Drawn.Level158.SwitchOn : Drawn.Level158.SwitchOff, (x, SocketY + 95),
                height: 62).Named($"switch {dot}");
            // The switches are stuck as they are: a press only clicks.
            rocker.WhenPressed(() => rocker.Wiggle(Sounds.Switch));
            var face = stage.Oval(Palette.Paper, (x, SocketY - 10), (128, 128)).Named($"socket {dot}");
            face.Picture(Drawn.Level158.Socket, Vec.Zero, height: 118);
            plugs[dot] = face.Picture(Drawn.Level158.Plug, (0, 6), height: 100);
            plugs[dot].TakesPresses = false;
            dots[dot] = face.Holdable();
        }

        // The tick comes up on the wall under the shelf and steps aside between the lamps and the strip.
        var rules = stage.Group("wiring", (-88, -250)).Add(new Level158
        {
            canvas = Scenes.Canvas,
            items = [.. lamps.Select(lamp => lamp.Holdable())],
            lines = lines,
            dots = dots,
        });

        // A cable can't start at a lamp: pressed, the lamp only rocks, and the plugs in the sockets jump.
        foreach (var lamp in lamps)
            lamp.Get<ButtonExtended>().onPress.AddListener(() =>
            {
                Sounds.Switch.Play();
                if (!Tweens.IsTweening(lamp.Node)) lamp.PunchRotation(8, 1.1f, 5);
                foreach (var plug in plugs)
                    if (!Tweens.IsTweening(plug.Node)) plug.PunchPosition((0, 26), 1.2f, 4);
            });

        // A lamp lights as soon as a cable from a live socket reaches it; one from a dead socket leaves it dark.
        var (lit, dead) = (new bool[lamps.Length], new bool[lamps.Length]);
        stage.Group("lights").EachFrame(() =>
        {
            foreach (var (j, lamp) in lamps.Index())
            {
                var line = Array.IndexOf(rules.lineMatches, j);
                var on = line is >= 0 and < 4;
                if (on == lit[j]) continue;
                lit[j] = on;
                lamp.Sprite = on ? Drawn.Level158.LampLit : Drawn.Level158.Lamp;
                glows[j].Active = on;
                if (on)
                {
                    glows[j].PopIn(0.4f);
                    lamp.PunchScale(0.12f, 0.35f);
                    Sounds.Ding.Play();
                }
            }
            foreach (var (j, lamp) in lamps.Index())
            {
                var isDead = Array.IndexOf(rules.lineMatches, j) >= 4;
                if (isDead && !dead[j]) lamp.Wiggle(Sounds.Nope);
                dead[j] = isDead;
            }
        });
    }
}
