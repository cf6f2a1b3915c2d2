namespace Zorvik.Levels;

/// <summary>
/// Two robbers run down the street with an empty sack, and the wind blows a stream of banknotes and leaves past them
/// over the rooftops. Notes dropped into the sack fill it; a leaf is tossed back out with a huff. Three notes, and the
/// robbers stop to gloat over a full bag.
/// </summary>
sealed class Level434Scene : LevelScene
{
    /// <summary>One stretch of the stream, repeated every thousand units so that its restart can't be seen.</summary>
    const float Period = 1000;

    const float RoadSpeed = 0.6f;

    /// <summary>Three notes to a stretch, so that three are always to be seen, with a leaf between each two.</summary>
    static readonly Vec[] NoteSpots = [(0, 240), (333, 50), (667, 220)];
    static readonly Vec[] LeafSpots = [(170, 120), (500, 290), (840, 40)];

    /// <summary>The robbers run in the middle of the street, the sack held out in front of them.</summary>
    const float RearX = -310, FrontX = 75;
    static readonly Vec SackAt = (-120, -400);

    /// <summary>What the finger may catch a note or a leaf by: well beyond its edges, as it is moving.</summary>
    static readonly Vec GrabSize = (330, 250);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        var city = sky.Picture(Drawn.Level434.City, (0, -100)).Sized((1000, 580)).Named("city");
        city.TakesPresses = false;
        var road = sky.Picture(Drawn.Level434.Road, (0, -540)).Sized((1000, 300)).Named("road");
        road.TakesPresses = false;

        // The robbers, running on the spot while the street rushes past, and the sack they hold open between them.
        var running = sky.Group("robbers");
        var rear = running.Group("rear robber", (RearX, -640)).Scaled(0.8f).Add(new Figure(Cast.Thief) { Mood = Mood.Sly });
        var front = running.Group("front robber", (FrontX, -640)).Scaled(0.8f).Add(new Figure(Cast.Thief with { Top = Palette.Grape })
        {
            Mood = Mood.Sly,
        });
        rear.Walk(run: true);
        front.Walk(run: true);
        foreach (var robber in new[] { rear, front })
        {
            var (who, look) = (robber, robber.Node.Pressable());
            look.WhenPressed(() =>
            {
                if (LevelOutcome.Current.IsWon) return;
                who.Mood = Mood.Angry;
                who.Node.PunchScale(0.05f, 0.9f);
                Sounds.Grumble.Play();
                who.Node.After(1, () => who.Mood = Mood.Sly);
            });
        }
        var bag = sky.Group("sack", SackAt, (230, 230));
        var sack = bag.Picture(Drawn.Level434.Sack, height: 230).Named("sack picture");
        sack.MoveY(14, 0.15f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        bag.Trigger(0.9f);
        var bagEmitter = bag.Relay();

        // The robbers' good mood once the sack is full: they stop, and gloat over it.
        var gloating = sky.Group("gloating robbers").Hidden();
        gloating.Group("rear", (RearX, -640)).Scaled(0.8f).Add(new Figure(Cast.Thief) { Mood = Mood.Laughing, Pose = Pose.Cheer });
        gloating.Group("front", (FrontX, -640)).Scaled(0.8f).Add(new Figure(Cast.Thief with { Top = Palette.Grape })
        {
            Mood = Mood.Laughing, Pose = Pose.Cheer,
        });
        gloating.Picture(Stock.MoneyBag, SackAt + (0, -10), height: 280).Named("full bag");
        gloating.WhenShown(() =>
        {
            gloating.PopIn(0.4f);
            Sounds.Coins.Play();
            Sounds.Giggle.Play(0.3f);
        });

        // A grab at the sky that misses catches only a puff of wind, and the robbers laugh at it.
        var air = sky.Group("air", (0, 120), (1000, 740));
        air.Pressable();
        var gust = sky.Picture(Drawn.Level434.Gust, Vec.Zero, height: 140).Named("gust").Hidden();
        gust.TakesPresses = false;
        air.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            Tweens.Kill(gust.Node);
            gust.Node.WorldPosition = Input.WorldPosition;
            (gust.Node.Active, gust.Node.Opacity, gust.Node.Scale) = (true, 1, Vec.One * 0.6f);
            gust.ScaleTo(1.1f, 0.4f).Ease(Ease.OutBack);
            gust.MoveX(gust.Node.X - 120, 1.1f).Ease(Ease.OutQuad);
            gust.FadeTo(0, 0.4f).Delay(0.8f).OnComplete(() => gust.Node.Active = false);
            Sounds.Wind.Play();
            foreach (var robber in new[] { rear, front })
            {
                robber.Mood = Mood.Laughing;
                robber.Node.After(1.1f, () => robber.Mood = LevelOutcome.Current.IsWon ? robber.Mood : Mood.Sly);
            }
        });

        // The wind's stream: notes and leaves over the rooftops, all of it well above the sack.
        var stream = sky.Group("stream");
        var end = sky.Group("stream end", (-Period, 0));
        var area = stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (120, 120));
        var moneys = new List<DraggableItemV2>();
        var colliders = new List<IHasNode>();
        foreach (var (spots, isNote) in new[] { (NoteSpots, true), (LeafSpots, false) })
        foreach (var spot in spots)
        foreach (var copy in new[] { 0f, -Period, Period })
        {
            var at = spot + (copy, 0);
            if (at.X is < -600 or > 1600) continue;
            var thing = stream.Group(isNote ? "money" : "leaf", at, GrabSize).Rotated(isNote ? -10 : 15);
            thing.Picture(isNote ? Stock.DollarBanknote : Stock.LeafFlutteringInWind, Vec.Zero, height: isNote ? 160 : 130)
                .Named(isNote ? "note picture" : "leaf picture").TakesPresses = false;
            thing.Trigger(0.5f);
            thing.RotateTo(isNote ? 10 : -15, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            var drag = thing.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = area, moveFrontOnDrag = true });
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(thing);
                (isNote ? Sounds.Flip : Sounds.Swish).Play();
            });
            drag.DragEndedEvent.AddListener(() =>
            {
                if (thing.Active) thing.RotateTo(isNote ? 10 : -15, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            });
            colliders.Add(thing);
            if (isNote) moneys.Add(drag);
            else
                thing.Trigger(0.5f).MeetsOnly(bag).WhenTouched(_ =>
                {
                    // A leaf is no use to a robber: out it goes, with a huff.
                    bag.Wiggle(Sounds.Nope);
                    rear.Mood = Mood.Angry;
                    rear.Node.After(1, () => rear.Mood = Mood.Sly);
                    thing.Get<DraggableItemV2>().OnPointerUp(null);
                    thing.JumpTo(thing.Position + (300, 380), 120, 0.6f);
                });
        }
        bag.MeetsOnly([.. colliders]);

        var rules = new Level434
        {
            belirme = Sounds.Coins, buildings = city, moneyParent = stream, targetPos = end, moneys = [.. moneys],
            bag = bagEmitter, thiefs = [running, gloating],
        };
        // The tick comes up in the sky, clear of the robbers.
        sky.Group("rules", (200, 120)).Add(rules);

        // The first note, once taken out of the wind, flutters down if it is let go anywhere but the sack.
        var first = moneys[0];
        first.DragEndedEvent.AddListener(() =>
        {
            if (!first.Node.Active || first.Node.Y <= -520) return;
            first.Node.MoveY(-560, 1.2f).Ease(Ease.InOutSine);
        });
        road.EachFrame(() =>
        {
            if (!rules.done) road.Uv = road.Uv with { Min = road.Uv.Min + (RoadSpeed * Clock.Delta, 0) };
        });
        stage.WhenWon(() =>
        {
            Tweens.Kill(stream);
            // With the wind gone, what is left of it drifts down out of sight.
            foreach (var thing in stream.Children)
            {
                Tweens.Kill(thing);
                thing.MoveY(thing.Y - 250, 1.5f).Ease(Ease.InOutSine);
                thing.FadeTo(0, 1.2f);
            }
        });
    }
}
