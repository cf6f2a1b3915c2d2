namespace Zorvik.Levels;

/// <summary>
/// Five ants each dream of a sweet, and only three wrapped candies lie on the rug. The sugar cubes in the bowl and the
/// icing on the doughnut are the other two; the salt, the lemon and the soap only look the part.
/// </summary>
sealed class Level393Scene : LevelScene
{
    const float AntFeet = -330;
    static readonly Vec HillAt = (300, -440), HeapAt = (310, -675);

    protected override void Build(Stage stage)
    {
        // The hill and the rug are wider than the meadow, and are cut off at its frame.
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.SunWithFace, (-360, 360), height: 150).Decoy(Sounds.Sparkle);
        meadow.Picture(Drawn.Prop.Rug, (-170, -560), width: 760).Named("rug");
        var hill = meadow.Stand(Drawn.Level393.Anthill, HillAt.X, HillAt.Y, height: 420).Decoy(Sounds.Rattle);
        // The ants' larder grows in front of the way in, a step for each sweet.
        var heap = stage.Stand(Drawn.Level393.Heap, HeapAt.X, HeapAt.Y, height: 250).Scaled(0.2f).Named("heap");
        // The hill and the whole line of ants, with their wishes, take what is brought to them.
        IHasNode[] trig =
        [
            stage.Group("trig", (315, -400), (350, 560)).Trigger(1).Relay(),
            stage.Group("trig", (-177, -200), (635, 330)).Trigger(1).Relay(),
        ];

        var ants = Enumerable.Range(0, 5).Select(k => Ant(stage, 115 - 134 * k)).ToArray();
        var range = stage.Group("sweet range", (0, -150), (920, 1000));

        Image Loose(Image thing)
        {
            thing.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range, moveFrontOnDrag = true });
            return thing;
        }

        TriggerEmitter Sweet(Image thing)
        {
            var emitter = thing.Decoy(Sounds.Pop).Trigger(0.6f).MeetsOnly(trig).Relay();
            var home = thing.Node.Position;
            emitter.OnTriggerEnter2d.AddListener(_ =>
            {
                NearestTo(thing, hungry: true).Served();
                // The bowl and the doughnut are left behind, emptied, and go back to the rug.
                if (thing.Node.Name is "candy1" or "candy2") thing.MoveTo(home, 0.6f).Delay(0.4f);
            });
            return emitter;
        }

        // A sweet goes to the hungry ant nearest to where it is dropped; the hill is nearest to the first in line.
        AntInLine NearestTo(Image thing, bool hungry)
        {
            var x = thing.Node.Position.X;
            return ants.Where(ant => !hungry || !ant.Fed).DefaultIfEmpty(ants[0])
                .MinBy(ant => Math.Abs(ant.Body.Node.Position.X - x))!;
        }

        // Brought to the ants, a thing that is not sweet is refused by the ant it is brought to, and is taken back.
        void NotSweet(Image thing, AudioClip sound)
        {
            thing.Draggable().Homing(0.9f).Decoy(sound).Trigger(0.6f).MeetsOnly(trig)
                .WhenTouched(_ => NearestTo(thing, hungry: false).Refuses());
        }

        var bowl = Loose(stage.Picture(Drawn.Level393.SugarBowl, (-215, -630), width: 205)).Named("candy1");
        var cubes = bowl.Picture(Drawn.Level393.SugarCubes, (0, 50), width: 170);
        var doughnut = Loose(stage.Picture(Drawn.Level393.Doughnut, (-90, -470), width: 165)).Named("candy2");
        var icing = doughnut.Picture(Drawn.Level393.Icing, Vec.Zero, width: 150);
        TriggerEmitter[] candies =
        [
            Sweet(Loose(Candy(stage, (-420, -470), 10)).Named("candy3")),
            Sweet(Loose(Candy(stage, (40, -480), -15)).Named("candy4")),
            Sweet(Loose(Candy(stage, (70, -630), 25)).Named("candy5")),
            Sweet(bowl), Sweet(doughnut),
        ];

        NotSweet(stage.Picture(Drawn.Level393.Salt, (-255, -425), height: 180).Named("salt"), Sounds.Rattle);
        NotSweet(stage.Picture(Stock.Lemon, (-410, -620), height: 135).Named("lemon"), Sounds.Squeak);
        NotSweet(stage.Picture(Stock.Soap, (-70, -630), height: 125).Named("soap"), Sounds.Click);

        stage.WhenWon(() =>
        {
            foreach (var (k, ant) in ants.Index()) ant.Cheers(0.1f * k);
            Sounds.Cheer.Play(0.2f);
        });
        // The tick comes in the sky over the meadow, clear of the ants and their heap.
        stage.Group("rules", (-150, 220)).Add(new Level393
        {
            akAudio = Sounds.Munch, candies = candies, sugars = [cubes.Node, icing.Node],
            scales = [0.36f, 0.52f, 0.68f, 0.84f, 1], sugarAll = heap.Node,
        });
    }

    static Image Candy(Stage stage, Vec at, float turn) =>
        stage.Picture(Stock.Candy, at, height: 140).Rotated(turn);

    static AntInLine Ant(Stage stage, float x)
    {
        var ant = stage.Stand(Stock.Ant, x, AntFeet, height: 120).Mirrored().Named("ant").Decoy(Sounds.Squeak);
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (x + 8, AntFeet + 225), width: 140).Named("wish");
        var wish = bubble.Picture(Stock.Candy, (2, 12), height: 68);
        var anger = stage.Picture(Drawn.Prop.Anger, (x + 50, AntFeet + 130), height: 90).Hidden();
        return new AntInLine(ant, bubble, wish, anger);
    }

    /// <summary>One hungry ant: it dreams of a sweet until it is given one.</summary>
    sealed record AntInLine(Image Body, Image Bubble, Image Wish, Image Anger)
    {
        public bool Fed { get; private set; }

        public void Served()
        {
            Fed = true;
            Wish.Sprite = Stock.RedHeart;
            Wish.Node.PunchScale(0.4f, 0.5f);
            Body.Node.PunchPosition((0, 40), 0.6f, 2);
            Sounds.Chirp.Play(0.3f);
        }

        public void Refuses()
        {
            if (Anger.Node.Active) return;
            Anger.PopIn();
            // It shakes its head, and its wish shows again what it wants.
            Body.Node.PunchPosition((18, 0), 1.1f, 6);
            Bubble.Node.PunchScale(0.25f, 0.8f);
            Sounds.Nope.Play();
            Anger.After(1.1f, Anger.Hide);
        }

        public void Cheers(float delay) =>
            Body.Node.MoveY(AntFeet + 55, 0.25f).Delay(delay).Loops(6, yoyo: true).Ease(Ease.OutQuad);
    }
}
