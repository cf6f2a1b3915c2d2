namespace Zorvik.Levels;

/// <summary>
/// The mouse goes home through three rooms, each papered in its own colour, with a row of dots on the wall for how
/// far it has come. The crumbs show the way at first; a tail under a door gives the cat away, crumbs or not; in the
/// last room every door has one, and the way is the hole in the wall.
/// </summary>
sealed class Level322Scene : LevelScene
{
    const float Floor = -560;
    static readonly float[] Doors = [-220, 15, 250];

    /// <summary>How long the mouse takes to run to the chosen door, and through it, before the door counts.</summary>
    const float Dash = 0.55f, Through = 0.3f;

    protected override void Build(Stage stage)
    {
        var house = stage.Backdrop(Drawn.Backdrop.Room);
        var wrongs = new List<ButtonExtended>();
        var corrects = new List<ButtonExtended>();
        var doors = new List<(Image Leaf, Image Cat)>();
        var mouse = house.Picture(Pets.Mouse.Look(PetMood.Calm, PetPose.Stand), (-415, Floor), height: 190)
            .Pivoted((0.5f, 0));
        var running = false;

        // The crumbs lead to the right door at first, and then to a trap.
        Node[] rooms =
        [
            Room(1, right: 2, tails: [], crumbsTo: 2, paper: null),
            Room(2, right: 0, tails: [1, 2], crumbsTo: 1, paper: Palette.Leaf).Hidden(),
            Room(3, right: -1, tails: [0, 1, 2], crumbsTo: null, paper: Palette.Sky).Hidden(),
        ];
        // Home is in plain sight from the moment the last room shows: a hole with the cheese in it.
        var hole = rooms[2].Picture(Drawn.Level322.Hole, (400, Floor + 70), height: 140).Named("mouse hole");
        hole.Picture(Stock.CheeseWedge, (0, -22), height: 66);
        var home = hole.Node.Group("latch").Add(new ButtonExtended());
        corrects.Add(home);
        hole.WhenPressed(() =>
        {
            if (running || !home.interactable) return;
            Run(hole.Node.Position.X, into: true);
            hole.After(Dash + Through, home.onPress.Invoke);
        });

        rooms[0].WhenShown(() =>
        {
            foreach (var (leaf, cat) in doors)
            {
                leaf.Show();
                cat.Hide();
            }
        });
        mouse.Node.BringToFront();
        foreach (var room in rooms) room.WhenShown(() =>
        {
            // In through the left of the room, at full size.
            running = false;
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Walk);
            mouse.Node.Scale = Vec.One;
            mouse.Node.Opacity = 1;
            mouse.Node.Position = (-620, Floor);
            mouse.MoveX(-415, 0.5f).OnComplete(() =>
                mouse.Sprite = Pets.Mouse.Look(PetMood.Calm, PetPose.Stand));
        });

        // The tick comes high on the wall, clear of the doors and the mouse.
        stage.Group("rules", (60, 250)).Add(new Level322
        {
            wrongs = [.. wrongs], corrects = [.. corrects], stages = rooms,
        });

        Node Room(int number, int right, int[] tails, int? crumbsTo, Color? paper)
        {
            var room = house.Group($"room {number}");
            if (paper is { } colour)
                room.Box(colour, (0, (Stage.Area.Max.Y + stage.Floor) / 2), (1000, Stage.Area.Max.Y - stage.Floor), 0)
                    .Faded(0.3f);
            // How far it has come: a dot for each room, the ones reached filled in.
            for (var dot = 0; dot < 3; dot++)
                room.Oval(dot < number ? Palette.Coral : Palette.Line, (-70 + 70 * dot, 400), (44, 44));
            if (crumbsTo is { } target)
                for (var step = 0; step < 9; step++)
                {
                    // A trail low along the floor that turns up at the end, to the very threshold of its door.
                    var share = step / 8f;
                    var x = -360 + (Doors[target] + 360) * share;
                    var rise = MathF.Max(0, (share - 0.5f) / 0.5f);
                    room.Picture(Drawn.Level322.Crumb, (x, Floor - 80 + 62 * rise * rise), height: 36);
                }
            foreach (var (index, x) in Doors.Index())
            {
                var door = room.Group($"door {index + 1}", (x, Floor), (210, 440)).Pivoted((0.5f, 0));
                door.Picture(Drawn.Level322.Doorway, (0, 220), height: 440);
                var cat = door.Picture(Pets.Cat.Look(PetMood.Angry, PetPose.Sit), (0, 130), height: 260).Hidden();
                var leaf = door.Picture(Drawn.Level322.Door, (0, 220), height: 440);
                if (tails.Contains(index))
                {
                    // The tip of a tail, out from under the door and twitching.
                    var tail = room.Picture(Drawn.Level322.Tail, (x + 55, Floor + 18), height: 100).Named("tail");
                    tail.Node.RotateTo(10, 0.7f + 0.2f * index).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                }
                var latch = door.Group("latch").Add(new ButtonExtended());
                doors.Add((leaf, cat));
                if (index == right)
                {
                    corrects.Add(latch);
                    door.WhenPressed(() =>
                    {
                        if (running || !latch.interactable) return;
                        // The door swings open, the mouse runs in, and only then is it through.
                        leaf.Hide();
                        Sounds.Creak.Play();
                        Run(x, into: true);
                        door.After(Dash + Through, () =>
                        {
                            leaf.Show();
                            latch.onPress.Invoke();
                        });
                    });
                }
                else
                {
                    wrongs.Add(latch);
                    door.WhenPressed(() =>
                    {
                        if (running || !latch.interactable) return;
                        latch.onPress.Invoke();
                        leaf.Hide();
                        cat.PopIn();
                        Sounds.Creak.Play();
                        Sounds.Meow.Play(0.2f);
                        Sounds.Squeak.Play(0.35f);
                        mouse.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Stand);
                        mouse.Node.PunchPosition((-30, 0), 0.6f);
                        // The cat stays in the door until the level has taken the mouse back.
                        var shown = 0f;
                        door.EachFrame(() =>
                        {
                            if (!cat.Node.Active || (shown += GameClock.Step) < 1.2f || !latch.interactable) return;
                            leaf.Show();
                            cat.Hide();
                            mouse.Sprite = Pets.Mouse.Look(PetMood.Calm, PetPose.Stand);
                        });
                    });
                }
            }
            return room;
        }

        void Run(float to, bool into)
        {
            running = true;
            Sounds.Squeak.Play();
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Walk);
            mouse.MoveX(to, Dash).OnComplete(() =>
            {
                if (!into) return;
                // Into the dark beyond: smaller as it goes, then gone.
                mouse.ScaleTo(0.55f, Through);
                mouse.MoveY(Floor + 40, Through);
                mouse.Node.FadeTo(0, Through);
            });
        }
    }
}
