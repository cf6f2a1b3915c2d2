namespace Zorvik.Levels;

/// <summary>
/// Halloween night: a boy and a girl wait for a firework rocket that stands in a bucket, but nobody has a light. The
/// pumpkin on the grass glows through its carved face: there is a candle burning inside it. The hammer cracks it open,
/// and the candle brought to the rocket's fuse lights it; the rocket climbs and bursts over the children.
/// </summary>
sealed class Level528Scene : LevelScene
{
    const float KidSize = 0.78f;
    static readonly Vec PumpkinAt = (-165, -600), RocketAt = (130, -360), HammerAt = (50, -600), LampAt = (265, -615);
    static readonly Vec BurstAt = (60, 290);

    static readonly Person Boy = Cast.Boy with { Hat = Hat.Wizard, HatColor = Palette.Grape, Top = Palette.Grape };
    static readonly Person Girl = Cast.Girl with { Hat = Hat.Party, HatColor = Palette.Sun, Top = Palette.Sun };

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-320, 360), height: 150).Named("moon").Rotated(-20).TakesPresses = false;
        var room = stage.Group("drag range", (0, -100), (900, 1000));

        // The children, who look at the rocket and wait.
        var boy = Kid(stage, "boy", Boy, -395);
        var girl = Kid(stage, "girl", Girl, 400);

        // The rocket, its stick in a bucket of sand, its fuse hanging under it.
        var rocket = stage.Group("rocket", RocketAt, (120, 480));
        rocket.Picture(Drawn.Level528.Rocket, height: 480).Named("rocket picture");
        rocket.With(new Collider { Area = Rect.Around((0, 50), (170, 300)) });
        var fire = rocket.Picture(Drawn.Level528.Sparks, (0, -14), height: 90).Named("lit fuse").Hidden();
        fire.TakesPresses = false;
        fire.WhenShown(() => fire.ScaleTo(1.3f, 0.12f).Loops(Tween.Forever, yoyo: true));
        var bucket = stage.Stand(Stock.Bucket, RocketAt.X, Stage.Ground - 20, height: 160).Named("bucket");
        bucket.TakesPresses = false;

        // The pumpkin, lit from within: its face flickers.
        var pumpkin = stage.Group("pumpkin", PumpkinAt + (0, 115), (260, 230));
        pumpkin.Picture(Drawn.Level528.Pumpkin, width: 260).Named("pumpkin picture");
        var face = pumpkin.Picture(Drawn.Level528.PumpkinFace, width: 260).Named("pumpkin face");
        face.FadeTo(0.55f, 0.35f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        pumpkin.Trigger(1);
        var cracked = stage.Picture(Drawn.Level528.PumpkinCracked, PumpkinAt + (0, 115), width: 340)
            .Named("cracked pumpkin").Hidden();
        cracked.TakesPresses = false;
        cracked.WhenShown(() => cracked.PunchScale(0.12f, 0.5f));

        // The candle that was inside, which can be carried anywhere and goes back when let go.
        var candle = stage.Group("candle", PumpkinAt + (0, 80), (130, 160)).Tagged("Object2").Trigger(0.7f).Hidden();
        candle.Picture(Stock.Candle, height: 160).Named("candle picture");
        var candleDrag = candle.Carried(room, homeSeconds: 0.5f);
        candleDrag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        candle.WhenShown(() => candle.PopIn(0.4f).Delay(0.1f));

        // The hammer on the grass, and its shadow; both in one layer, so that the shadow is drawn under it.
        var tools = stage.Group("tools");
        var shadow = tools.Picture(Drawn.Prop.Shadow, HammerAt + (0, -40), width: 170).Named("hammer shadow");
        shadow.TakesPresses = false;
        var hammer = tools.Group("hammer", HammerAt, (170, 170)).Tagged("Object").Trigger(0.6f);
        hammer.Picture(Stock.Hammer, height: 170).Named("hammer picture").Rotated(-30);
        var hammerDrag = hammer.Carried(room, homeSeconds: 0.5f);
        hammerDrag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        // Once it has been used it lies where it was, and a press only rocks it.
        hammer.WhenPressed(() =>
        {
            if (!hammerDrag.Enabled) hammer.Wiggle(Sounds.Nope);
        });

        // The stroke: the hammer swings down on the pumpkin from over it.
        var swing = stage.Group("striking hammer", PumpkinAt + (150, 260)).Hidden();
        swing.Picture(Stock.Hammer, (-70, 20), height: 190).Named("striking hammer picture").Rotated(-10);
        swing.WhenShown(() =>
        {
            swing.Rotation = -40;
            swing.RotateTo(40, 0.4f).Ease(Ease.InSine);
            swing.After(0.4f, () => Sounds.Thud.Play());
            swing.After(0.9f, swing.Hide);
        });

        // The flashlight, which gives light but no fire.
        var lamp = stage.Group("flashlight", LampAt, (150, 150)).Trigger(0.6f);
        var lampLook = lamp.Picture(Stock.Flashlight, height: 150).Named("flashlight picture").Rotated(20);
        var lampDrag = lamp.Carried(room, homeSeconds: 0.5f);
        // Picked up, it shines: light, but no flame.
        var beam = lampLook.Picture(Drawn.Level528.FlashlightBeam, (-50, 22), width: 200).Named("flashlight beam")
            .Pivoted((1, 0.5f)).Rotated(-40).Hidden();
        beam.TakesPresses = false;
        lampDrag.DragStartedEvent.AddListener(() =>
        {
            Sounds.Click.Play();
            beam.Show();
        });
        lampDrag.DragEndedEvent.AddListener(beam.Hide);

        // What the rocket does with the wrong things: a fuse can't be lit by a lamp, nor knocked alight.
        var lit = false;
        rocket.MeetsOnly(candle, hammer, lamp);
        candle.MeetsOnly(rocket);
        hammer.MeetsOnly(pumpkin, rocket);
        lamp.MeetsOnly(rocket);
        pumpkin.MeetsOnly(hammer);
        rocket.WhenTouched(other =>
        {
            if (lit) return;
            if (other.Node == hammer) rocket.Wiggle(Sounds.Knock);
            else if (other.Node == lamp) rocket.Wiggle(Sounds.Nope);
        });
        rocket.WhenPressed(() =>
        {
            if (!lit) rocket.Wiggle(Sounds.Nope);
        });
        pumpkin.WhenPressed(() =>
        {
            pumpkin.Wiggle(Sounds.Thud);
            face.PunchScale(0.08f, 0.6f);
        });

        // Pressed, a child only shrugs: nobody has a light.
        void Shrug(Figure figure)
        {
            if (lit || Tweens.IsTweening(figure.Node)) return;
            Sounds.Nope.Play();
            (figure.Mood, figure.Pose) = (Mood.Thinking, Pose.Shrug);
            figure.Node.PunchScale(0.05f, 0.6f);
            figure.Node.After(1.3f, () =>
            {
                if (!lit) (figure.Mood, figure.Pose) = (Mood.Calm, Pose.Stand);
            });
        }
        boy.Node.WhenPressed(() => Shrug(boy.Figure));
        girl.Node.WhenPressed(() => Shrug(girl.Figure));

        // The burst, high over the children.
        var burst = stage.Group("fireworks", BurstAt, (600, 420)).Hidden();
        var burstLook = burst.Picture(Drawn.Level528.Fireworks, width: 600).Named("fireworks picture");
        burst.WhenShown(() =>
        {
            burstLook.PopIn(0.6f);
            burstLook.Node.After(0.6f, () => burstLook.PunchScale(0.06f, 1.2f));
            Sounds.Cheer.Play(0.5f);
            foreach (var kid in new[] { boy.Figure, girl.Figure }) kid.Pose = Pose.Cheer;
        });
        fire.WhenShown(() => lit = true);

        stage.Group("rules", (-320, 140)).Add(new Level528
        {
            _ax = Sounds.Crack, _spinning = Sounds.Fizz, _firework = Sounds.Boom, _pumpkin = pumpkin.Relay(),
            _hammerAnim = swing, _hammer = hammerDrag, _hammerShadow = shadow.Node, _pumpkinCracked = cracked.Node,
            _candle = candle, _rocket = rocket.Relay(), _rocketFire = fire.Node, _fireworks = burst,
            _boyHead = boy.Figure.Head, _girlHead = girl.Figure.Head,
            _boyMouth = [boy.Figure.Face, boy.Figure.FaceLook(Mood.Surprised).Node],
            _girlMouth = [girl.Figure.Face, girl.Figure.FaceLook(Mood.Surprised).Node],
        });
    }

    static (Node Node, Figure Figure) Kid(Stage stage, string name, Person who, float x)
    {
        var node = stage.Group(name, (x, Stage.Ground), (210, 340)).Pivoted((0.5f, 0));
        var figure = node.Group($"{name} figure").Scaled(KidSize).Add(new Figure(who));
        return (node, figure);
    }
}
