namespace Zorvik.Levels;

/// <summary>
/// A snowman is begun: its bottom ball stands in the snow and the other parts lie about. Each part only sticks where
/// something is already there to hold it, so the snowman is built from the bottom up.
/// </summary>
sealed class Level194Scene : LevelScene
{
    const float SnowLine = -560;
    static readonly Vec Base = (20, -455), Middle = (20, -250), Top = (20, -100);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Meadow);
        sky.Picture(Drawn.Level194.Snow, (0, -480)).Sized((1000, 420));
        foreach (var (spot, size) in new (Vec, float)[] { ((-380, 330), 50), ((-120, 400), 34), ((300, 360), 44), ((420, 160), 30), ((-300, 80), 36) })
            sky.Picture(Stock.Snowflake, spot, height: size);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Point), 390, -610, height: 400).Named("girl");
        girl.Decoy(Sounds.Giggle);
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

        // What is let go without taking a spot drops back into the snow.
        TriggerEmitter Part(Sprite sprite, string name, Vec at, float height, float share = 0.5f, bool mirrored = false)
        {
            var part = stage.Picture(sprite, at, height: height).Named(name).Draggable().Trigger(share);
            if (mirrored) part.Mirrored();
            var drag = part.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
            drag.DragEndedEvent.AddListener(() => part.After(0.05f, () =>
            {
                if (!drag.Enabled || drag.dragging || part.Node.Position.Y <= at.Y + 1) return;
                part.MoveTo((part.Node.Position.X, at.Y), 0.45f).Ease(Ease.InQuad);
                Sounds.Thud.Play(0.4f);
            }));
            return part.Node.Add(new TriggerEmitter());
        }
        var body = Part(Drawn.Level194.Snowball, "middle ball", (-330, SnowLine + 30), 200);
        var head = Part(Drawn.Level194.Snowball, "head", (-120, SnowLine - 40), 150);
        var arm1 = Part(Drawn.Level194.Twig, "left arm", (-360, -640), 110, mirrored: true);
        var arm2 = Part(Drawn.Level194.Twig, "right arm", (200, -650), 110);
        var eye1 = Part(Drawn.Level194.Coal, "left eye", (-220, -660), 96);
        var eye2 = Part(Drawn.Level194.Coal, "right eye", (-80, -670), 96);
        var nose = Part(Drawn.Level194.Carrot, "nose", (60, -655), 100);

        var smile = stage.Picture(Drawn.Level194.Smile, Top + (10, -48), width: 80).Named("smile").Hidden();
        stage.WhenWon(() =>
        {
            smile.Node.BringToFront();
            smile.PopIn();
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
