namespace Zorvik.Levels;

/// <summary>
/// A pipe runs from the rain barrel to the sprinkler over the flower bed, and two pieces of it are missing: a straight
/// one, which lies in the grass, and the bend, which the dog has taken for a toy and holds in its mouth.
/// </summary>
sealed class Level252Scene : LevelScene
{
    // The pieces' pictures are drawn for a pipe 44 thick, and shown larger.
    const float Grow = 1.3f, Thick = 44 * Grow, Straight = 160 * Grow, Bend = 150 * Grow, BendArm = 30 * Grow;
    const float PipeY = -430, GapLeft = -230, GapRight = GapLeft + Straight, BendX = 200, BendY = PipeY + BendArm;
    const float RiserX = BendX + BendArm, RiserTop = -100;
    static readonly Color Metal = Color.Hex(0x7C8BA6), Collar = Color.Hex(0x5E6B85);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (320, 330), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (-230, 300), height: 170).Named("cloud").Decoy(Sounds.Wind);
        meadow.Picture(Stock.Cloud, (60, 170), height: 120).Named("cloud").Decoy(Sounds.Wind);
        meadow.Stand(Drawn.Prop.Tree, -430, Stage.Horizon, height: 420).Named("tree").Decoy(Sounds.Rub);

        var barrel = meadow.Stand(Drawn.Level252.Barrel, -400, -480, height: 320).Named("rain barrel");
        barrel.WhenPressed(() => barrel.Wiggle(Sounds.Drip));
        var boy = meadow.Stand(Cast.Boy.Look(Mood.Sad), -40, -450, height: 380).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Groan));

        // The pipe as it lies, with its two gaps, the first straight and the second at the bend.
        Pipe(meadow, (-300, PipeY), (GapLeft, PipeY));
        Pipe(meadow, (GapRight, PipeY), (BendX - Bend / 2, PipeY));
        Pipe(meadow, (RiserX, BendY + Bend / 2), (RiserX, RiserTop));
        var sprinkler = meadow.Picture(Drawn.Level252.Sprinkler, (RiserX, RiserTop + 26), height: 78).Named("sprinkler");
        sprinkler.WhenPressed(() => sprinkler.Wiggle(Sounds.Drip));
        var trig1 = meadow.Group("trig1", ((GapLeft + GapRight) / 2, PipeY), (280, 220)).With(new Collider());
        var trig2 = meadow.Group("trig2", (BendX, BendY), (280, 280)).With(new Collider());
        var straightInPlace = meadow.Picture(Drawn.Level252.Straight, ((GapLeft + GapRight) / 2, PipeY), width: Straight)
            .Named("straight in place").Hidden();
        var bendInPlace = meadow.Picture(Drawn.Level252.Elbow, (BendX, BendY), width: Bend).Named("bend in place").Hidden();

        // The flower bed, dry until the water comes.
        var bed = meadow.Box(Palette.Wood.Shade(0.25f), (405, -560), (190, 64), 32).Named("flower bed");
        bed.WhenPressed(() => bed.Wiggle(Sounds.Dig));
        var wilted = new[] { 350, 410, 465 }
            .Select(x => meadow.Stand(Stock.WiltedFlower, x, -550, height: 170).Named("wilted flower").Node).ToArray();
        var spray = meadow.Picture(Drawn.Level252.Spray, (RiserX + 130, RiserTop + 36 - 130), height: 500).Named("spray").Hidden();
        spray.WhenShown(() => spray.PopIn(0.4f));
        Sprite[] blooms = [Stock.Tulip, Stock.Sunflower, Stock.Hibiscus];
        var flowers = new[] { 350, 410, 465 }.Select((x, i) =>
        {
            var flower = meadow.Stand(blooms[i], x, -550, height: 170).Named("flower").Hidden();
            flower.WhenShown(() =>
            {
                wilted[i].Active = false;
                flower.ScaleTo(0, 0.5f).From().Ease(Ease.OutBack).Delay(0.4f + 0.2f * i);
            });
            return flower.Node;
        });

        // The loose pieces: the straight one in the grass, the bend in the dog's mouth.
        var dog = meadow.Stand(Pets.Dog.Look(PetMood.Happy), -330, -690, height: 260).Named("dog");
        dog.WhenPressed(() => dog.Wiggle(Sounds.Bark));
        var straight = meadow.Picture(Drawn.Level252.Straight, (60, -620), width: Straight).Named("straight piece")
            .Rotated(-8).Draggable().Trigger(0.9f).MeetsOnly(trig1, trig2);
        var bend = meadow.Picture(Drawn.Level252.Elbow, (-330, -555), width: Bend).Named("bend")
            .Rotated(25).Draggable().Trigger(0.8f).MeetsOnly(trig1, trig2);
        var boru1 = straight.Relay();
        var boru2 = bend.Relay();

        // Each piece is the wrong shape for the other's gap: it only clanks there.
        foreach (var (piece, wrong) in new[] { (straight, trig2), (bend, trig1) })
            piece.WhenTouched(other =>
            {
                if (other.Node != wrong) return;
                Sounds.Knock.Play();
                piece.PunchRotation(12, 0.5f);
            });
        // Without its toy the dog is sorry for a moment, then wags on.
        var toyTaken = false;
        bend.Node.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            bend.Node.Rotation = 0;
            if (toyTaken) return;
            toyTaken = true;
            Sounds.Bark.Play();
            dog.Sprite = Pets.Dog.Look(PetMood.Sad);
            dog.After(1.2f, () => dog.Sprite = Pets.Dog.Look(PetMood.Happy));
        });
        straight.Node.Get<DraggableItem>().DragStartedEvent.AddListener(() => straight.Node.Rotation = 0);

        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            dog.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Jump);
            Sounds.Cheer.Play(0.8f);
        });

        var rules = meadow.Group("rules", (-200, 300));
        rules.Add(new Level252
        {
            ses = rules.Voice(Sounds.Splash), boru1 = boru1, boru2 = boru2,
            boru1_2 = straightInPlace.Node, boru2_2 = bendInPlace.Node, items = [spray.Node, .. flowers],
        });
    }

    /// <summary>A length of fixed pipe between two points on a line, with a collar at each end.</summary>
    static void Pipe(Node parent, Vec from, Vec to)
    {
        var along = to - from;
        var size = along.X == 0 ? new Vec(Thick, MathF.Abs(along.Y)) : new Vec(MathF.Abs(along.X), Thick);
        parent.Box(Metal, (from + to) / 2, size, 0).Named("pipe");
        foreach (var end in new[] { from, to })
            parent.Box(Collar, end, along.X == 0 ? (60, 26) : (26, 60), 8).Named("collar");
    }
}
