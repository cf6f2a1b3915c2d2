namespace Zorvik.Levels;

/// <summary>
/// Tidying up in the nursery: a shape box with two square holes, two triangles and a circle, and four toys on the
/// shelves, two cubes and two balls. The two yellow wedges on the plate are the baby's cheese, not toys, though they
/// would fit a triangle; pushed in there, one squashes with a splat and the baby cries. Given to the baby, it is eaten.
/// A toy at a hole of another shape only bumps against it.
/// </summary>
sealed class Level555Scene : LevelScene
{
    const float BoxX = -125, BoxY = -480, BoxWidth = 700, PieceSize = 150, BabyX = 360;

    static readonly Person Baby = Cast.Baby;

    protected override void Build(Stage stage)
    {
        var nursery = stage.Backdrop(Drawn.Backdrop.Bedroom);

        // Shelves of toys on the left, the baby's snack on the right.
        nursery.Picture(Drawn.Prop.Shelf, (-250, 120), width: 480).Named("shelf").TakesPresses = false;
        nursery.Picture(Drawn.Prop.Shelf, (-250, -130), width: 480).Named("shelf").TakesPresses = false;
        nursery.Picture(Drawn.Prop.Shelf, (280, 0), width: 380).Named("shelf").TakesPresses = false;
        nursery.Picture(Drawn.Prop.Plate, (280, 30), width: 300).Named("plate").TakesPresses = false;

        var sorter = nursery.Picture(Drawn.Level555.Sorter, (BoxX, BoxY), width: BoxWidth).Named("shape box");
        var baby = nursery.Stand(Baby.Look(Mood.Happy, Pose.SitOnFloor), BabyX, Stage.Ground - 90, height: 400)
            .Named("baby");

        var range = stage.Group("drag range", (0, -100), (940, 1120));
        var front = stage.Framed();
        List<IHasNode> toys = [], cheeses = [];
        toys.Add(Piece(Drawn.Level555.CubeCoral, "coral cube", (-390, 215), "Object"));
        toys.Add(Piece(Drawn.Level555.BallSky, "blue ball", (-230, 215), "Object2"));
        toys.Add(Piece(Drawn.Level555.CubeLeaf, "green cube", (-320, -35), "Object"));
        toys.Add(Piece(Drawn.Level555.BallGrape, "purple ball", (-150, -35), "Object2"));
        cheeses.Add(Piece(Stock.CheeseWedge, "cheese", (210, 90), "Object3"));
        cheeses.Add(Piece(Stock.CheeseWedge, "cheese", (345, 90), "Object3").Mirrored());
        IHasNode[] pieces = [.. toys, .. cheeses];

        // The holes, left to right: square, triangle, circle, triangle, square.
        var holes = new Dictionary<string, IHasNode>();
        foreach (var (name, x) in new[] { ("square 1", -300f), ("triangle 1", -150f), ("circle", 0f), ("triangle 2", 150f),
                     ("square 2", 300f) })
            holes[name] = stage.Group(name, (BoxX + x * BoxWidth / 760, BoxY - 12), (120, 120)).Trigger(1).MeetsOnly(pieces);

        // A piece at a hole of another shape bumps against the box.
        foreach (var (name, hole) in holes)
        {
            var takes = name.StartsWith("square") ? "Object" : name == "circle" ? "Object2" : "Object3";
            hole.WhenTouched(other =>
            {
                if (other.Node.Tag == takes || LevelOutcome.Current.IsWon) return;
                Sounds.Thud.Play();
                if (!Tweens.IsTweening(sorter.Node)) sorter.PunchPosition((12, 0), 0.5f, swings: 3);
            });
        }

        // The bursts, a pop of the lid's yellow that fades.
        var bursts = new Node[4];
        for (var i = 0; i < bursts.Length; i++)
        {
            var burst = front.Picture(Drawn.Level555.Burst, (BoxX, BoxY), height: 220).Named("burst").Hidden();
            burst.TakesPresses = false;
            burst.WhenShown(() =>
            {
                burst.Node.Opacity = 1;
                burst.PopIn(0.25f);
                burst.FadeTo(0, 0.5f).Delay(0.35f).OnComplete(burst.Hide);
            });
            bursts[i] = burst;
        }

        // The baby: giggles when tapped, eats the cheese, cheers the tidy box and cries at a squashed cheese.
        var moods = 0;
        void Face(Mood mood, Pose pose, AudioClip sound, float seconds = 1.2f)
        {
            sound.Play();
            baby.Sprite = Baby.Look(mood, pose);
            var mine = ++moods;
            baby.After(seconds, () =>
            {
                if (mine == moods && !LevelOutcome.Current.IsWon) baby.Sprite = Baby.Look(Mood.Happy, Pose.SitOnFloor);
            });
        }
        baby.WhenPressed(() => Face(Mood.Laughing, Pose.SitOnFloor, Sounds.BabyLaugh));
        baby.Trigger(0.7f).MeetsOnly([.. cheeses]).WhenTouched(other =>
        {
            other.Node.Hide();
            Face(Mood.Laughing, Pose.Cheer, Sounds.Munch, 1.5f);
        });
        foreach (var triangle in new[] { holes["triangle 1"], holes["triangle 2"] })
            triangle.WhenTouched(other =>
            {
                if (other.Node.Tag != "Object3" || LevelOutcome.Current.IsWon) return;
                Face(Mood.Crying, Pose.SitOnFloor, Sounds.BabyCry, 5);
                // The squashed cheese's burst lingers at the hole, where it can be seen with the cross.
                sorter.After(0.05f, () =>
                {
                    foreach (var burst in bursts.Where(burst => burst.Active))
                    {
                        Tweens.Kill(burst);
                        (burst.Opacity, burst.Scale) = (1, Vec.One);
                        burst.FadeTo(0, 0.5f).Delay(1.6f).OnComplete(burst.Hide);
                    }
                });
            });
        // A squashed cheese is a loss that takes a moment to see: the burst, the cross and the baby's tears stay a while
        // before the room is set again.
        stage.ShowFailureFor(2.6f);
        stage.WhenWon(() =>
        {
            baby.Sprite = Baby.Look(Mood.Laughing, Pose.Cheer);
            baby.After(0.5f, () =>
            {
                Sounds.Cheer.Play();
                sorter.PunchScale(0.05f, 0.6f, swings: 2);
            });
        });

        stage.Group("rules", (-100, 370)).Add(new Level555
        {
            square1 = holes["square 1"].Relay(), square2 = holes["square 2"].Relay(),
            triangle1 = holes["triangle 1"].Relay(), triangle2 = holes["triangle 2"].Relay(),
            circle = holes["circle"].Relay(), explosion = bursts, explosionSound = Sounds.Pop,
        });

        Image Piece(Sprite look, string name, Vec at, string tag)
        {
            var piece = front.Picture(look, at, height: PieceSize).Named(name).Tagged(tag).Trigger(0.55f);
            piece.Draggable(within: range).Homing(0.4f);
            piece.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            return piece;
        }
    }
}
