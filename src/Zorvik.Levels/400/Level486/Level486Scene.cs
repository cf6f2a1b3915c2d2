namespace Zorvik.Levels;

/// <summary>
/// A room at night, three lamps hanging from the ceiling and only the middle one lit. Four switches on the wall each
/// carry a little card of three dots, showing which lamps they flip; the third shows all three dots crossed out, and
/// puts every lamp out. The room grows lighter with each lamp lit, and the girl who is afraid of the dark cheers once
/// all three shine.
/// </summary>
sealed class Level486Scene : LevelScene
{
    const float LampY = 320, SwitchY = 40, CardY = -105;
    static readonly float[] LampsX = [-300, 0, 300];
    static readonly float[] SwitchesX = [-330, -110, 110, 330];
    static readonly int[][] Wiring = [[0, 1], [1, 2], [], [1]];
    static readonly Person Girl = Cast.Girl with { Clothes = Clothes.Pyjamas, Top = Palette.Grape };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var teddy = stage.Stand(Stock.TeddyBear, 330, height: 150).Named("teddy").Decoy(Sounds.Squeak);
        var girl = stage.Stand(Girl.Look(Mood.Scared), -320, height: 470).Named("girl");
        girl.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            girl.Node.PunchScale(0.05f, 0.9f);
            Sounds.Nope.Play();
        });
        // The dark, which lifts by a third with each lamp lit; lamps and their light shine through it.
        var dark = room.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 0).Named("dark");
        dark.TakesPresses = false;

        var lamps = LampsX.Select((x, i) => Lamp(stage, x, lit: i == 1)).ToArray();
        var switches = SwitchesX.Select((x, i) => Switch(stage, x, Wiring[i], master: i == 2)).ToArray();

        var rules = stage.Group("rules", (290, -300), (200, 200));
        rules.Add(new Level486 { turnOffLight = Sounds.Switch, switches = switches, lamps = lamps });

        var shining = 1;
        dark.EachFrame(() =>
        {
            var lit = lamps.Count(lamp => lamp.Children[0].Active);
            dark.Color = Palette.Ink.WithAlpha(0.62f * (3 - lit) / 3);
            if (!LevelOutcome.Current.IsWon)
                girl.Sprite = Girl.Look(lit switch { 0 => Mood.Crying, 1 => Mood.Scared, _ => Mood.Surprised });
            // All out at once: she squeals.
            if (lit == 0 && shining > 0) Sounds.Scream.Play();
            shining = lit;
        });

        stage.WhenWon(() =>
        {
            girl.Sprite = Girl.Look(Mood.Laughing, Pose.Cheer);
            girl.PunchScale(0.08f, 0.6f);
            teddy.PunchScale(0.15f, 0.6f);
            foreach (var lamp in lamps) lamp.PunchScale(0.12f, 0.5f);
            Sounds.Sparkle.Play();
            Sounds.Cheer.Play(0.4f);
        });
    }

    /// <summary>A lamp on its cord: its first child is its light, a glowing shade and the pool of light below it.</summary>
    static Node Lamp(Stage stage, float x, bool lit)
    {
        stage.Box(Palette.Ink, (x, (490 + LampY + 60) / 2), (10, 490 - LampY - 60), 5).Named("cord").TakesPresses = false;
        var lamp = stage.Picture(Drawn.Level486.Shade, (x, LampY), height: 130).Named("lamp");
        var light = lamp.Group("light");
        light.Oval(Palette.Sun.WithAlpha(0.22f), (0, -200), (420, 330)).TakesPresses = false;
        light.Oval(Palette.Sun.WithAlpha(0.3f), (0, -40), (300, 160)).TakesPresses = false;
        light.Picture(Drawn.Level486.ShadeLit, Vec.Zero, height: 130).TakesPresses = false;
        light.Active = lit;
        lamp.WhenPressed(() =>
        {
            if (Tweens.IsTweening(lamp.Node)) return;
            lamp.Node.PunchScale(0.12f, 0.9f);
            Sounds.Ding.Play();
        });
        return lamp.Node;
    }

    /// <summary>
    /// A wall switch, whose first child is its rocker pressed up, over a card of three dots that stand for the lamps:
    /// lit dots for those it flips, or all three crossed out for the one that puts them all out.
    /// </summary>
    static ButtonExtended Switch(Stage stage, float x, int[] wired, bool master)
    {
        var plate = stage.Picture(Drawn.Level486.Switch, (x, SwitchY), height: 180).Named(master ? "master switch" : "switch");
        plate.Picture(Drawn.Level486.SwitchOn, Vec.Zero, height: 180).Named("up").Hidden().TakesPresses = false;
        var card = stage.Card((x, CardY), (170, 70)).Named("card");
        for (var i = 0; i < 3; i++)
        {
            var on = wired.Contains(i);
            card.Oval(master ? Palette.Ink.Lighten(0.3f) : on ? Palette.Sun : Palette.Ink.Lighten(0.7f), ((i - 1) * 44, 0), (34, 34))
                .TakesPresses = false;
        }
        if (master) card.Stroke(Palette.Coral, (-66, -16), (66, 16), 10).TakesPresses = false;
        card.TakesPresses = false;
        return plate.Holdable();
    }
}
