namespace Zorvik.Levels;

/// <summary>
/// A boy on his blanket can't sleep: the low sun shines straight in his eyes. A cloud is too thin to hide it, but the
/// sun is already low over the hill, and pushed down behind it, it brings on the night.
/// </summary>
sealed class Level378Scene : LevelScene
{
    static readonly Vec SunAt = (230, 60);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        var sun = meadow.Picture(Stock.Sun, SunAt, height: 260).Named("sun");
        var night = meadow.Group("night", Vec.Zero, Stage.Area.Size).Hidden();
        night.Picture(Drawn.Backdrop.Night, Stage.Area.Centre).Sized(Stage.Area.Size);
        night.Picture(Stock.CrescentMoon, (-260, 300), height: 170).Named("moon");
        foreach (var star in new Vec[] { (-60, 380), (120, 260), (330, 400), (-380, 120), (40, 140) })
            night.Picture(Stock.Star, star, height: 50);

        // The sun, once swiped, sinks behind the hill as the night comes on.
        var setting = meadow.Picture(Stock.Sun, SunAt, height: 260).Named("setting sun").Hidden();
        var hill = meadow.Picture(Drawn.Level378.Hill, (200, -250), width: 760).Named("hill");
        hill.Decoy(Sounds.Thud);

        var boy = stage.Stand(Cast.Boy.Look(Mood.Sweating, Pose.Lie), -150, -640, height: 200).Named("boy");
        var glaring = boy.Sprite;
        var glare = stage.Picture(Drawn.Level378.Beam, (-20, -265), width: 820).Named("glare").Rotated(-128).Faded(0.3f);
        var zzz = stage.Picture(Drawn.Prop.Zzz, (-60, -420), height: 110).Hidden();
        boy.WhenPressed(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Angry, Pose.Lie);
            boy.Node.PunchPosition((0, 16), 1, swings: 4);
            Sounds.Groan.Play();
            boy.After(1.2f, () => boy.Sprite = night.Active ? boy.Sprite : glaring);
        });
        sun.WhenPressed(() => sun.Node.PunchScale(0.12f, 1, swings: 3)).WhenPressed(Sounds.Sizzle.Play);

        // A wisp of cloud slides over the sun, but the sun shines on through it, and the cloud drifts back.
        var cloud = stage.Picture(Stock.Cloud, (-250, 300), height: 150).Named("cloud").Draggable().Homing(1)
            .Faded(0.85f);
        cloud.Trigger(0.5f).MeetsOnly(sun.Trigger(0.5f)).WhenTouched(_ =>
        {
            sun.Node.PunchScale(0.15f, 1, swings: 3);
            Sounds.Sizzle.Play();
            boy.Node.PunchPosition((0, 16), 1, swings: 4);
        });

        var push = sun.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -150, angleMax = -30, dragSize = 150 }],
        });
        night.WhenShown(() =>
        {
            night.Opacity = 0;
            night.FadeTo(1, 1);
            setting.Show();
            setting.Node.MoveY(-260, 1).Ease(Ease.InQuad);
            setting.After(1, () => setting.Hide());
            glare.Hide();
            cloud.FadeTo(0, 0.6f);
            hill.Get<Image>().ColorTo(Color.Hex(0x5B8F8A), 1);
            boy.Sprite = Cast.Boy.Look(Mood.Asleep, Pose.Lie);
            zzz.PopIn(0.5f);
            Sounds.Snore.Play(0.6f);
        });

        stage.Group("rules", (-280, 120)).Add(new Level367
        {
            birlesAudio = Sounds.Whoosh, item1 = sun.Node, item2 = night, SwipeableItemV2 = push,
        });
    }
}
