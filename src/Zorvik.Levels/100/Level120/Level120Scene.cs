namespace Zorvik.Levels;

/// <summary>
/// Three mouse holes, each with a valve above it that lets its door down, joined by one tunnel under the floor, drawn
/// cut open. The mouse always runs to the next hole that is open, and it is quick, so its own door has to shut the
/// moment it has ducked in.
/// </summary>
sealed class Level120Scene : LevelScene
{
    static readonly float[] HoleX = [-170, 100, 370];
    const float TunnelY = -560, RunSeconds = 0.5f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-260, 230), height: 300).Decoy(Sounds.Knock);
        stage.Stand(Drawn.Prop.Stool, -370, -690, height: 260);
        var (scared, relieved) = (Cast.Grandma.Look(Mood.Scared, Pose.Shrug), Cast.Grandma.Look(Mood.Laughing, Pose.Cheer));
        var grandma = stage.Stand(scared, -370, -450, height: 560).Named("grandma");
        grandma.WhenPressed(() => grandma.Wiggle(Sounds.Scream));

        // The tunnel, seen through the floor: a shaft under each hole and the run between them.
        var earth = Color.Hex(0x6B4A33);
        stage.Box(earth, (100, TunnelY), (720, 110), 55).Named("tunnel");
        foreach (var x in HoleX) stage.Box(earth, (x, -470), (120, 170), 30);
        var runner = stage.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Walk), HoleX[0], TunnelY - 45, height: 80)
            .Named("runner").Hidden();
        var cheese = stage.Stand(Stock.CheeseWedge, 420, -690, height: 100).Decoy(Sounds.Squeak);

        var mice = new ButtonExtended[3];
        var looks = new Image[3];
        var covers = new Node[3];
        var valves = new Image[3];
        var ducked = -1;
        var since = 0f;
        for (var n = 0; n < 3; n++)
        {
            var x = HoleX[n];
            var hole = n;
            stage.Picture(Drawn.Level120.Pipe, (x, -240), height: 170);
            stage.Stand(Drawn.Level120.Hole, x, Stage.Horizon);
            var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Stand), x, Stage.Horizon + 6, height: 120)
                .Named($"mouse {n + 1}");
            if (n > 0) mouse.Hidden();
            mouse.Mirrored();
            mice[n] = mouse.Holdable();
            looks[n] = mouse;
            mice[n].onPress.AddListener(() => (ducked, since) = (hole, 0));
            mouse.WhenShown(() =>
            {
                // Out again somewhere else: it pokes its tongue out at the player.
                mouse.PopIn(0.25f);
                if (ducked < 0) return;
                ducked = -1;
                runner.Hide();
                mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Jump);
                grandma.Wiggle(Sounds.Scream);
                mouse.After(1.2f, () => mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Stand));
            });

            var cover = stage.Stand(Drawn.Level120.Cover, x, Stage.Horizon).Named($"door {n + 1}").Hidden();
            cover.WhenShown(() => cover.ScaleY(0, 0.2f).From());
            covers[n] = cover.Node;
            // A door that can't come down because the mouse is under it: it drops a little and bounces back up.
            var stuck = stage.Stand(Drawn.Level120.Cover, x, Stage.Horizon).Named($"stuck {n + 1}").Hidden();
            stuck.Pivoted((0.5f, 1)).Node.Y += stuck.Node.Height;

            var valve = stage.Picture(Drawn.Level120.Valve, (x, -130), height: 150).Named($"valve {n + 1}");
            valves[n] = valve;
            var valveBtn = valve.Holdable();
            valveBtn.onPress.AddListener(() =>
            {
                if (mouse.Node.Active)
                {
                    valve.PunchRotation(25, 0.5f);
                    Sounds.Thud.Play();
                    stuck.Node.Scale = (1, 0);
                    stuck.Show();
                    stuck.ScaleY(0.4f, 0.15f).OnComplete(() => stuck.ScaleY(0, 0.3f).Delay(0.3f).OnComplete(stuck.Hide));
                    mouse.Sprite = Pets.Mouse.Look(PetMood.Angry, PetPose.Stand);
                    mouse.After(1.2f, () => mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Stand));
                }
                else valve.RotateTo(valve.Node.Rotation + 90, 0.2f);
            });
        }

        // The run through the tunnel, by the same rule the mouse goes by: the first open hole after its own.
        var won = false;
        stage.Group("watch").EachFrame(() =>
        {
            if (ducked < 0 || won) return;
            since += Clock.Delta;
            var way = new[] { ducked + 1, ducked + 2, ducked }.Select(n => n % 3).Where(n => !covers[n].Active).ToArray();
            var from = HoleX[ducked];
            runner.Show();
            if (way is [var to, ..])
            {
                var share = Math.Min(1, since / RunSeconds);
                runner.Node.X = from + (HoleX[to] - from) * share;
                runner.Node.Scale = (HoleX[to] < from ? -1 : 1, 1);
                runner.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Walk);
            }
            else
            {
                runner.Sprite = Pets.Mouse.Look(PetMood.Surprised, PetPose.Sit);
                if (since < RunSeconds + 0.05f) return;
                won = true;
                grandma.Sprite = relieved;
                cheese.PunchScale(0.15f, 0.4f);
                Sounds.Cheer.Play();
            }
        });

        stage.Add(new Level120
        {
            fare1 = mice[0], fare2 = mice[1], fare3 = mice[2],
            vana1 = valves[0].Node.Get<ButtonExtended>(), vana2 = valves[1].Node.Get<ButtonExtended>(),
            vana3 = valves[2].Node.Get<ButtonExtended>(),
            kapak1 = covers[0], kapak2 = covers[1], kapak3 = covers[2],
            valveAudio = Sounds.Creak, fareIn = Sounds.Squeak, fareOut = Sounds.Pop,
        });
    }
}
