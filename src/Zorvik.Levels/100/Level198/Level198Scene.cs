namespace Zorvik.Levels;

/// <summary>
/// The thief runs off while the police car is stuck behind a slow car that takes no notice of a horn. The car's
/// flashing light has come off and lies on the pavement: back on the roof, it clears the way.
/// </summary>
sealed class Level198Scene : LevelScene
{
    const float FarLane = -445, CarHeight = 175;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        stage.Picture(Drawn.Level198.Lane, (0, -540), width: 1000).Sized((1000, 300));

        var thief = stage.Stand(Cast.Thief.Look(Mood.Sly, Pose.Run), -395, -400, height: 300).Mirrored()
            .Decoy(Sounds.Giggle);
        var bag = thief.Node.Picture(Stock.MoneyBag, (40, 130), height: 90);
        thief.Node.PunchPosition((-12, 0), 0.6f).Loops(Tween.Forever);

        var police = stage.Group("police car", (230, FarLane + CarHeight / 2), (340, CarHeight));
        police.Picture(Drawn.Prop.CarBlue, Vec.Zero, height: CarHeight).Mirrored();
        police.Oval(Palette.Paper, (10, -30), (70, 70)).Picture(Stock.Star, Vec.Zero, height: 52);
        var roof = police.Group("roof", (10, CarHeight / 2 + 10), (200, 110)).Trigger(1.3f);

        var slow = stage.Group("slow car", (-130, FarLane + CarHeight / 2), (340, CarHeight));
        var dawdler = slow.Picture(Drawn.Prop.CarYellow, Vec.Zero, height: CarHeight).Mirrored();
        slow.Trigger(0.8f);
        // It crawls along: a little judder, and never gets anywhere.
        dawdler.PunchPosition((-6, 0), 0.9f, swings: 2).Loops(Tween.Forever);

        var light = stage.Picture(Drawn.Level198.LightOff, (400, -610), height: 95).Named("police light")
            .Draggable().Homing();
        light.Node.Add(new AudioSource(Sounds.Alarm));
        var feeler = light.Group("feeler", Vec.Zero, light.Node.Size).Trigger(0.7f).MeetsOnly(slow);
        light.Trigger(0.7f).MeetsOnly(roof);
        roof.MeetsOnly(light);
        slow.MeetsOnly(feeler).WhenTouched(_ => slow.Wiggle(Sounds.Grumble));
        light.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Rattle.Play());

        // The horn is the obvious try, and the slow car doesn't care.
        police.WhenPressed(() =>
        {
            Sounds.Horn.Play();
            slow.Wiggle(Sounds.Grumble);
        });
        slow.WhenPressed(() => slow.Wiggle(Sounds.Engine));

        var lit = Stock.PoliceCarLight;
        light.EachFrame(() =>
        {
            if (light.Sprite == lit) light.Node.WorldPosition = roof.WorldPosition;
        });
        // With the way clear the police car pulls up beside the thief, who drops the bag and gives himself up.
        var caught = false;
        police.EachFrame(() =>
        {
            if (caught || police.X > thief.Node.X + 330) return;
            caught = true;
            Tweens.Kill(police);
            Tweens.Kill(thief.Node);
            thief.Sprite = Cast.Thief.Look(Mood.Scared, Pose.Cheer);
            bag.Node.MoveTo((bag.Node.X, -60), 0.35f).Ease(Ease.InQuad);
            Sounds.Scream.Play();
        });

        var level = stage.Group("traffic", (130, 120), (10, 10)).With(new AudioSource(Sounds.Alarm) { Loop = true });
        level.Add(new Level198
        {
            snapSound = Sounds.Snap,
            cakar = light.Relay(),
            cakarImg2 = lit,
            car = slow,
            car2 = police,
        });
    }
}
