namespace Zorvik.Levels;

/// <summary>
/// Over a meadow, four birds fly to and fro along five dotted lanes, each at its own pace. The red one, lovesick at
/// the bottom, longs for his sweetheart, who waits in a nest at the end of the top lane. A quick drag up or down on a
/// bird hops it to the next lane; he must climb past the other three without flying into one, for two birds in one
/// lane meet sooner or later, with a bang.
/// </summary>
sealed class Level509Scene : LevelScene
{
    const float TurnLeft = -420, TurnRight = 330;
    static readonly float[] Lanes = [-470, -265, -60, 145, 350];
    static readonly Vec NestAt = (425, 362);
    static readonly Color Pink = Palette.Coral.Lighten(0.4f);

    static readonly (string Name, Color Colour, float Size)[] Flock =
    [
        ("red bird", Palette.Coral, 0.8f), ("blue bird", Palette.Sky, 0.7f), ("green bird", Palette.Leaf, 0.7f),
        ("purple bird", Palette.Grape, 0.8f),
    ];

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Cloud, (-250, 250), height: 120).Named("cloud").Faded(0.8f).TakesPresses = false;
        meadow.Picture(Stock.Cloud, (60, 40), height: 90).Named("cloud").Faded(0.6f).TakesPresses = false;

        // The lanes, dotted across the sky, the top one leading to the nest.
        foreach (var y in Lanes)
            for (var x = TurnLeft - 50; x < TurnRight + 60; x += 56)
                meadow.Oval(Palette.Paper.WithAlpha(0.55f), (x, y), (22, 10)).TakesPresses = false;

        var tree = meadow.Picture(Drawn.Level509.Tree, (342, -90), height: 1240).Named("tree");
        var framed = stage.Framed();

        // His sweetheart, sitting in her nest at the end of the top lane.
        var sweetheart = framed.Group("sweetheart", NestAt, (200, 150)).Scaled(0.75f).Tagged("Bottom");
        var her = sweetheart.Group("her look", size: (200, 150));
        her.Picture(Drawn.Level509.BirdBody, width: 200).Named("sweetheart body").Tinted(Pink);
        var herFace = her.Picture(Drawn.Level509.PartnerFace, width: 200).Named("sweetheart face");
        Wing(her, Pink).Rotation = 350;
        sweetheart.Picture(Drawn.Level509.Nest, (10, -62), width: 270).Named("nest");
        var herHeart = framed.Picture(Stock.RedHeart, NestAt + (-60, 96), height: 56).Named("her heart");
        herHeart.TakesPresses = false;
        herHeart.EachFrame(() => herHeart.Node.Scale = Vec.One * (1 + 0.1f * MathF.Sin((float)Clock.Time * 6)));
        // She is met beak to beak, as he comes to the end of the lane.
        sweetheart.With(new Collider { Area = Rect.Around((-50, 0), (150, 100)) });

        // The lanes' heights and the turning points, for the rules.
        var lanes = Lanes.Select((y, i) => stage.Group($"lane {i}", (0, y))).ToArray();
        Node[] turns = [stage.Group("turning point 0", (TurnLeft, 0)), stage.Group("turning point 1", (TurnRight, 0))];

        // The bang shows behind the birds, so that the two that met are seen to fall.
        var boom = framed.Picture(Drawn.Level509.Burst, height: 100).Named("bang").Scaled(0).Hidden();
        boom.TakesPresses = false;
        var fallen = new HashSet<Node>();

        // Around the red bird, a press that just misses him still has him chirp and look up at the lanes overhead.
        var nearHim = framed.Group("near the red bird", size: (460, 330));
        var birds = Flock.Select((bird, i) => Bird(framed, bird.Name, bird.Colour, bird.Size, i, fallen)).ToArray();
        var red = birds[0];
        var love = red.Picture(Stock.RedHeart, (-30, 105), height: 46).Named("his heart");
        love.TakesPresses = false;
        love.EachFrame(() => love.Node.Y = 105 + 8 * MathF.Sin((float)Clock.Time * 5));
        // They meet body to body, whatever the hold of each is.
        foreach (var bird in birds)
            bird.Tagged("Object").With(new Collider { Area = Rect.Around(bird.Rect.Centre, (100, 75)) })
                .MeetsOnly([.. birds.Where(b => b != bird), sweetheart]);
        nearHim.EachFrame(() => nearHim.Position = red.Position);
        nearHim.WhenPressed(() =>
        {
            var look = red.Part("look");
            if (LevelOutcome.Current.IsWon || fallen.Contains(red) || Tweens.IsTweening(look)) return;
            look.PunchPosition((0, 40), 1, swings: 2);
            look.PunchRotation(red.Scale.X < 0 ? 16 : -16, 1, swings: 2);
            Sounds.Chirp.Play();
            Sounds.Chirp.Play(0.3f);
        });

        // Over and under him, chevrons bob, calling for a drag up or down; pressed, one hops him as that drag would.
        // There is none beyond the top or the bottom lane.
        var redSwipe = red.Get<SwipeableItemV2>();
        foreach (var way in new[] { 1, -1 })
        {
            var hop = framed.Picture(Drawn.Level509.Hop, height: 54).Named(way > 0 ? "hop up" : "hop down")
                .Rotated(way > 0 ? 0 : 180);
            // Its press reaches out away from him, so that a drag begun on him stays his.
            hop.Node.Get<Graphic>().PressArea = new Rect((-75, -10), (150, 70));
            // Kept by him, since a hidden chevron has no frames of its own.
            red.EachFrame(() =>
            {
                var time = (float)Clock.Time;
                var beyond = way > 0 ? red.Y > Lanes[^1] - 1 : red.Y < Lanes[0] + 1;
                hop.Node.Active = !LevelOutcome.Current.IsWon && !fallen.Contains(red) && !beyond;
                hop.Node.Position = red.Position + (way > 0 ? 40 : 0, way * (way > 0 ? 150 : 95) + way * (10 * MathF.Abs(MathF.Sin(time * 4))));
                hop.Node.Opacity = 0.6f + 0.4f * MathF.Abs(MathF.Sin(time * 4));
            });
            hop.WhenPressed(() =>
            {
                if (redSwipe.Enabled) redSwipe.swipeOptions[way > 0 ? 1 : 0].onSwiped.Invoke();
            });
        }
        sweetheart.MeetsOnly(birds);
        foreach (var i in new[] { 0, 1, 3 }) birds[i].Relay();

        // The heart of the meeting rises over the pair's heads, so as to hide neither.
        var heart = framed.Group("love", size: (100, 100)).Scaled(0).Hidden();
        heart.Picture(Stock.RedHeart, (0, 45), height: 40).Named("love heart").TakesPresses = false;

        stage.Group("rules", (-220, -580)).Add(new Level509
        {
            _crash = Sounds.Bang, _birdLove = Sounds.Kiss, _birds = [.. birds.Select(bird => bird.Get<SwipeableItemV2>())],
            _verticalPositions = lanes, _horizontalPositions = turns, _boom = boom.Node, _heart = heart,
        });

        // The two that met fall with stars in their eyes; the rest stop where they were.
        boom.WhenShown(() =>
        {
            foreach (var bird in birds)
            {
                var hit = MathF.Abs(bird.Y - boom.Node.Y) < 1 && MathF.Abs(bird.X - boom.Node.X) < 200;
                bird.Part("face").Get<Image>().Sprite = hit ? Drawn.Level509.BirdFaceDizzy : Drawn.Level509.BirdFace;
                if (hit) fallen.Add(bird);
            }
            Sounds.Fall.Play(0.3f);
        });
        stage.ShowFailureFor(1.6f);

        // She turns away from any bird but hers, with a huff, for a moment. Tapped, she only sings and waits for him.
        var huff = framed.Picture(Drawn.Prop.Anger, NestAt + (-35, 96), height: 60).Named("huff").Hidden();
        huff.TakesPresses = false;
        var huffUntil = 0.0;
        sweetheart.WhenTouched(other =>
        {
            if (other.Node == red || LevelOutcome.Current.IsWon) return;
            huffUntil = Clock.Time + 1.2;
            huff.PopIn();
            Sounds.Nope.Play();
        });
        her.EachFrame(() =>
        {
            var huffing = Clock.Time < huffUntil && !LevelOutcome.Current.IsWon;
            her.Scale = her.Scale with { X = (huffing ? -1 : 1) * MathF.Abs(her.Scale.X) };
            huff.Node.Active &= huffing;
            herHeart.Node.Active = !huffing && !LevelOutcome.Current.IsWon;
        });
        sweetheart.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(her)) return;
            her.PunchScale(0.15f, 0.7f);
            Sounds.Chirp.Play();
        });
        tree.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(tree.Node)) tree.Node.PunchPosition((8, 0), 0.7f);
            Sounds.Rub.Play();
        });

        stage.WhenWon(() =>
        {
            love.Node.Active = false;
            red.Part("face").Get<Image>().Sprite = Drawn.Level509.BirdFaceLove;
            herFace.Sprite = Drawn.Level509.BirdFaceLove;
            Sounds.Chirp.Play(0.4f);
            Sounds.Sparkle.Play(0.8f);
        });
    }

    /// <summary>
    /// A bird facing left, whose node the rules fly and turn. What answers a tap or a swipe moves only the bird's
    /// look, under the node.
    /// </summary>
    static Node Bird(Node parent, string name, Color colour, float size, int lane, HashSet<Node> fallen)
    {
        // Birds 0 and 2 set off from the left turning point towards the right one, 1 and 3 the other way.
        var fromLeft = lane % 2 == 0;
        // The red one, who is to be caught on the wing, takes a hand well beyond his feathers.
        var bird = parent.Group(name, (fromLeft ? TurnLeft : TurnRight, Lanes[lane]), lane == 0 ? (300, 230) : (200, 150));
        bird.Scale = (fromLeft ? -size : size, size);
        bool Grounded() => LevelOutcome.Current.IsWon || fallen.Contains(bird);
        var look = bird.Group("look", size: (200, 150));
        look.Picture(Drawn.Level509.BirdBody, width: 200).Named($"{name} body").Tinted(colour);
        look.Picture(Drawn.Level509.BirdFace, width: 200).Named("face");
        var wing = Wing(look, colour);
        var beat = 7 + lane;
        bird.EachFrame(() =>
        {
            // Wings beat as they fly, and hang limp as they fall.
            wing.Rotation = fallen.Contains(bird) ? 40 : 24 * MathF.Sin((float)Clock.Time * beat + lane);
        });

        var swipe = bird.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = -160, angleMax = -20, dragSize = 40 },
                new() { angleMin = 20, angleMax = 160, dragSize = 40 },
            ],
        });

        // A tap has it chirp and flutter. A swipe hops it with a whoosh, or, with no lane beyond the edge, bumps it
        // back. The rules hop it in the frame of the swipe, so the look tells which it was once they are done.
        var (swiped, way, was) = (false, 0f, (float?)null);
        foreach (var (i, option) in swipe.swipeOptions.Index())
            option.onSwiped.AddListener(() => (swiped, way, was) = (true, i == 0 ? -1 : 1, bird.Y));
        // Pulled along his lane rather than across it, he flutters up at the next lane and drops back.
        var press = bird.Holdable();
        var pressedAt = Vec.Zero;
        press.onPress.AddListener(() => (swiped, pressedAt) = (false, Input.WorldPosition));
        press.onRelease.AddListener(() =>
        {
            if (swiped || Grounded()) return;
            Tweens.Kill(look);
            (look.Position, look.Scale) = (Vec.Zero, Vec.One);
            if (Input.WorldPosition.DistanceTo(pressedAt) > 60) look.PunchPosition((0, 140), 1.1f, swings: 2);
            else look.PunchScale(0.25f, 1);
            Sounds.Chirp.Play();
        });
        look.EachFrame(() =>
        {
            if (was is not { } before) return;
            was = null;
            if (Grounded()) return;
            Tweens.Kill(look);
            (look.Position, look.Scale) = (Vec.Zero, Vec.One);
            if (MathF.Abs(bird.Y - before) > 1)
            {
                look.PunchScale(0.15f, 0.4f);
                Sounds.Whoosh.Play();
            }
            else
            {
                look.PunchPosition((0, way * 45), 0.8f, swings: 3);
                Sounds.Nope.Play();
            }
        });
        return bird;
    }

    /// <summary>A wing on a bird's back, turning about its shoulder.</summary>
    static Node Wing(Node bird, Color colour)
    {
        var wing = bird.Picture(Drawn.Level509.Wing, (4, 9), width: 120).Named("wing").Tinted(colour).Pivoted((0.12f, 0.82f));
        wing.TakesPresses = false;
        return wing.Node;
    }
}
