namespace Zorvik.Levels;

/// <summary>
/// A kitten is shut in a strip of meadow behind a coil of barbed wire that runs from the top of the picture to the
/// bottom. A bird flying off the left edge comes back in at the right, and so does the girl: dragged off the left
/// side, she steps in on the far side of the wire. Touching the wire stings her and sends her back to her start.
/// </summary>
sealed class Level399Scene : LevelScene
{
    const float WireX = 230, WireWidth = 170, BirdY = 300, BirdSpeed = 150, FlutterY = -250, FlutterSpeed = 500;
    static readonly Vec Start = (-300, -400);
    // Where she lands from a wrap: wholly inside the picture, her feet on the grass.
    static readonly Rect Landing = new((-420, -430), (840, 130));

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);

        // One cloud, half gone off the left edge and half come in at the right.
        foreach (var x in new float[] { -500, 500 })
            meadow.Picture(Stock.Cloud, (x, 110), height: 260).Named("cloud").TakesPresses = false;

        // The bird flies left for ever; its twin, a screen's width to the right, is the half that is still coming in.
        var birds = meadow.Group("birds", (0, BirdY));
        foreach (var x in new float[] { 0, 1000 })
            birds.Picture(Stock.Bird, (x, 0), height: 110).Named("bird").TakesPresses = false;
        birds.EachFrame(() => birds.X = 500 - (float)(Clock.Time * BirdSpeed % 1000));

        // A butterfly at her height crosses the left edge every two seconds, the first time within a second, and
        // comes in again at the right, its twin a screen's width behind it.
        var flutter = meadow.Group("butterflies", (0, FlutterY));
        foreach (var x in new float[] { 0, 1000 })
            flutter.Picture(Stock.Butterfly, (x, 0), height: 90).Named("butterfly").TakesPresses = false;
        var flying = 0f;
        flutter.EachFrame(() =>
        {
            flying += Clock.Delta;
            var run = (250 - flying * FlutterSpeed) % 1000;
            flutter.Position = (run < 0 ? run + 500 : run - 500, FlutterY + 18 * MathF.Sin(flying * 9));
        });

        var wire = stage.Group("wire", (WireX, -100), (WireWidth, 1300)).Trigger(1);
        var hurt = stage.Picture(Stock.HighVoltage, (WireX, 0), height: 120).Named("spark").Hidden();
        hurt.TakesPresses = false;
        // The coil runs unbroken from beyond the picture's top to beyond its bottom, cut off by the frame.
        var coils = meadow.Group("coils", (WireX, -100));
        foreach (var y in new float[] { 320, -240, -800 })
            coils.Picture(Drawn.Level399.Wire, (0, y), height: 600).Named("wire coil").WhenPressed(() => Spark((WireX, -100)));
        void Spark(Vec at)
        {
            hurt.Node.Position = (WireX, at.Y);
            hurt.PopIn(0.2f);
            hurt.Node.After(0.8f, () => hurt.Node.Active = false);
            coils.PunchPosition((12, 0), 0.8f);
            Sounds.Zap.Play();
        }

        var kitten = stage.Stand(Pets.Cat.Look(PetMood.Sad), 400, -560, height: 220).Named("kitten").Trigger(0.6f);
        kitten.WhenPressed(() => kitten.Wiggle(Sounds.Meow));

        var girl = stage.Picture(Cast.Girl.Look(), Start, height: 300).Named("girl").Draggable();
        var calm = girl.Sprite;
        girl.Node.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);

        // The four edges, just inside the picture.
        var top = stage.Group("top edge", (0, 470));
        var bottom = stage.Group("bottom edge", (0, -670));
        var left = stage.Group("left edge", (-470, 0));
        var right = stage.Group("right edge", (470, 0));
        var anchor = stage.Group("lv399", (-150, 250));

        var level = girl.Add(new Level399
        {
            disapper = Sounds.Whoosh, lv399 = anchor, topPos = top, bottomPos = bottom, leftPos = left,
            rightPos = right, tel = wire.Get<Collider>(), cat = kitten.Node.Get<Collider>(),
        });

        // The picture answers what the figure's script did this frame: a sting sends her home, a wrap pops her in.
        var last = girl.Node.Position;
        girl.EachFrame(() =>
        {
            var now = girl.Node.Position;
            var jumped = (now - last).Length > 100;
            if (jumped && now == Start)
            {
                Spark(last);
                girl.Sprite = Cast.Girl.Look(Mood.Scared);
                girl.Node.PunchScale(0.1f, 0.6f);
                girl.After(1.2f, () => girl.Sprite = level.isDone ? girl.Sprite : calm);
            }
            else if (jumped)
            {
                girl.Node.Position = Landing.Clamp(now);
                girl.Node.PunchScale(0.15f, 0.5f);
            }
            last = girl.Node.Position;
        });

        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            kitten.Sprite = Pets.Cat.Look(PetMood.Happy);
            // She kneels behind the kitten, her cheer above its ears, both clear of the wire.
            girl.Node.MoveTo((350, -420), 0.4f);
            kitten.Node.MoveTo((405, -600), 0.4f);
            kitten.Node.BringToFront();
            kitten.Node.PunchScale(0.12f, 0.6f);
            Sounds.Purr.Play();
        });
    }
}
