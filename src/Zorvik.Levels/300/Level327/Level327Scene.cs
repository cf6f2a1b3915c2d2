namespace Zorvik.Levels;

/// <summary>
/// Mia is stuck up a tree, and a rescue net waits below with a handle at each end. The megaphone tells her to jump;
/// the net holds only if both handles are held as she lands, so one finger stays down on each. She comes down slowly
/// enough for that, while the handles throb, and a handle held alone shows the yellow dot of a second finger rising
/// over the other. Caught, she laughs as the net bounces her; dropped, she cries in the bush, and the end that no
/// finger held lies on the ground under that dot.
/// </summary>
sealed class Level327Scene : LevelScene
{
    static readonly Vec Net = (165, -430), Branch = (-215, 215);
    const float HandleX = 262, Lift = 60, Slide = 140;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, -270, height: 960).Named("tree").Decoy(Sounds.Rub);
        var girl = stage.Picture(Cast.Girl.Look(Mood.Scared, Pose.Sit), Branch, height: 230).Named("mia");
        girl.WhenPressed(() =>
        {
            if (Tweens.IsTweening(girl.Node)) return;
            girl.PunchRotation(8, 1);
            Sounds.Scream.Play();
        });
        var happy = stage.Stand(Cast.Girl.Look(Mood.Laughing, Pose.Cheer), Net.X, Net.Y + 10, height: 270)
            .Named("mia safe").Hidden();
        happy.WhenShown(() => Sounds.Cheer.Play());

        var slack = stage.Picture(Drawn.Level327.NetSlack, (Net.X, Stage.Ground + 30), width: 560).Named("dropped net")
            .Hidden();
        // The bush grows under the net from the start; she lands in it, in front, when the net gives way.
        var bush = stage.Picture(Drawn.Prop.Bush, (Net.X, Stage.Ground - 10), width: 420).Named("bush");

        // The net's two handles lift it taut when they are held; let go, that end sags slowly back down. They stay in
        // the hands when the net gives way.
        var net = stage.Group("net", Net);
        var handles = stage.Group("handles", Net);
        var cloth = net.Picture(Drawn.Level327.Net, Vec.Zero, width: 510).Named("net picture");
        cloth.WhenPressed(() =>
        {
            if (Tweens.IsTweening(net)) return;
            net.PunchRotation(6, 1);
            Sounds.Creak.Play();
        });
        ButtonExtended Handle(string name, float x)
        {
            var handle = handles.Picture(Drawn.Level327.Handle, (x, 0), height: 140).Named(name);
            var hold = handle.Holdable();
            hold.onPress.AddListener(Sounds.Creak.Play);
            return hold;
        }
        var (left, right) = (Handle("handle left", -HandleX), Handle("handle right", HandleX));
        float Raise(ButtonExtended handle) =>
            handle.isPressing ? Lift : MathF.Max(0, handle.Node.Y - Lift * GameClock.Step);
        var missed = new List<ButtonExtended>();
        net.EachFrame(() =>
        {
            if (missed.Count > 0) return;
            var (l, r) = (Raise(left), Raise(right));
            left.Node.Y = l;
            right.Node.Y = r;
            cloth.Node.Y = (l + r) / 2 - Lift / 2;
            cloth.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(r - l, 2 * HandleX));
        });

        // Held by one end only, the net tips as she lands, and she slides off its low side.
        var ground = stage.Group("ground", (Net.X, -545));
        int Tipped() => left.isPressing == right.isPressing ? 0 : left.isPressing ? 1 : -1;
        ground.EachFrame(() => ground.X = Net.X + Slide * Tipped());
        slack.WhenShown(() =>
        {
            var tip = Tipped();
            // The end that no finger held drops to the ground with the net, and shows where a finger was wanted; she
            // lands in the bush in tears.
            missed.AddRange(new[] { left, right }.Where(handle => !handle.isPressing));
            foreach (var end in missed)
                end.Node.MoveTo((end.Node.X, Stage.Ground + 40 - Net.Y), 0.5f).Ease(Ease.InQuad);
            girl.Sprite = Cast.Girl.Look(Mood.Crying, Pose.Sit);
            handles.SiblingIndex = girl.Node.SiblingIndex - 1;
            (slack.Node.Position, slack.Node.Rotation) = (Net, -12 * tip);
            slack.MoveTo((Net.X + 40 * tip, Stage.Ground + 30), 0.5f).Ease(Ease.InQuad);
            slack.RotateTo(-4 * tip, 0.5f);
        });

        var megaphone = stage.Picture(Stock.Megaphone, (-400, -585), height: 160).Named("megaphone").Rotated(15);
        var falling = false;
        var call = megaphone.Clickable().OnClick(() =>
        {
            Sounds.Horn.Play();
            falling = true;
        });
        // Until she is called, the megaphone nods now and then.
        var nod = new Sequence().Wait(2).Append(megaphone.PunchRotation(10, 0.6f, swings: 3)).Loops(-1);
        megaphone.EachFrame(() =>
        {
            if (falling) nod.Kill();
        });

        // While she falls, a handle not held throbs; held alone, the other shows where a second finger goes.
        foreach (var (handle, other) in new[] { (left, right), (right, left) })
        {
            handle.SecondFingerCue((0, 70),
                () => missed.Contains(handle) || falling && other.isPressing && !handle.isPressing && girl.Node.Active);
            var beat = 0f;
            handle.EachFrame(() =>
            {
                beat = falling && !handle.isPressing && girl.Node.Active && missed.Count == 0 ? beat + Clock.Delta : 0;
                handle.Node.Scale = Vec.One * (1 + 0.12f * MathF.Abs(MathF.Sin(MathF.PI * 2 * beat)));
            });
        }

        // Caught, she lies in the net laughing as it bounces her.
        var caught = false;
        girl.EachFrame(() =>
        {
            if (caught || !net.Active || MathF.Abs(girl.Node.Rotation - 270) > 0.0001f) return;
            caught = true;
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Sit);
        });
        // The cross waits until she is in the bush, and stays while the dropped end is seen.
        stage.ShowFailureFor(2.5f);

        stage.Group("tick spot", (270, 230)).Add(new Level327
        {
            jumpAudio = Sounds.Whoosh, successAudio = Sounds.Boing, failAudio = Sounds.Fall, screamAudio = Sounds.Scream,
            curve = Ease.Curve((0, 0), (0.3f, 1), (0.6f, 0), (0.8f, 0.3f), (1, 0)),
            girlFallSpeed = 140, jumpBtn = call, btn1 = left, btn2 = right, girl = girl.Node, net = net, girlHappy = happy.Node,
            girlTargetPos = stage.Group("landing", Net + (0, 95)), girlTargetPosFail = ground,
            net2 = [slack.Node, bush.Node],
        });
    }
}
