namespace Zorvik.Levels;

/// <summary>
/// Three mouse holes, each with a valve above it that lets its door down. The mouse always pops out of the next hole
/// that is open, so its own door has to shut while it is inside.
/// </summary>
sealed class Level120Scene : LevelScene
{
    static readonly float[] HoleX = [-170, 100, 370];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-260, 230), height: 300).Decoy(Sounds.Knock);
        var cheese = stage.Stand(Stock.CheeseWedge, 250, -640, height: 150).Decoy(Sounds.Squeak);
        stage.Stand(Drawn.Prop.Stool, -370, -690, height: 260);
        var grandma = stage.Stand(Cast.Grandma.Look(Mood.Scared, Pose.Shrug), -370, -450, height: 560)
            .Decoy(Sounds.Scream);

        var mice = new ButtonExtended[3];
        var valves = new ButtonExtended[3];
        var covers = new Node[3];
        for (var n = 0; n < 3; n++)
        {
            var x = HoleX[n];
            stage.Picture(Drawn.Level120.Pipe, (x, -240), height: 170);
            stage.Stand(Drawn.Level120.Hole, x, Stage.Horizon);
            var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Stand), x, Stage.Horizon + 6, height: 120)
                .Named($"mouse {n + 1}");
            if (n > 0) mouse.Hidden();
            mouse.Mirrored();
            mice[n] = mouse.Holdable();
            mouse.WhenShown(() => mouse.PopIn(0.25f));

            var cover = stage.Stand(Drawn.Level120.Cover, x, Stage.Horizon).Named($"door {n + 1}").Hidden();
            cover.WhenShown(() => cover.ScaleY(0, 0.2f).From());
            covers[n] = cover.Node;

            var valve = stage.Picture(Drawn.Level120.Valve, (x, -130), height: 150).Named($"valve {n + 1}");
            valves[n] = valve.Holdable();
            valves[n].onPress.AddListener(() =>
            {
                if (mouse.Node.Active) valve.Wiggle(Sounds.Nope);
                else valve.RotateTo(valve.Node.Rotation + 90, 0.2f);
            });
        }

        var sinceShut = 0f;
        stage.Group("watch").EachFrame(() =>
        {
            var shut = covers.All(cover => cover.Active) && mice.All(mouse => !mouse.Node.Active);
            sinceShut = shut ? sinceShut + Clock.Delta : 0;
            if (sinceShut < 0.55f || sinceShut - Clock.Delta >= 0.55f) return;
            grandma.Sprite = Cast.Grandma.Look(Mood.Laughing, Pose.Cheer);
            cheese.PunchScale(0.15f, 0.4f);
            Sounds.Cheer.Play();
        });

        stage.Add(new Level120
        {
            fare1 = mice[0], fare2 = mice[1], fare3 = mice[2],
            vana1 = valves[0], vana2 = valves[1], vana3 = valves[2],
            kapak1 = covers[0], kapak2 = covers[1], kapak3 = covers[2],
            valveAudio = Sounds.Creak, fareIn = Sounds.Squeak, fareOut = Sounds.Pop,
        });
    }
}
