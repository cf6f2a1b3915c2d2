namespace Zorvik.Levels;

/// <summary>
/// The farmer's seven sheep have rolled in the mud, and seven buckets of water stand ready. Six sheep are plain to
/// see; the seventh has sunk so deep in the mud puddle that only its blinking eyes and the bubbles it blows give it
/// away. A bucket brought to a muddy sheep washes it white, and it hops for joy.
/// </summary>
sealed class Level518Scene : LevelScene
{
    static readonly Color Mud = Color.Hex(0x8E6B49);

    /// <summary>Where each sheep stands on the meadow, the far ones smaller.</summary>
    static readonly (Vec Feet, float Height)[] Flock =
    [
        ((-250, -325), 160), ((-20, -310), 150), ((185, -330), 160), ((-300, -550), 215), ((-60, -525), 205),
        ((185, -555), 215),
    ];

    static readonly Vec PuddleAt = (370, -400);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        stage.Picture(Stock.Sun, (330, 360), height: 170).Named("sun").TakesPresses = false;
        foreach (var (x, y, w) in new[] { (-250f, 330f, 260f), (80f, 230f, 200f) })
            stage.Picture(Stock.Cloud, (x, y), width: w).Named("cloud").TakesPresses = false;
        var farmer = stage.Stand(Cast.Farmer.Look(Mood.Sad), -430, -420, height: 380).Named("farmer").PressedWithin(0.6f);

        // The seventh sheep lies in the puddle up to its ears, as brown as the mud.
        stage.Picture(Drawn.Level518.Mud, PuddleAt, width: 270).Named("puddle").TakesPresses = false;
        var hole = stage.Group("hole", PuddleAt + (0, 100), (270, 200)).With(new Mask());
        var sunk = hole.Stand(Stock.Ewe, 10, -195, height: 170).Named("sheep in the mud").Tinted(Mud);
        var eyes = sunk.Picture(Drawn.Level518.Eyes, (-38, 122), width: 46).Named("eyes");
        eyes.TakesPresses = false;
        stage.Picture(Drawn.Level518.MudFront, PuddleAt + (0, -25), width: 270).Named("puddle front").TakesPresses = false;

        var sheep = Flock.Select(spot => stage.Stand(Stock.Ewe, spot.Feet.X, spot.Feet.Y, height: spot.Height)
            .Named("sheep").Tinted(Mud)).Append(sunk).ToArray();
        var buckets = Enumerable.Range(0, 7).Select(i =>
        {
            var bucket = stage.Stand(Stock.Bucket, -420 + 140 * i, -682, height: 125).Named("bucket").Tagged("Object")
                .Draggable().Homing().Trigger(0.7f).MeetsOnly([.. sheep, farmer]);
            bucket.Oval(Color.Hex(0x9FD4FA), (0, 110), (92, 20)).Named("water").TakesPresses = false;
            bucket.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            return bucket;
        }).ToArray();
        foreach (var one in sheep) one.Trigger(0.8f).MeetsOnly(buckets);
        farmer.Trigger(0.6f).MeetsOnly(buckets).WhenTouched(_ => Jolt(farmer, Mood.Surprised, Sounds.Nope));

        // Washed, a sheep comes out white with a splash and a bleat. A clean one, or one tapped, only bleats.
        var clean = new bool[sheep.Length];
        var splash = stage.Picture(Drawn.Level518.Splash, height: 150).Named("splash").Hidden();
        splash.TakesPresses = false;
        stage.Node.EachFrame(() =>
        {
            for (var i = 0; i < sheep.Length; i++)
            {
                if (clean[i] || sheep[i].Color != Color.White) continue;
                clean[i] = true;
                splash.Node.WorldPosition = sheep[i].Node.WorldRect.Centre + (0, 30);
                splash.PopIn(0.3f);
                splash.After(0.5f, () => splash.Hide());
                Sounds.Splash.Play();
                Sounds.Baa.Play(0.45f);
                if (i != 6) continue;
                // The one in the mud climbs up out of it, to be seen.
                eyes.Hide();
                hole.Get<Mask>().Remove();
                hole.MoveY(hole.Y + 120, 0.5f).Ease(Ease.OutBack);
            }
        });
        foreach (var (one, i) in sheep.Select((one, i) => (one, i)))
        {
            one.WhenPressed(() => one.Wiggle(Sounds.Baa));
            one.WhenTouched(other =>
            {
                if (other.Node.Active && clean[i]) one.Wiggle(Sounds.Baa);
            });
        }
        farmer.WhenPressed(() => Jolt(farmer, Mood.Sad, Sounds.Grumble));

        // Down in the mud it blinks now and then and blows a bubble or two.
        var bubble = stage.Picture(Drawn.Level518.Bubble, height: 34).Named("mud bubble").Hidden();
        bubble.TakesPresses = false;
        var blinkAt = 1.5;
        var bubbleAt = 2.4;
        stage.Node.EachFrame(() =>
        {
            if (clean[6]) return;
            eyes.Node.Scale = (1, Clock.Time > blinkAt && Clock.Time < blinkAt + 0.15 ? 0.1f : 1);
            if (Clock.Time > blinkAt + 0.15) blinkAt = Clock.Time + 2 + World.Dice.Range(0, 1.5f);
            if (Clock.Time < bubbleAt) return;
            bubbleAt = Clock.Time + 1.6 + World.Dice.Range(0, 1f);
            bubble.Node.Position = PuddleAt + (World.Dice.Range(-40, 60), -5);
            bubble.PopIn(0.4f);
            bubble.Node.MoveY(PuddleAt.Y + 25, 0.7f).OnComplete(() => bubble.Hide());
            Sounds.Drip.Play();
        });

        stage.WhenWon(() =>
        {
            farmer.Sprite = Cast.Farmer.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.3f);
        });

        stage.Group("rules", (0, 300)).Add(new Level518 { _triggerEmitters = [.. sheep.Select(one => one.Relay())] });
    }

    static void Jolt(Image farmer, Mood mood, AudioClip sound)
    {
        if (Tweens.IsTweening(farmer.Node) || LevelOutcome.Current.IsWon) return;
        farmer.Sprite = Cast.Farmer.Look(mood, Pose.Shrug);
        farmer.Wiggle(sound);
        farmer.After(1, () =>
        {
            if (!LevelOutcome.Current.IsWon) farmer.Sprite = Cast.Farmer.Look(Mood.Sad);
        });
    }
}
