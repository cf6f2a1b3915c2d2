namespace Zorvik.Levels;

/// <summary>
/// A farmyard. The farmer's prize flower has wilted in its bed, and her bag of fertiliser lies empty beside it. A
/// bucket stands by her feet, the pond is across the yard, and the cow by the barn eyes a bale of hay that is out of
/// her reach. Fed, the cow leaves a pat of dung: fertiliser of the oldest kind.
/// </summary>
sealed class Level281Scene : LevelScene
{
    static readonly Vec CowAt = (315, -440), HayAt = (-380, -600), PondAt = (-250, -400), BedAt = (175, -655);
    static readonly Person Farmer = Cast.Woman with
    {
        Hair = Hair.Pigtails, HairColor = HairColors.Blond, Clothes = Clothes.Overalls, Top = Palette.Sky,
        Hat = Hat.Straw,
    };

    protected override void Build(Stage stage)
    {
        var farm = stage.Backdrop(Drawn.Backdrop.Farm);
        farm.Picture(Stock.Sun, (-360, 360), height: 150).Decoy(Sounds.Sparkle);
        farm.Picture(Stock.Cloud, (250, 380), height: 120).Decoy(Sounds.Wind);

        // The pond; a bucketful lowers it, and it gives no more.
        var pond = stage.Picture(Drawn.Level281.Pond, PondAt, width: 420).Named("pond");
        var lake = pond.Group("lake", (0, -5), (330, 130)).Trigger(1);
        pond.WhenPressed(() => pond.Wiggle(Sounds.Splash));

        // The flower bed and what the farmer has tried.
        stage.Picture(Drawn.Level281.Bed, BedAt, width: 290).Named("flower bed");
        var sack = stage.Stand(Drawn.Level281.Sack, 400, -685, height: 125).Named("sack");
        sack.WhenPressed(() =>
        {
            Sounds.Flip.Play();
            sack.PunchScale(-0.15f, 0.5f);
            var dust = stage.Picture(Drawn.Prop.Smoke, (400, -570), height: 60).Named("dust");
            dust.MoveY(-490, 0.8f);
            dust.FadeTo(0, 0.8f).OnComplete(dust.Node.Destroy);
        });
        var flowerSad = stage.Stand(Stock.WiltedFlower, BedAt.X, BedAt.Y + 20, height: 250).Named("wilted flower");
        var flowerHappy = stage.Stand(Stock.Sunflower, BedAt.X, BedAt.Y + 20, height: 370).Named("sunflower").Hidden();
        var flower = stage.Group("flower", (BedAt.X, BedAt.Y + 140), (250, 300)).Trigger(1);
        flowerSad.WhenPressed(() => flowerSad.Wiggle(Sounds.Groan));

        var womanSad = stage.Stand(Farmer.Look(Mood.Sad), -40, -685, height: 470).Named("farmer");
        var womanHappy = stage.Stand(Farmer.Look(Mood.Laughing, Pose.Cheer), -40, -685, height: 470).Named("happy farmer").Hidden();
        womanSad.WhenPressed(() => womanSad.Wiggle(Sounds.Groan));

        // The cow, and the cow with her mouth full.
        var cow = stage.Stand(Stock.Cow, CowAt.X, CowAt.Y, height: 340).Named("cow");
        cow.WhenPressed(() => cow.Wiggle(Sounds.Moo));
        // She dreams of the hay she can't reach.
        var dream = stage.Picture(Drawn.Prop.ThoughtBubble, CowAt + (-120, 430), width: 230).Named("dream");
        dream.Picture(Drawn.Level281.Hay, (0, 14), width: 120).Named("dreamt hay");
        dream.TakesPresses = false;
        dream.ScaleTo(1.06f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var cowEating = stage.Group("cow eating", CowAt).Hidden();
        var eater = cowEating.Stand(Stock.Cow, 0, 0, height: 340).Named("eating cow");
        var tuft = cowEating.Picture(Drawn.Level281.Tuft, (-170, 140), width: 125).Named("tuft");
        cowEating.WhenShown(() =>
        {
            dream.ScaleTo(0, 0.3f).Ease(Ease.InBack).OnComplete(dream.Hide);
            eater.ScaleY(0.96f, 0.25f).Ease(Ease.InOutSine).Loops(8, yoyo: true);
            tuft.PunchRotation(10, 2, swings: 8);
            Sounds.Munch.Play();
            tuft.After(2, () => tuft.ScaleTo(0, 0.4f).OnComplete(tuft.Hide));
        });

        // The three things that move: the hay, the bucket and what the cow leaves.
        var hay = stage.Picture(Drawn.Level281.Hay, HayAt, width: 240).Named("hay").Draggable();
        var bucket = stage.Stand(Drawn.Level281.BucketEmpty, -215, -680, height: 165).Named("bucket").Draggable();
        var poop = stage.Picture(Drawn.Level281.Dung, CowAt + (85, -60), width: 150).Named("dung").Draggable().Hidden();
        hay.Trigger(0.6f).MeetsOnly(cow, flower, lake);
        bucket.Trigger(0.7f).MeetsOnly(lake, flower, cow);
        poop.Trigger(0.6f).MeetsOnly(flower, cow);
        var (hayTE, bucketTE, poopTE) = (hay.Relay(), bucket.Relay(), poop.Relay());
        cow.Trigger(0.6f).MeetsOnly(hay, bucket, poop);
        lake.MeetsOnly(bucket, hay);
        flower.MeetsOnly(hay, bucket, poop);

        // What the wrong things do: the cow only drinks from the pond, the flower wants no hay nor an empty bucket,
        // and hay only floats.
        cow.WhenTouched(other =>
        {
            if (other.Node != hay.Node) cow.Wiggle(Sounds.Moo);
        });
        flower.WhenTouched(other =>
        {
            var emptyBucket = other.Node == bucket.Node && bucketTE.Enabled && bucket.Sprite != Drawn.Level281.BucketFull;
            if (other.Node == hay.Node || emptyBucket) flowerSad.Wiggle(Sounds.Nope);
        });
        lake.WhenTouched(other =>
        {
            if (other.Node == hay.Node) pond.Wiggle(Sounds.Splash);
        });
        var lowered = false;
        pond.EachFrame(() =>
        {
            if (lowered || lake.Active) return;
            lowered = true;
            pond.ScaleY(0.88f, 0.5f);
        });
        // A bucket picked up again while it swells starts from its own size.
        bucket.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            if (bucketTE.Enabled) bucket.Node.Scale = Vec.One;
        });

        stage.Group("farm", (-150, 150)).Add(new Level281
        {
            suSes = Sounds.Splash, kovaSes = Sounds.Pour, inekSes = Sounds.Moo, gubreSes = Sounds.Thud,
            winSes = Sounds.Sparkle, hay = hayTE, bucket = bucketTE, bucketFullSprite = Drawn.Level281.BucketFull,
            bucketEmptySprite = Drawn.Level281.BucketEmpty, poop = poopTE, cowEating = cowEating,
            flowerSad = flowerSad.Node, flowerHappy = flowerHappy.Node, womanSad = womanSad.Node,
            womanHappy = womanHappy.Node,
        });

        stage.WhenWon(() =>
        {
            Sounds.Giggle.Play();
            womanHappy.JumpTo(womanHappy.Node.Position, 40, 0.6f, jumps: 2);
            eater.PunchScale(0.08f, 0.5f);
        });
    }
}
