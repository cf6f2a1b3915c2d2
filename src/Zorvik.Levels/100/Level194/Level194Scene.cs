namespace Zorvik.Levels;

/// <summary>
/// A snowman is begun: its bottom ball stands in the snow and the other parts lie about. Each part only sticks where
/// something is already there to hold it, so the snowman is built from the bottom up.
/// </summary>
sealed class Level194Scene : LevelScene
{
    const float SnowLine = -560;
    static readonly Color Shadow = Color.Hex(0xDCEBF7);
    static readonly Vec Base = (20, -455), Middle = (20, -250), Top = (20, -100);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Meadow);
        sky.Picture(Drawn.Level194.Snow, (0, -480)).Sized((1000, 420));
        foreach (var (spot, size) in new (Vec, float)[] { ((-380, 330), 50), ((-120, 400), 34), ((300, 360), 44), ((420, 160), 30), ((-300, 80), 36) })
            sky.Picture(Stock.Snowflake, spot, height: size);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Point), 390, -610, height: 400).Named("girl");
        girl.Decoy(Sounds.Giggle);
        stage.Oval(Shadow, Base - (0, 124), (250, 34)).Named("shadow");
        stage.Picture(Drawn.Level194.Snowball, Base, height: 260).Named("bottom ball").Decoy(Sounds.Rub);

        // The spots: the middle's is there from the start, the others come with what holds them.
        Node Spot(string name, Vec at, Vec size, bool shown = false)
        {
            var spot = stage.Group(name, at, size).Trigger(1);
            spot.Active = shown;
            return spot;
        }
        Spot("ballmedpos", Middle, (120, 120), shown: true);
        var headpos = Spot("headpos", Top, (110, 110));
        var arm1pos = Spot("arm1pos", Middle + (-170, 30), (110, 110));
        var arm2pos = Spot("arm2pos", Middle + (170, 30), (110, 110));
        var eyepos1 = Spot("eyepos", Top + (-28, 18), (64, 64));
        var eyepos2 = Spot("eyepos", Top + (28, 18), (64, 64));
        var nosepos = Spot("nosepos", Top + (40, -12), (70, 70));

        // What is let go without taking a spot goes back to where it lay, and the girl shrugs: not yet.
        var shrugUntil = -1.0;
        TriggerEmitter Part(Sprite sprite, string name, Vec at, float height, float share = 0.5f, bool mirrored = false,
            bool ball = false)
        {
            // A ball lying in the snow has its shadow under it, which stays behind with it while it is carried.
            var shadow = ball ? stage.Oval(Shadow, at - (0, 0.47f * height), (height, 26)).Named("shadow") : null;
            var part = stage.Picture(sprite, at, height: height).Named(name).Draggable().Trigger(share);
            if (mirrored) part.Mirrored();
            var drag = part.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
            drag.DragEndedEvent.AddListener(() => part.After(0.05f, () =>
            {
                if (!drag.Enabled || drag.dragging || part.Node.Position.DistanceTo(at) < 1) return;
                part.MoveTo(at, 0.5f).Ease(Ease.InOutQuad).OnComplete(() => part.Wiggle());
                Sounds.Slide.Play(0.4f);
                girl.Sprite = Cast.Girl.Look(Mood.Thinking, Pose.Shrug);
                shrugUntil = Clock.Time + 1.4;
            }));
            shadow?.EachFrame(() =>
            {
                shadow.Node.Active = drag.Enabled;
                shadow.Node.X = part.Node.X;
                shadow.Node.Opacity = Math.Clamp(1 - (part.Node.Y - at.Y) / 160, 0, 1);
            });
            return part.Node.Add(new TriggerEmitter());
        }
        var body = Part(Drawn.Level194.Snowball, "middle ball", (-370, -450), 200, ball: true);
        var head = Part(Drawn.Level194.Snowball, "head", (-185, -500), 150, ball: true);
        var arm1 = Part(Drawn.Level194.Twig, "left arm", (-400, -640), 110, mirrored: true);
        var arm2 = Part(Drawn.Level194.Twig, "right arm", (165, -645), 110);
        var eye1 = Part(Drawn.Level194.Coal, "left eye", (-255, -650), 96);
        var eye2 = Part(Drawn.Level194.Coal, "right eye", (-150, -645), 96);
        var nose = Part(Drawn.Level194.Carrot, "nose", (-20, -655), 100);
        girl.EachFrame(() =>
        {
            if (shrugUntil < 0 || Clock.Time < shrugUntil) return;
            shrugUntil = -1;
            girl.Sprite = Cast.Girl.Look(Mood.Happy, Pose.Point);
        });

        var smile = stage.Picture(Drawn.Level194.Smile, Top + (10, -48), width: 80).Named("smile").Hidden();
        stage.WhenWon(() =>
        {
            smile.Node.BringToFront();
            smile.PopIn();
            shrugUntil = -1;
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
        stage.Add(new Level194
        {
            snapSound = Sounds.Snap, body = body, head = head, eye1 = eye1, eye2 = eye2, arm1 = arm1, arm2 = arm2, nose = nose,
            headpos = headpos, eyepos1 = eyepos1, eyepos2 = eyepos2, nosepos = nosepos, arm1pos = arm1pos, arm2pos = arm2pos,
            tickAt = stage.Group("tick spot", (-280, 250)),
        });
    }
}
