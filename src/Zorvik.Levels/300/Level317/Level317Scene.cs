namespace Zorvik.Levels;

/// <summary>
/// Three photos pinned to the blackboard, to be lined up from the smallest animal to the largest. Each is drawn at the
/// size of its photo: the mouse fills its frame, close up, and the elephant is a speck on the far hills. Sorted by how
/// large they look, they are wrong; sorted by how large they are, the mouse comes first and the elephant last.
/// </summary>
sealed class Level317Scene : LevelScene
{
    static readonly Vec TileSize = (220, 280);
    static readonly float[] Slots = [-240, 0, 240];
    const float Row = 160;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Classroom);

        // Chalk dots under the row, growing from left to right: the small go first.
        foreach (var (x, size) in Slots.Zip([22f, 40, 62]))
            stage.Oval(Color.White.WithAlpha(0.85f), (x, -35), Vec.One * size).Named("chalk dot");

        var area = stage.Group("photo range", (0, -100), (940, 1100));
        var elephant = Photo(stage, area, "elephant photo", Slots[0], photo =>
        {
            photo.Stand(Drawn.Prop.Tree, 62, -32, height: 84);
            photo.Stand(Stock.Elephant, -30, -36, height: 46);
        });
        var mouse = Photo(stage, area, "mouse photo", Slots[1],
            photo => photo.Stand(Pets.Mouse.Look(PetMood.Happy), 10, -150, height: 300));
        var cat = Photo(stage, area, "cat photo", Slots[2],
            photo => photo.Stand(Pets.Cat.Look(PetMood.Calm), 0, -120, height: 170));
        Image[] photos = [elephant, mouse, cat];
        foreach (var photo in photos) photo.MeetsOnly([.. photos.Where(other => other != photo)]);

        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -330, -640, height: 480).Named("girl")
            .Decoy(Sounds.Giggle);
        stage.Stand(Drawn.Prop.Table, 200, -640, height: 250).Named("desk");
        stage.Picture(Stock.Books, (130, -360), height: 110).Named("books").Decoy(Sounds.Flip);

        // Sorted by the size they look, the mouse squeaks that it is not that big, and the elephant trumps.
        var lookOrder = new[] { elephant, cat, mouse };
        var wasInLookOrder = false;
        stage.Group("watcher").EachFrame(() =>
        {
            var settled = photos.All(photo => !Tweens.IsTweening(photo.Node) && !photo.Get<DraggableItemV2>().dragging);
            var inLookOrder = settled && photos.OrderBy(photo => photo.Node.X).SequenceEqual(lookOrder);
            if (inLookOrder && !wasInLookOrder)
            {
                mouse.Wiggle(Sounds.Squeak);
                elephant.PunchScale(0.12f, 0.9f);
                Sounds.Trumpet.Play(0.4f);
                girl.Sprite = Cast.Girl.Look(Mood.Surprised, Pose.Think);
            }
            wasInLookOrder = inLookOrder;
        });

        // The tick comes on the blackboard above the row, clear of the photos.
        stage.Group("rules", (0, 330)).Add(new Level317
        {
            slideAudio = Sounds.Slide, items = [.. photos.Select(photo => photo.Get<TriggerEmitter>())],
        });
        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            foreach (var (photo, sound, delay) in new[] { (mouse, Sounds.Squeak, 0f), (cat, Sounds.Meow, 0.25f),
                         (elephant, Sounds.Trumpet, 0.5f) })
            {
                photo.PunchScale(0.12f, 0.5f).Delay(delay);
                sound.Play(delay);
            }
        });
    }

    /// <summary>A photo pinned to the board, with grass and sky, that can be carried to another slot.</summary>
    static Image Photo(Stage stage, Node area, string name, float x, Action<Node> scene)
    {
        var card = stage.Card((x, Row), TileSize).Named(name);
        var photo = card.Group("picture", Vec.Zero, TileSize - (26, 26)).With(new Mask(30));
        photo.Box(Palette.Sky.Lighten(0.6f), Vec.Zero, photo.Size, 0).Named("sky");
        photo.Box(Palette.Leaf.Lighten(0.35f), (0, -80), (photo.Size.X, 110), 0).Named("grass");
        scene(photo);
        card.Oval(Palette.Coral, (0, TileSize.Y / 2 - 18), (30, 30)).Named("pin");
        var drag = card.Node.Add(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area,
        });
        // Picked up while it still slides, it finishes its slide at once, so that its place is settled.
        drag.DragStartedEvent.AddListener(() => Tweens.Complete(card.Node));
        card.Trigger(0.5f).Relay();
        return card;
    }
}
