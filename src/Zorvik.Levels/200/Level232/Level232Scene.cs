namespace Zorvik.Levels;

/// <summary>
/// A full moon over the meadow, and under it a wolf howls, in a red cap and a yellow shirt, while a girl hides
/// behind a bush. Whatever is done to the wolf, it stays a wolf; drag the moon out of the sky, and day breaks on her
/// big brother, in that very cap and shirt.
/// </summary>
sealed class Level232Scene : LevelScene
{
    static readonly Color NightSky = Color.Hex(0x6064A8);
    static readonly Vec MoonAt = (-290, 300), SunDown = (320, -420), SunUp = (320, 320), WolfAt = (220, Stage.Ground);

    static readonly Person Brother = Cast.Boy with { Hat = Hat.Cap, HatColor = Palette.Coral, Top = Palette.Sun };

    protected override void Build(Stage stage)
    {
        // The meadow itself is the sky: darkened at night, in its own colours by day.
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        var sky = meadow.Children[0].Get<Image>().Tinted(NightSky);
        var sun = meadow.Picture(Stock.Sun, SunDown, height: 220).Named("sun");
        var sunTarget = meadow.Group("sun's place", SunUp);
        // The moon, once it is out of its place, sinks behind the hill.
        var setting = meadow.Picture(Stock.FullMoon, MoonAt, height: 190).Named("setting moon").Hidden();
        setting.TakesPresses = false;
        meadow.Picture(Drawn.Level232.Hill, (0, -430), width: 1000).Named("hill").TakesPresses = false;

        var bush = meadow.Stand(Drawn.Prop.Bush, -250, -600, height: 190).Named("bush");
        bush.WhenPressed(() => bush.Wiggle(Sounds.Rub));
        var girl = meadow.Stand(Cast.Girl.Look(Mood.Scared, Pose.Stand), -270, height: 400).Named("girl");
        girl.Node.SiblingIndex = bush.Node.SiblingIndex;
        var glad = meadow.Stand(Cast.Girl.Look(Mood.Laughing, Pose.Cheer), -270, height: 400).Named("glad girl").Hidden();
        glad.Node.SiblingIndex = bush.Node.SiblingIndex;
        girl.WhenPressed(() =>
        {
            Sounds.Scream.Play();
            girl.ShakePosition(8, 0.5f);
        });

        var wolf = meadow.Stand(Drawn.Level232.Wolf, WolfAt.X, WolfAt.Y, height: 440).Named("wolf");
        var brother = meadow.Stand(Brother.Look(Mood.Happy, Pose.Wave), WolfAt.X, WolfAt.Y, height: 430).Named("brother");
        brother.Alpha = 0;
        brother.TakesPresses = false;
        wolf.WhenPressed(() =>
        {
            if (wolf.Alpha < 1) return;
            Sounds.Grumble.Play();
            wolf.PunchScale(0.08f, 0.4f);
            girl.ShakePosition(8, 0.5f);
        });

        var night = meadow.Picture(Drawn.Level232.NightFront, Stage.Area.Centre, width: 1000).Named("night");
        night.TakesPresses = false;

        // The moon hangs a little loose in the sky, and the wolf howls at it now and then.
        var place = stage.Group("moonTrig", MoonAt, (340, 340)).Trigger(1, round: true);
        var moon = stage.Picture(Stock.FullMoon, MoonAt, height: 190).Named("moon").Draggable().Trigger(0.85f, round: true);
        place.MeetsOnly(moon);
        moon.MeetsOnly(place);
        moon.Node.MoveY(MoonAt.Y + 10, 1.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        void Howl()
        {
            if (!moon.Node.Active) return;
            Sounds.Howl.Play();
            wolf.Node.PunchRotation(-5, 1.2f, swings: 2);
            wolf.After(6, Howl);
        }
        wolf.After(5, Howl);
        stage.Node.EachFrame(() =>
        {
            if (moon.Node.Active || setting.Node.Active) return;
            setting.Node.Position = moon.Node.Position;
            setting.Show();
            setting.MoveTo((moon.Node.X, SunDown.Y), 1.1f).Ease(Ease.InQuad);
        });

        stage.Group("rules", (-20, 90)).Add(new Level232
        {
            dayAudio = Sounds.Chirp, nightAudio = Sounds.Howl, moon = moon.Relay(), sun = sun, suNTarget = sunTarget,
            bg2 = sky, bgNightFront = night, wolf = wolf, kid = brother, kidScared = girl, kidScared2 = glad,
        });
    }
}
