namespace Zorvik.Levels;

/// <summary>
/// A street party behind a garden fence, and a big purple monster outside it, fuming. It glares at the sign on the
/// gate: a monster in a red ring, crossed out. A pot of white paint stands below the sign, its brush in it. Painted
/// over, the red stripe is gone, and what is left says that monsters are welcome.
/// </summary>
sealed class Level261Scene : LevelScene
{
    static readonly Vec SignFoot = (60, -470), Ring = (60, -91);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Sad, Pose.Stand), 360, -470, height: 440).Named("girl");
        var balloon = stage.Picture(Stock.Balloon, (445, 40), height: 170).Named("balloon").Decoy(Sounds.Boing);
        stage.Picture(Drawn.Prop.Fence, (330, -480), width: 400).Pivoted((0.5f, 0)).Named("fence").Decoy(Sounds.Knock);
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));

        var sign = stage.Picture(Drawn.Level261.Sign, SignFoot, height: 500).Pivoted((0.5f, 0)).Named("sign");
        sign.WhenPressed(() => sign.Wiggle(Sounds.Knock));
        var slash = stage.Picture(Drawn.Level261.Slash, Ring, width: 200).Rotated(-45).Named("slash");
        // The stripe takes paint a little beyond its edges.
        slash.With(new Collider { Area = Rect.Around(Vec.Zero, (210, 110)) });

        var monster = stage.Group("monster", (-300, -600), (300, 400)).Pivoted((0.5f, 0)).Trigger(0.8f);
        var bad = monster.Stand(Drawn.Level261.MonsterAngry, 0, 0, height: 400).Named("angry monster");
        var good = monster.Stand(Drawn.Level261.MonsterHappy, 0, 0, height: 400).Named("happy monster").Hidden();
        var anger = monster.Picture(Drawn.Prop.Anger, (150, 360), height: 90).Named("anger");
        void Roar() => monster.PunchScale(0.08f, 0.5f);
        bad.WhenPressed(() =>
        {
            Sounds.Roar.Play();
            Roar();
        });

        stage.Picture(Drawn.Level261.Pot, (-10, -620), height: 150).Named("paint pot").Decoy(Sounds.Splash);
        var brush = stage.Picture(Drawn.Level261.Brush, (-10, -560), height: 270).Named("brush").Rotated(8)
            .Draggable().Homing();
        var bristles = brush.Group("bristles", (0, 85), (90, 110)).Trigger(1).MeetsOnly(slash);
        slash.MeetsOnly(bristles);
        // A monster is no wall to paint on.
        var smear = brush.Group("smear", (0, 85), (90, 110)).Trigger(1).MeetsOnly(monster).WhenTouched(_ =>
        {
            Sounds.Roar.Play();
            Roar();
        });
        brush.Node.Get<DraggableItem>().DragStartedEvent.AddListener(() => brush.RotateTo(0, 0.2f));

        // Nor will a cookie sweeten it while that sign stands.
        var cookie = stage.Picture(Stock.Cookie, (210, -630), height: 120).Named("cookie").Draggable().Homing()
            .Rebuffed(monster, Sounds.Nope);
        monster.MeetsOnly(cookie, smear);

        var level = new Level261
        {
            angerSound = Sounds.Roar, happySound = Sounds.Cheer, monsterBad = bad.Node, monsterGood = good.Node,
            barRed = slash, paint = bristles.Relay(), tickAt = stage.Group("tick spot", (-300, 250)),
        };
        slash.WhenTouched(_ => Sounds.Rub.Play());
        good.WhenShown(() =>
        {
            anger.Hide();
            monster.PunchScale(0.1f, 0.5f);
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Wave);
            balloon.JumpTo(balloon.Node.Position, 30, 0.6f, jumps: 2);
        });
        stage.Add(level);
    }
}
