namespace Zorvik.Levels;

/// <summary>
/// Three children have come out on a hill at night for a glow show: a girl, a boy in a glow-in-the-dark dinosaur suit
/// and a boy with a laser pointer. But the full moon shines so brightly on the hill that nothing of theirs can be
/// seen. A little cloud drifts at the other end of the sky; dragged over the moon, it puts the hill in the dark, the
/// suit lights up, the laser draws across the sky and the children cheer.
/// </summary>
sealed class Level530Scene : LevelScene
{
    const float KidSize = 0.74f;
    static readonly Vec MoonAt = (265, 330), CloudAt = (-300, 345);

    static readonly Person Girl = Cast.Girl with { Hair = Hair.Ponytail, Top = Palette.Grape };

    static readonly Person DinoBoy = Cast.Boy with
    {
        Clothes = Clothes.Jumper, Top = Palette.Leaf, Bottom = Color.Hex(0x36946A), Shoes = Color.Hex(0x2F8A60),
    };

    static readonly Person LaserBoy = Cast.Boy with
    {
        Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black, Top = Palette.Sky,
    };

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        var shine = night.Picture(Drawn.Level530.HillShine, Stage.Area.Centre).Sized(Stage.Area.Size).Named("hill shine");
        shine.TakesPresses = false;

        // The full moon, ringed with its light.
        var halo = stage.Picture(Drawn.Level530.MoonHalo, MoonAt, height: 420).Named("moon light");
        halo.TakesPresses = false;
        halo.ScaleTo(1.06f, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var moon = stage.Group("moon", MoonAt, (190, 190)).Trigger(1.1f, round: true);
        moon.Picture(Stock.FullMoon, height: 190).Named("moon picture");
        moon.WhenPressed(() => moon.Wiggle(Sounds.Ding));

        // The children, each a figure on the grass.
        var girl = Kid(stage, "girl", Girl, -345, Mood.Sad, Pose.Stand);
        var dino = Kid(stage, "dinosaur boy", DinoBoy, -40, Mood.Calm, Pose.Stand);
        var laser = Kid(stage, "laser boy", LaserBoy, 300, Mood.Calm, Pose.Point, mirrored: true);

        // The dinosaur suit: a tail behind him and a cap with teeth and spikes.
        var tail = dino.Figure.Torso.Picture(Drawn.Level530.DinoTail, (-92, -48), height: 120).Named("tail").Mirrored();
        tail.Node.SiblingIndex = 0;
        var head = dino.Figure.Head;
        var cap = head.Picture(Drawn.Level530.DinoCap, (0, head.Rect.Max.Y - 62), width: 230).Named("dinosaur cap");
        cap.Node.Pivot = (0.5f, 0.15f);

        // The laser pointer, held up toward the sky.
        laser.Figure.RightArm.Rotation = 34;
        var pointer = laser.Figure.Hand.Picture(Drawn.Level530.LaserPointer, (20, 0), width: 110).Named("laser pointer")
            .Rotated(12);
        var tip = pointer.Group("tip", (55, 0));

        // The dark, and what glows in it, over all but the moon and the cloud.
        var dark = stage.Box(Palette.Ink.WithAlpha(0.45f), Stage.Area.Centre, Stage.Area.Size, 48).Named("dark").Hidden();
        dark.TakesPresses = false;
        var glow = stage.Group("glow").Hidden();
        var glowCap = glow.Picture(Drawn.Level530.DinoGlow, At(cap.Node), width: 230 * KidSize).Named("glowing cap");
        glowCap.Node.Pivot = cap.Node.Pivot;
        glow.Picture(Drawn.Level530.DinoBones, At(dino.Figure.Torso) + (0, 52 * KidSize), height: 118 * KidSize)
            .Named("glowing bones");
        var from = At(tip);
        Image Beam(Color color, float from0, float to0, float seconds)
        {
            var beam = glow.Group("laser beam", from).Rotated(from0);
            var ray = beam.Box(color, (360, 0), (720, 12), 6);
            beam.Oval(color, (720, 0), (34, 34)).Named("laser dot");
            beam.RotateTo(to0, seconds).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            return ray;
        }
        // Before it is dark enough, the beam is all but lost in the moonlight.
        var faint = stage.Framed().Group("faint beam", from).Rotated((from - At(pointer.Node)).Angle).Hidden();
        faint.Box(Palette.Coral.WithAlpha(0.16f), (360, 0), (720, 10), 5);

        // Pressed, each child shows what the moon spoils.
        var gloom = new Dictionary<Figure, Mood> { [girl.Figure] = Mood.Sad, [dino.Figure] = Mood.Calm, [laser.Figure] = Mood.Calm };
        void Moment(Figure figure, Mood mood, Pose pose, AudioClip sound, Pose back)
        {
            if (dark.Node.Active || Tweens.IsTweening(figure.Node)) return;
            sound.Play();
            figure.Mood = mood;
            // A new pose sets the arms afresh, so the laser boy keeps his aim while he stays pointing.
            if (figure.Pose != pose) figure.Pose = pose;
            figure.Node.PunchScale(0.05f, 0.6f);
            figure.Node.After(1.3f, () =>
            {
                if (dark.Node.Active) return;
                figure.Mood = gloom[figure];
                if (figure.Pose != back) figure.Pose = back;
            });
        }
        // The girl points crossly at the moon.
        girl.Node.WhenPressed(() =>
        {
            Moment(girl.Figure, Mood.Angry, Pose.Point, Sounds.Grumble, Pose.Stand);
            if (!dark.Node.Active) girl.Figure.RightArm.Rotation = 22;
        });
        // The dinosaur roars, and his suit stays plain green.
        dino.Node.WhenPressed(() => Moment(dino.Figure, Mood.Angry, Pose.Cheer, Sounds.Roar, Pose.Stand));
        // The laser clicks on, and its beam is too faint to see in the moonlight.
        laser.Node.WhenPressed(() =>
        {
            if (dark.Node.Active) return;
            Sounds.Click.Play();
            faint.Show();
            faint.After(0.9f, faint.Hide);
            if (!Tweens.IsTweening(laser.Figure.Node)) laser.Figure.Node.After(0.5f, () => Moment(laser.Figure, Mood.Sad,
                Pose.Point, Sounds.Nope, Pose.Point));
        });

        // The cloud, bobbing at the far end of the sky.
        var sky = stage.Framed();
        var cloud = sky.Group("cloud", CloudAt, (360, 240)).Tagged("Object").Trigger(0.5f, round: true);
        cloud.Picture(Stock.Cloud, (-28, -2), height: 240).Named("cloud picture");
        cloud.MoveY(CloudAt.Y + 14, 1.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var room = stage.Group("drag range", (0, -40), (900, 1000));
        var drag = cloud.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true });
        drag.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(cloud);
            Sounds.Whoosh.Play();
        });
        moon.MeetsOnly(cloud);
        cloud.MeetsOnly(moon);

        // Dark at last: the moon's light goes, the suit and the laser glow, and the children beam.
        dark.WhenShown(() =>
        {
            dark.Node.Opacity = 0;
            dark.FadeTo(1, 0.5f);
            halo.Hide();
            faint.Hide();
            glow.Show();
            glow.Opacity = 0;
            glow.FadeTo(1, 0.6f).Delay(0.2f);
            Beam(Palette.Coral, 100, 140, 1.4f);
            Beam(Color.Hex(0x7CFF8A), 135, 95, 1.9f);
            cloud.PunchScale(0.1f, 0.5f);
            foreach (var kid in new[] { girl.Figure, dino.Figure, laser.Figure }) kid.Node.PunchScale(0.06f, 0.6f);
            girl.Figure.Pose = Pose.Cheer;
        });

        stage.Group("rules", (-320, 110)).Add(new Level530
        {
            _plop1 = Sounds.Pop, _laser = Sounds.Zap, _wow = Sounds.Cheer, _moon = moon.Relay(), _cloud = drag,
            _overlay = dark.Node, _hillShine = shine.Node,
            _girlFaces = [girl.Figure.Face, girl.Figure.FaceLook(Mood.Surprised).Node],
            _dinoBoyFaces = [dino.Figure.Face, dino.Figure.FaceLook(Mood.Laughing).Node],
            _dinoBoyArms = [dino.Arms.Down, dino.Arms.Up],
            _laserBoyFaces = [laser.Figure.Face, laser.Figure.FaceLook(Mood.Laughing).Node],
        });

        Vec At(Node node) => stage.Node.ToLocal(node.WorldPosition) ?? Vec.Zero;
    }

    /// <summary>
    /// A child on the grass. Its arms are two looks, down and up: showing the second raises them in a roar.
    /// </summary>
    static (Node Node, Figure Figure, (Node Down, Node Up) Arms) Kid(Stage stage, string name, Person who, float x,
        Mood mood, Pose pose, bool mirrored = false)
    {
        var node = stage.Group(name, (x, Stage.Ground), (230, 360)).Pivoted((0.5f, 0));
        var figure = node.Group($"{name} figure").Scaled(KidSize).Add(new Figure(who) { Mood = mood, Pose = pose });
        if (mirrored) figure.Node.Scale *= (-1, 1);
        var down = node.Group("arms down");
        var up = node.Group("arms up").Hidden().WhenShown(() => figure.Pose = Pose.Cheer);
        return (node, figure, (down, up));
    }
}
