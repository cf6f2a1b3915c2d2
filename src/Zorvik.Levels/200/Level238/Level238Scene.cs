namespace Zorvik.Levels;

/// <summary>
/// A busy street, and a man who wants to get across to his dog. Cars rush both ways without a break; the zebra
/// crossing that would stop them has come out of the road and lies on the pavement, its faded print still in the gap.
/// </summary>
sealed class Level238Scene : LevelScene
{
    const float FarKerb = -210, RoadTop = -270, RoadBottom = -520, FarLane = -375, NearLane = -505;
    const float CarHeight = 150, ManHeight = 380, ManX = -175, ManFeet = -660;
    static readonly Vec Gap = (0, (RoadTop + RoadBottom) / 2), Loose = (320, -606);
    const string Honked = "honked";
    static readonly Person Walker = Cast.Man with { Top = Palette.Grape, Hat = Hat.Cap, HatColor = Palette.Sun };
    static readonly Color Asphalt = Color.Hex(0x8F8FA8), Pavement = Color.Hex(0xEBE5E1), Kerb = Color.Hex(0xCBC4CB);

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        street.Picture(Stock.Sun, (-350, 380), height: 140).Decoy(Sounds.Sparkle);
        street.Picture(Stock.Cloud, (170, 330), height: 130).Decoy(Sounds.Wind);
        street.Picture(Stock.Cloud, (-90, 200), height: 100).Decoy(Sounds.Wind);

        // The far pavement, the road with its two lanes, and the near pavement that the man stands on.
        street.Box(Pavement, (0, (FarKerb + RoadTop) / 2 + 40), (1000, RoadTop - FarKerb + 80), 0).Named("far pavement");
        street.Box(Kerb, (0, RoadTop + 8), (1000, 16), 0);
        street.Box(Asphalt, (0, Gap.Y), (1000, RoadTop - RoadBottom), 0).Named("road");
        foreach (var x in new[] { -420f, -250, 250, 420 }) street.Box(Color.Hex(0xF1EEF5), (x, Gap.Y - 10), (90, 12), 6);
        street.Box(Kerb, (0, RoadBottom - 8), (1000, 16), 0);
        street.Box(Pavement, (0, (RoadBottom - 16 - 690) / 2), (1000, 690 + RoadBottom - 16), 0).Named("near pavement");

        var dog = street.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Sit), -150, FarKerb - 30, height: 150).Named("dog");
        dog.WhenPressed(() => dog.Wiggle(Sounds.Bark));

        // The gap keeps a faded print of the stripes; the crossing itself lies loose and askew on the pavement.
        // They lie flat on the ground, under the cars and the man, however they are moved.
        var ground = street.Group("ground");
        var gap = ground.Picture(Drawn.Level238.Gap, Gap, height: RoadTop - RoadBottom).Named("gap");
        var crossing = ground.Picture(Drawn.Level238.Crossing, Loose, height: RoadTop - RoadBottom).Named("crossing")
            .Rotated(84).DraggableBetween((-400, -600), (400, -150));
        var drag = crossing.Get<DraggableItem>();
        // Lifted, it straightens, ready to lie in the road.
        drag.DragStartedEvent.AddListener(() =>
        {
            crossing.Node.Rotation = 0;
            Sounds.Slide.Play();
        });
        gap.WhenPressed(() => crossing.Wiggle(Sounds.Rub));

        // The cars run from beyond one edge to beyond the other, the far one to the left, the near one to the right.
        var car1 = street.Stand(Drawn.Prop.CarBlue, 900, FarLane, height: CarHeight).Named("blue car").Mirrored();
        var car2 = street.Stand(Drawn.Prop.CarRed, -880, NearLane, height: CarHeight).Named("red car");
        foreach (var car in new[] { car1, car2 }) car.WhenPressed(Sounds.Horn.Play);

        // The lights have a button for walkers, which lights up and beeps, and changes nothing: they glare red on while
        // no car stops.
        var lights = street.Group("lights", (-440, ManFeet + 10));
        lights.Box(Palette.Ink.Shade(-0.3f), (0, 240), (22, 480), 11).Named("pole");
        lights.Box(Palette.Ink, (0, 520), (100, 180), 26).Named("lamp");
        var glare = lights.Oval(Palette.Coral.WithAlpha(0.45f), (0, 565), (112, 112)).Named("red glare").Hidden();
        var red = lights.Oval(Palette.Coral, (0, 565), (64, 64)).Named("red light");
        var green = lights.Oval(Palette.Leaf.Shade(0.5f), (0, 478), (64, 64)).Named("green light");
        var glow = lights.Box(Palette.Sun.Lighten(0.4f).WithAlpha(0.6f), (0, 230), (124, 144), 36).Named("button glow")
            .Hidden();
        var push = lights.Box(Palette.Sun, (0, 230), (80, 100), 18).Named("push button");
        push.Box(Palette.Ink, (0, 0), (40, 40), 20);
        var lit = push.Oval(Color.White, (0, 0), (30, 30)).Named("wait light").Hidden();
        foreach (var part in new[] { glare, glow, lit }) part.TakesPresses = false;
        Tween? waiting = null;
        push.WhenPressed(() =>
        {
            Sounds.Switch.Play();
            Sounds.ChimeHighC.Play(0.1f);
            Sounds.ChimeHighC.Play(0.5f);
            if (!Tweens.IsTweening(push.Node)) push.PunchPosition((0, -10), 0.3f, 1);
            foreach (var part in new[] { glare, glow, lit }) part.Show();
            if (!Tweens.IsTweening(red.Node)) red.PunchScale(0.2f, 0.5f, 2);
            waiting?.Kill();
            waiting = new Sequence().Wait(1.1f).Call(() =>
            {
                foreach (var part in new[] { glare, glow, lit }) part.Hide();
            });
        });

        var man = street.Group("man", (ManX, ManFeet));
        var look = man.Stand(Walker.Look(Mood.Sad, Pose.Stand), 0, 0, height: ManHeight).Named("man picture")
            .PressedWithin(0.45f);
        var won = false;
        // He tries to step off the kerb, a horn blares, and he jumps back.
        look.WhenPressed(() =>
        {
            if (won || Tweens.IsTweening(Honked)) return;
            Sounds.Horn.Play(0.15f);
            man.MoveY(ManFeet + 60, 0.25f).Id(Honked).OnComplete(() =>
            {
                look.Sprite = Walker.Look(Mood.Scared, Pose.Shrug);
                man.MoveY(ManFeet, 0.3f).Ease(Ease.OutBack).Id(Honked);
            });
            look.After(1.2f, () => look.Sprite = won ? look.Sprite : Walker.Look(Mood.Sad, Pose.Stand));
        });

        var rules = street.Group("rules", (260, 280));
        rules.Voice(Sounds.Engine, loop: true, autoPlay: true).Volume = 0.6f;
        rules.Add(new Level238
        {
            ses = Sounds.Brake, car1 = car1, car2 = car2, path = drag, pathPos = street.Group("slot", Gap), man = man,
            manNextPos = street.Group("across", (40, FarKerb - 40)), car1Pos = street.Group("far stop", (230, FarLane)),
            car2Pos = street.Group("near stop", (-260, NearLane)),
        });

        // The cars pull up short with a puff, and he walks over to his dog, who jumps for joy when he gets there.
        stage.WhenWon(() =>
        {
            won = true;
            Tweens.Kill(Honked);
            (red.Color, green.Color) = (Palette.Coral.Shade(0.5f), Palette.Leaf);
            foreach (var (car, behind) in new[] { (car1, 170f), (car2, -170f) })
            {
                car.PunchPosition((behind > 0 ? -12 : 12, 0), 0.4f);
                street.Picture(Drawn.Prop.Smoke, car.Node.Position + (behind, 40), height: 80).Named("puff").PopIn(0.3f);
            }
            look.Sprite = Walker.Look(Mood.Happy, Pose.Walk);
            man.After(3, () =>
            {
                look.Sprite = Walker.Look(Mood.Laughing, Pose.Cheer);
                dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
                dog.JumpTo(dog.Node.Position, 50, 0.5f, jumps: 2);
                Sounds.Bark.Play();
            });
        });
    }
}
