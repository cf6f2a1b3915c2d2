namespace Zorvik.Levels;

/// <summary>
/// A cat on one cliff and a fish on the other, with a gap between that no cat can jump. Up in the sky a cloud drifts
/// over the gap, and a bird stands on another: clouds bear weight here. Pulled down level with the cliffs, the cloud
/// is a stepping stone.
/// </summary>
sealed class Level243Scene : LevelScene
{
    const float LeftTop = -240, RightTop = -170, GapX = -15, CatX = -290, CloudHigh = 250;

    /// <summary>How near the top of the cloud the cat's feet are while it is on it: its hop passes through there.</summary>
    const float Touching = 14;

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        sky.Picture(Stock.Sun, (-360, 370), height: 150).Decoy(Sounds.Sparkle);

        // The perched bird is the clue: its cloud holds it up.
        var perch = sky.Picture(Drawn.Level243.Cloud, (300, 330), width: 220).Named("far cloud");
        var bird = sky.Stand(Stock.Bird, 300, 370, height: 100).Named("bird");
        perch.WhenPressed(() =>
        {
            perch.Wiggle();
            bird.Wiggle(Sounds.Chirp);
        });
        bird.WhenPressed(() => bird.Wiggle(Sounds.Chirp));

        sky.Box(Palette.Sky, (0, -650), (1000, 80), 0).Named("river");
        sky.Box(Color.Hex(0x8AD0F5), (0, -622), (1000, 14), 7);
        sky.Stand(Drawn.Level243.Cliff, -340, -690, height: LeftTop + 690).Named("left cliff");
        sky.Stand(Drawn.Level243.Cliff, 330, -690, height: RightTop + 690).Named("right cliff").Mirrored();

        sky.Picture(Drawn.Prop.Plate, (410, RightTop + 12), width: 150).Named("plate");
        var fish = sky.Picture(Stock.Fish, (410, RightTop + 50), height: 90).Named("fish").Rotated(-10);
        fish.Decoy(Sounds.Pop);

        // The cloud rides up and down over the gap, bobbing a little as it waits.
        var cloud = sky.Group("cloud", (GapX, CloudHigh), (250, 130))
            .DraggableBetween((GapX, -560), (GapX, CloudHigh + 60));
        var puff = cloud.Picture(Drawn.Level243.Cloud, Vec.Zero, width: 250).Named("cloud picture");
        puff.EachFrame(() => puff.Node.Y = 6 * MathF.Sin((float)Clock.Time * 1.6f));
        var onCloud = cloud.Group("on the cloud", (0, 52));
        cloud.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Whoosh.Play);

        var cat = sky.Group("cat", (CatX, LeftTop + 6));
        var look = cat.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), 0, 0, height: 190).Named("cat picture");
        look.WhenPressed(() => look.Wiggle(Sounds.Meow));

        var jump = sky.IconKey("jump", Drawn.Level243.Jump, (-330, -560), (220, 150), Palette.Leaf);
        var rules = sky.Group("rules", (-60, 180));
        var level = rules.Add(new Level243
        {
            failSound = Sounds.Fall, jumpSound = Sounds.Jump, cat = cat, btnJump = jump, cloud = cloud,
            cloudExpectedRanges = (-380, -180),
            failPosesT = [sky.Group("hop", (-150, -90)), sky.Group("edge", (GapX, -380)), sky.Group("river bed", (GapX + 20, -650))],
            jumpDur = 2.4f,
            winPosesT = [sky.Group("first arc", (-170, -40)), onCloud, sky.Group("second arc", (150, 0)), sky.Group("by the fish", (300, RightTop))],
        });

        // In the air the cat leaps; in the river it splashes. It hops down onto the cloud, which gives under it and
        // puffs, and springs off again, the cloud bouncing back.
        var (was, splashed, landed) = (cat.Position, false, false);
        cat.EachFrame(() =>
        {
            var moving = cat.Position != was;
            was = cat.Position;
            if (cat.Position == level.catStartPos) splashed = landed = false;
            var onTop = moving && cat.WorldPosition.DistanceTo(onCloud.WorldPosition) < Touching;
            look.Sprite = Pets.Cat.Look(
                splashed ? PetMood.Sad : moving && !onTop ? PetMood.Surprised : PetMood.Calm,
                onTop ? PetPose.Stand : moving ? PetPose.Jump : PetPose.Sit);
            if (!splashed && cat.Y < -600)
            {
                splashed = true;
                Sounds.Splash.Play();
                var splash = sky.Picture(Drawn.Level243.Splash, (cat.X, -600), width: 200).Named("splash");
                splash.PopIn(0.2f);
                splash.After(0.9f, splash.Node.Destroy);
            }
            if (!landed && onTop)
            {
                landed = true;
                cloud.PunchPosition((0, -40), 0.9f, 3);
                puff.PunchScale(0.12f, 0.6f);
                Sounds.Boing.Play();
                foreach (var side in new[] { -1, 1 })
                {
                    var wisp = sky.Picture(Drawn.Level243.Cloud, cloud.Position + onCloud.Position
                        + (side * 90, -10), width: 90).Named("wisp");
                    wisp.TakesPresses = false;
                    wisp.MoveTo(wisp.Node.Position + (side * 90, 20), 0.9f).Ease(Ease.OutQuad);
                    wisp.FadeTo(0, 0.9f).Ease(Ease.InQuad).OnComplete(wisp.Node.Destroy);
                }
            }
        });
        stage.WhenWon(() =>
        {
            look.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
            fish.PunchScale(0.2f, 0.4f);
            Sounds.Purr.Play();
        });
    }
}
