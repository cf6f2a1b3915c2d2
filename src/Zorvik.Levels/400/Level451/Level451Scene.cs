namespace Zorvik.Levels;

/// <summary>
/// A glass bridge over a river, of two rows of two panes. In each row one pane is weak, but they all look alike; the
/// sign at the start shows a knuckle knocking on a pane, which cracks. Knocked, a sound pane rings and gleams and a
/// weak one cracks, and then breaks. The man, clicked, always heads for the weak pane of the next row unless it is
/// cracked, and then for the sound one; with both weak panes broken he needs no telling and crosses by himself.
/// </summary>
sealed class Level451Scene : LevelScene
{
    const float PaneX = 145, Row1 = -300, Row2 = 0, ManHeight = 250;
    static readonly Vec PaneSize = (260, 210), Start = (0, -600), FarSide = (0, 225);
    static readonly Person Walker = Cast.Man with { Top = Palette.Coral, Hair = Hair.Spiky };

    protected override void Build(Stage stage)
    {
        var river = stage.Backdrop(Drawn.Level451.River);
        river.Picture(Drawn.Level451.Sign, (-385, -590), height: 190).Pivoted((0.5f, 0)).Named("sign")
            .Decoy(Sounds.Knock);

        // The frame of the bridge, from bank to bank, and its four panes.
        foreach (var x in new[] { -300f, 300f })
            river.Box(Palette.Ink.Shade(-0.35f), (x, -120), (30, 680), 15).Named("rail").TakesPresses = false;
        foreach (var y in new[] { -428f, -150f, 127f })
            river.Box(Palette.Ink.Shade(-0.25f), (0, y), (630, 40), 14).Named("beam").TakesPresses = false;

        var (glass1, crack1, broken1) = Weak(river, (-PaneX, Row1), "glass1");
        var (glass2, crack2, broken2) = Weak(river, (PaneX, Row2), "glass2");
        var sound1 = Sound(river, (PaneX, Row1));
        var sound2 = Sound(river, (-PaneX, Row2));
        var far = river.Group("far side", FarSide);

        // The man, in a layer of his own so that a fall ends at the frame.
        var framed = stage.Framed();
        var man = framed.Group("man", Start, (160, ManHeight)).Pivoted((0.5f, 0));
        var body = man.Group("body", (0, 0), (160, ManHeight)).Pivoted((0.5f, 0));
        var worried = body.Stand(Walker.Look(Mood.Sweating), 0, 0, height: ManHeight).Named("worried man");
        var glad = body.Stand(Walker.Look(Mood.Laughing, Pose.Cheer), 0, 0, height: ManHeight).Named("glad man").Hidden();
        glad.WhenShown(() =>
        {
            Sounds.Cheer.Play();
            body.PunchScale(0.1f, 0.8f);
        });

        // The hop onto the far bank is flattened at its top, so that he stays under the frame all the way.
        body.EachFrame(() => body.Y = Math.Min(0, 470 - ManHeight - man.Y));

        // Where he lands on a weak pane, it gives way: he drops through with a scream and a splash below.
        foreach (var (broken, pane) in new[] { (broken1, glass1), (broken2, glass2) })
            broken.WhenShown(() =>
            {
                if (man.WorldPosition.DistanceTo(pane.Node.WorldPosition) > 1) return;
                worried.Sprite = Walker.Look(Mood.Scared, Pose.Jump);
                Sounds.Scream.Play();
                body.ScaleTo(0.45f, 1).Ease(Ease.InSine);
                var at = river.ToLocal(pane.Node.WorldPosition) ?? Vec.Zero;
                river.After(0.7f, () => Splash(river, at));
            });

        stage.Group("rules", (330, 370)).Add(new Level451
        {
            catlama2 = Sounds.Crack, breakWindow = Sounds.Shatter, ziplama = Sounds.Jump,
            glass1 = glass1, glass2 = glass2, glass1Crack = crack1, glass2Crack = crack2, glass1Broken = broken1,
            glass2Broken = broken2, man = man.Holdable(), poses = [sound1, sound2, far], faces = [worried.Node, glad.Node],
        });
    }

    /// <summary>A weak pane, with its crack and, in its place, its broken frame.</summary>
    static (ButtonExtended, Node, Node) Weak(Node river, Vec at, string name)
    {
        var pane = river.Picture(Drawn.Level451.Pane, at, height: PaneSize.Y).Named(name);
        var crack = pane.Picture(Drawn.Level451.PaneCrack, Vec.Zero, height: PaneSize.Y).Named("crack").Hidden();
        crack.TakesPresses = false;
        crack.WhenShown(() => pane.Node.PunchPosition((6, 0), 0.6f, swings: 6));
        var broken = river.Picture(Drawn.Level451.PaneBroken, at, height: PaneSize.Y).Named($"{name} broken").Hidden();
        broken.WhenShown(() => Splash(river, at, small: true));
        broken.Decoy(Sounds.Splash);
        return (pane.Holdable(), crack.Node, broken.Node);
    }

    /// <summary>A sound pane: knocked, it rings and gleams. It is also a place where the man lands.</summary>
    static Node Sound(Node river, Vec at)
    {
        var pane = river.Picture(Drawn.Level451.Pane, at, height: PaneSize.Y).Named("pane");
        pane.WhenPressed(() =>
        {
            Sounds.Ding.Play();
            var gleam = river.Picture(Drawn.Prop.Sparkle, at + (60, 40), height: 90).Named("gleam");
            gleam.TakesPresses = false;
            gleam.PopIn(0.3f);
            gleam.FadeTo(0, 0.6f).Delay(0.5f).OnComplete(gleam.Node.Destroy);
        });
        return pane.Node;
    }

    /// <summary>Drops that jump up from the water where something went through the glass.</summary>
    static void Splash(Node river, Vec at, bool small = false)
    {
        (small ? Sounds.Drip : Sounds.Splash).Play();
        foreach (var way in new[] { -1, 0, 1 })
        {
            var drop = river.Picture(Stock.Droplet, at, height: small ? 50 : 80).Named("drop");
            drop.TakesPresses = false;
            drop.Node.JumpTo(at + (way * (small ? 60 : 110), -30), small ? 60 : 130, 0.6f)
                .OnComplete(drop.Node.Destroy);
        }
    }
}
