namespace Zorvik.Levels;

/// <summary>
/// The mouse goes home through three rooms. A tail under a door gives the cat away; in the last room every door has
/// one, and the way is the hole in the wall.
/// </summary>
sealed class Level322Scene : LevelScene
{
    const float Floor = -560;
    static readonly float[] Doors = [-220, 15, 250];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var wrongs = new List<ButtonExtended>();
        var corrects = new List<ButtonExtended>();
        var doors = new List<(Image Leaf, Image Cat)>();
        var mouse = stage.Picture(Pets.Mouse.Look(PetMood.Calm, PetPose.Stand), (-415, Floor), height: 190)
            .Pivoted((0.5f, 0));

        // The crumbs lead to the right door at first, and then to a trap.
        Node[] rooms =
        [
            Room(1, right: 2, tails: [], crumbsTo: 2),
            Room(2, right: 0, tails: [1, 2], crumbsTo: 1).Hidden(),
            Room(3, right: -1, tails: [0, 1, 2], crumbsTo: null).Hidden(),
        ];
        var hole = rooms[2].Picture(Drawn.Level322.Hole, (430, Floor + 50), height: 100).Named("mouse hole");
        hole.Picture(Stock.CheeseWedge, (0, -18), height: 50);
        corrects.Add(hole.Holdable());
        hole.Get<ButtonExtended>().onPress.AddListener(() => Run(hole, 0.9f));

        rooms[0].WhenShown(() =>
        {
            foreach (var (leaf, cat) in doors)
            {
                leaf.Show();
                cat.Hide();
            }
            mouse.Sprite = Pets.Mouse.Look(PetMood.Calm, PetPose.Stand);
        });
        mouse.Node.BringToFront();
        foreach (var room in rooms) room.WhenShown(() =>
        {
            mouse.Node.Scale = Vec.One;
            mouse.Node.Position = (-620, Floor);
            mouse.MoveX(-415, 0.5f);
        });

        // The tick comes high on the wall, clear of the doors and the mouse.
        stage.Group("rules", (60, 250)).Add(new Level322
        {
            wrongs = [.. wrongs], corrects = [.. corrects], stages = rooms,
        });

        Node Room(int number, int right, int[] tails, int? crumbsTo)
        {
            var room = stage.Group($"room {number}");
            if (crumbsTo is { } target)
                for (var step = 1; step <= 5; step++)
                    room.Picture(Drawn.Level322.Crumb, (-380 + (Doors[target] + 380) * step / 6, Floor - 50 + 12 * (step % 2)),
                        height: 34);
            foreach (var (index, x) in Doors.Index())
            {
                var door = room.Group($"door {index + 1}", (x, Floor), (210, 440)).Pivoted((0.5f, 0));
                door.Picture(Drawn.Level322.Doorway, (0, 220), height: 440);
                var cat = door.Picture(Pets.Cat.Look(PetMood.Angry, PetPose.Sit), (0, 130), height: 260).Hidden();
                var leaf = door.Picture(Drawn.Level322.Door, (0, 220), height: 440);
                if (tails.Contains(index))
                {
                    var tail = room.Picture(Drawn.Level322.Tail, (x + 75, Floor + 14), height: 80).Named("tail");
                    tail.Node.RotateTo(8, 0.8f + 0.2f * index).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
                }
                var button = door.Holdable();
                doors.Add((leaf, cat));
                if (index == right)
                {
                    corrects.Add(button);
                    button.onPress.AddListener(() => Run(door, 0.5f));
                }
                else
                {
                    wrongs.Add(button);
                    button.onPress.AddListener(() =>
                    {
                        leaf.Hide();
                        cat.PopIn();
                        Sounds.Creak.Play();
                        Sounds.Meow.Play(0.2f);
                        Sounds.Squeak.Play(0.35f);
                        mouse.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Stand);
                        mouse.Node.PunchPosition((-30, 0), 0.6f);
                        // Once the level has taken the mouse back, the cat goes and the door shuts.
                        door.After(1.1f, () =>
                        {
                            leaf.Show();
                            cat.Hide();
                            mouse.Sprite = Pets.Mouse.Look(PetMood.Calm, PetPose.Stand);
                        });
                    });
                }
            }
            return room;
        }

        void Run(IHasNode to, float seconds)
        {
            Sounds.Squeak.Play();
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Walk);
            mouse.MoveX(to.Node.Position.X, seconds);
            mouse.ScaleTo(0.6f, seconds);
        }
    }
}
