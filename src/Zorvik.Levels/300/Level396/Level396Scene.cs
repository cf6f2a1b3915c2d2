namespace Zorvik.Levels;

/// <summary>
/// At the doctor's, a man is in pain, and nothing shows on the outside. The hand-held x-ray shows his skeleton
/// through its screen: his forearm and his shin stick out of their joints, glowing red. While the screen is over a
/// bone, a swipe on it turns it back into place; with both in place, he cheers.
/// </summary>
sealed class Level396Scene : LevelScene
{
    const float ManX = -150, Window = 300;

    /// <summary>Where the skeleton's middle is on the stage, and the shift that centres it on the light box.</summary>
    static readonly Vec Centre = (ManX, -75), Middle = -Centre;
    static readonly Color Screen = Color.Hex(0x1E2B4A);

    /// <summary>A loose bone: its joint, how it lies when it is in place, how long it is and how far out it sticks.</summary>
    sealed record Loose(string Name, Vec Joint, float InPlace, float Target, float Length, float Out);

    static readonly Loose Forearm = new("arm bone", (-2, -60), -83.9f, -66, 112.6f, 69);
    static readonly Loose Shin = new("leg bone", (-210, -370), -90, 37, 160, -60);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);

        // On the wall, a light box shows how a skeleton should be.
        var poster = room.Box(Screen, (350, 30), (230, 330), 20).Named("poster");
        var chart = poster.Group("chart", Vec.Zero).Scaled(0.3f);
        Skeleton(chart, Middle);
        foreach (var bone in new[] { Forearm, Shin }) Bone(chart, bone, inPlace: true, Middle);
        poster.Decoy(Sounds.Rattle);

        var man = room.Stand(Cast.Man.Look(Mood.Sad, Pose.Stand), ManX, Stage.Ground, height: 1000).Named("man");
        var cheering = room.Stand(Cast.Man.Look(Mood.Laughing, Pose.Cheer), ManX, Stage.Ground, height: 1000)
            .Named("cheering man").Hidden();
        // Each bone put back takes some of the pain away: his tear dries once the first is in place.
        var mood = Mood.Sad;
        void Wince()
        {
            man.Sprite = Cast.Man.Look(Mood.Crying, Pose.Stand);
            man.After(1, () => man.Sprite = Cast.Man.Look(mood, Pose.Stand));
        }
        // Nothing is to be seen on the outside: pressed, he only winces.
        man.WhenPressed(() =>
        {
            Wince();
            Sounds.Groan.Play();
        });

        // A plaster is no help for what is wrong inside: put on him, it makes him wince, clings a moment and drops off
        // back to the floor.
        var plasterHome = new Vec(-410, -470);
        var plaster = room.Picture(Stock.AdhesiveBandage, plasterHome, height: 140).Named("plaster").Draggable()
            .Trigger(0.6f);
        man.Trigger(0.7f).MeetsOnly(plaster);
        var onMan = false;
        var stuck = plaster.MeetsOnly(man).Relay();
        stuck.OnTriggerEnter2d.AddListener(_ =>
        {
            onMan = true;
            Wince();
            Sounds.Nope.Play();
        });
        stuck.OnTriggerExit2d.AddListener(_ => onMan = false);
        plaster.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (!onMan)
            {
                plaster.MoveTo(plasterHome, 0.4f);
                return;
            }
            plaster.Node.PunchRotation(12, 0.5f, swings: 2).Delay(0.7f);
            plaster.MoveTo(plasterHome, 0.7f).Delay(1.1f).Ease(Ease.InQuad);
            Sounds.Whoosh.Play(1.1f);
        });

        // The x-ray: a screen on a handle. What lies under its screen shows bone by bone; the handle and the frame
        // carry it.
        var area = room.Group("x-ray range", (0, -60), (700, 780));
        var xray = room.Group("x-ray", (330, -300), (Window, Window)).Draggable(within: area);
        xray.Picture(Drawn.Level396.Handle, (0, -Window / 2 - 70), height: 170).Named("handle").TakesPresses = true;
        var mask = xray.Group("mask", Vec.Zero, (Window, Window)).With(new Mask(28)).Trigger(1);
        mask.Box(Screen, Vec.Zero, (Window, Window), 28).Named("screen");
        var view = mask.Group("inside", Vec.Zero);
        Skeleton(view, Vec.Zero);
        var bones = new[] { Forearm, Shin }.Select(bone => Bone(view, bone, inPlace: false, Vec.Zero)).ToArray();
        var frame = xray.Picture(Drawn.Level396.Frame, Vec.Zero, height: Window).Named("x-ray frame");
        frame.TakesPresses = false;
        // The screen's inside stays over the man wherever the screen is carried.
        view.EachFrame(() => view.Position = -(xray.Position + mask.Position));
        var hum = xray.Get<DraggableItem>();
        hum.DragStartedEvent.AddListener(() => Sounds.Static.Play());

        var swipes = new SwipeableItemV2[2];
        for (var i = 0; i < 2; i++)
        {
            var (bone, glow) = bones[i];
            swipes[i] = bone.Node.Add(new SwipeableItemV2
            {
                swipeOptions = [new() { angleMin = -1, angleMax = 361, dragSize = 50 }], Enabled = false,
            });
            bone.Trigger(1).MeetsOnly(mask).Relay();
            // Pressed without a swipe, the bone creaks in its joint and he winces. The press is the bone's only
            // while the x-ray is over it; otherwise it carries the x-ray.
            var swipe = swipes[i];
            var press = bone.Holdable();
            press.onPress.AddListener(() =>
            {
                Sounds.Crack.Play();
                Wince();
            });
            bone.EachFrame(() => press.Enabled = swipe.Enabled);
            swipe.onSwiped.AddListenerOnce(() =>
            {
                glow.FadeTo(0, 0.5f);
                mood = Mood.Calm;
                man.Node.After(1, () => man.Sprite = Cast.Man.Look(mood, Pose.Stand));
            });
        }

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            xray.MoveTo((330, -330), 0.6f);
        });

        stage.Group("rules", (320, 400)).Add(new Level396
        {
            slideAudio = Sounds.Slide, bone1 = swipes[0], bone2 = swipes[1], face1 = man.Node, face2 = cheering.Node,
        });
    }

    /// <summary>The skeleton without its two loose bones, where the man stands, or shifted by <paramref name="offset"/>.</summary>
    static void Skeleton(Node parent, Vec offset) =>
        parent.Picture(Drawn.Level396.Skeleton, Centre + offset, height: 990).TakesPresses = false;

    /// <summary>A loose bone on its joint, sticking out or in place, with a red glow on the joint while it is out.</summary>
    static (Image Bone, Image Glow) Bone(Node parent, Loose loose, bool inPlace, Vec offset)
    {
        var joint = parent.Group($"{loose.Name} joint", offset + loose.Joint).Rotated(loose.InPlace - loose.Target);
        var width = loose.Length / 0.78f;
        var bone = joint.Picture(Drawn.Level396.Bone, Vec.Zero, width: width).Named(inPlace ? $"{loose.Name} on the chart" : loose.Name).Pivoted((0.11f, 0.5f))
            .Rotated(inPlace ? loose.Target : loose.Target + loose.Out);
        var glow = parent.Oval(Palette.Coral, offset + loose.Joint, (90, 90)).Named("sore joint").Faded(inPlace ? 0 : 0.55f);
        glow.TakesPresses = false;
        if (!inPlace) glow.Node.ScaleTo(1.25f, 0.7f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        return (bone, glow);
    }
}
