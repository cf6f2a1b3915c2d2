namespace Zorvik.Levels;

/// <summary>
/// The hen house opens to a code of four picture keys. Read from left to right they are out of turn: a chicken's life
/// begins with the plain egg on the second key, then the egg hatches, the chick grows, and the rooster comes last.
/// </summary>
sealed class Level226Scene : LevelScene
{
    const float KeyY = 190, LampY = 345, KeyStep = 225;
    static readonly Vec KeySize = (190, 190);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var panel = stage.Box(Palette.Wood, (0, 265), (940, 370), 36).Named("panel");
        panel.Box(Palette.Wood.Shade(0.15f), (0, -200), (40, 60), 8);
        Sprite[] looks = [Drawn.Level226.Hatching, Stock.Egg, Stock.FrontFacingBabyChick, Stock.Rooster];
        string[] names = ["hatching egg", "egg", "chick", "rooster"];
        var btns = new ButtonExtended[4];
        var lamps = new Image[4];
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * KeyStep;
            var key = stage.Key($"{names[i]} key", (x, KeyY), KeySize);
            key.Node.Picture(looks[i], height: 140);
            btns[i] = key.Holdable();
            stage.Oval(Palette.Ink.Lighten(0.2f), (x, LampY), (96, 96)).Named("socket");
            lamps[i] = stage.Picture(Drawn.Level226.Lamp, (x, LampY), height: 96).Named($"lamp {i + 1}");
            lamps[i].Color = lamps[i].Color.Set(a: 0);
        }

        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -370, height: 420).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));
        stage.Stand(Stock.Rooster, 420, -600, height: 150).Named("rooster in the yard").Decoy(Sounds.Chirp);

        // The chicks wait inside, behind the two halves of the door, and come out when it swings open.
        var coop = stage.Stand(Drawn.Level226.Coop, 110).Named("hen house");
        Vec[] outside = [(-230, -70), (-70, -100), (100, -80)];
        for (var i = 0; i < 3; i++)
        {
            var chick = coop.Stand(Stock.FrontFacingBabyChick, (i - 1) * 70, 24, height: 120).Named("chick");
            Ready(chick.JumpTo(outside[i], 90, 0.6f, jumps: 2).Delay(0.5f + 0.25f * i));
        }
        var left = coop.Picture(Drawn.Level226.Door, (-120, 140)).Pivoted((0, 0.5f)).Named("door");
        var right = coop.Picture(Drawn.Level226.Door, (120, 140)).Pivoted((0, 0.5f)).Mirrored().Named("door");
        Ready(left.ScaleX(0.15f, 0.5f).Ease(Ease.OutCubic));
        Ready(right.ScaleX(-0.15f, 0.5f).Ease(Ease.OutCubic));

        // The tick comes over the yard, right of the hen house and clear of its door.
        var rules = stage.Group("rules", (390, -250));

        // A wrong code puts all the lamps out at once, and the girl shrugs for a moment.
        var (lit, shrug) = (0, 0f);
        girl.EachFrame(() =>
        {
            var now = lamps.Count(lamp => lamp.Color.A > 0);
            if (lit == 3 && now == 0)
            {
                shrug = 1.2f;
                girl.Sprite = Cast.Girl.Look(Mood.Sad, Pose.Shrug);
            }
            else if (shrug > 0 && (shrug -= Clock.Delta) <= 0) girl.Sprite = Cast.Girl.Look(Mood.Thinking, Pose.Think);
            lit = now;
        });
        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Chirp.Play(0.6f);
        });

        rules.Add(new Level226
        {
            openAudio = Sounds.Creak, clickAudio = Sounds.Click, btns = btns, images = lamps,
        });
    }

    /// <summary>The scene's part of the win: it waits, paused, until the code plays it.</summary>
    static void Ready(Tween tween) => tween.Id("a").IsPaused = true;
}
