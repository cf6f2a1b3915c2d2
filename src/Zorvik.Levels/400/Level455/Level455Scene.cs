namespace Zorvik.Levels;

/// <summary>
/// Santa's workshop board on a snowy night: the top row holds the children's letters, each with a crayon drawing of the
/// toy it wishes for, and the bottom row the wrapped gifts, each tagged with its toy, all mixed up. Santa waits in his sleigh, wondering which gift goes where.
/// A card dragged onto another trades places with it; once every letter has its gift right below, he is off and the
/// wind of his going blows the snow sideways.
/// </summary>
sealed class Level455Scene : LevelScene
{
    const float ColumnStep = 200, ColumnShift = 25, TopRow = 330, BottomRow = 90, SnowTop = 560, SnowBottom = -760;
    static readonly Vec SleighAt = (160, Stage.Ground + 20);

    /// <summary>The toys of the top row, then of the bottom row, in the order of the places.</summary>
    static readonly string[] Layout = ["teddy", "robot", "kite", "train", "kite", "teddy", "train", "robot"];

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Box(Color.White, (0, -560), (1000, 280), 0).Named("snow").TakesPresses = false;

        // The board, its rows marked by a letter and by a gift.
        var board = stage.Group("board", (0, 0));
        board.Picture(Drawn.Level455.Board, (0, (TopRow + BottomRow) / 2 - 5), width: 940).Named("board picture")
            .TakesPresses = false;
        foreach (var (sprite, y) in new[] { (Stock.Envelope, TopRow), (Stock.WrappedGift, BottomRow) })
            board.Picture(sprite, (-418, y), height: 60).Named("row mark").TakesPresses = false;

        var cards = new TriggerEmitter[Layout.Length];
        for (var j = 0; j < Layout.Length; j++)
        {
            var at = new Vec((j % 4 - 1.5f) * ColumnStep + ColumnShift, j < 4 ? TopRow : BottomRow);
            var isLetter = j < 4;
            var card = board.Picture(isLetter ? Drawn.Level455.Letter : Drawn.Level455.Gift, at, height: 200).Named(Layout[j]);
            var toy = isLetter
                ? card.Picture(Toy(Layout[j]), (-6, -14), height: 96).Rotated(-8)
                : card.Picture(Toy(Layout[j]), (0, -46), height: 70);
            toy.Named("toy").TakesPresses = false;
            card.Trigger(0.8f);
            var drag = card.Node.Add(new DraggableItemV2
            {
                moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (120, 120)),
            });
            // Picked up, a card lifts a little; let go, it drops with a tap.
            drag.DragStartedEvent.AddListener(() =>
            {
                card.Node.Scale = (1.08f, 1.08f);
                Sounds.Flip.Play();
            });
            drag.DragEndedEvent.AddListener(() => card.Node.ScaleTo(1, 0.3f));
            cards[j] = card.Relay();
        }
        // A card trades places with the one it is let go on, not with each that it passes on the way there: while it is
        // carried it meets no card, and let go with its middle on another, it meets that one as it is let go.
        (Node Card, Node On)? dropping = null;
        var redrop = 0;
        foreach (var card in cards)
        {
            var drag = card.Get<DraggableItemV2>();
            drag.DragEndedEvent.AddListener(() =>
            {
                if (dropping != null || LevelOutcome.Current.IsWon) return;
                var on = cards.Select(c => c.Node).Where(c => c != card.Node && c.WorldRect.Contains(card.Node.WorldRect.Centre))
                    .MinBy(c => c.Position.DistanceTo(card.Node.Position));
                if (on == null) return;
                (dropping, redrop, drag.dragging) = ((card.Node, on), 2, true);
            });
            card.Node.Get<Collider>().Meets = other => cards.Any(c => c.Node == other.Node) && Allowed(card.Node, other.Node);
        }
        // The drop is seen by the next pass of contacts; then the card is let go again, to settle in its new place.
        board.EachFrame(() =>
        {
            if (dropping is not { } drop || --redrop > 0) return;
            dropping = null;
            drop.Card.Get<DraggableItemV2>().OnPointerUp(null);
        });
        bool Allowed(Node a, Node b) => dropping is { } drop
            ? (drop.Card, drop.On) == (a, b) || (drop.Card, drop.On) == (b, a)
            : !a.Get<DraggableItemV2>().dragging && !b.Get<DraggableItemV2>().dragging;

        // Santa in his sleigh with the reindeer, and what he thinks of the board.
        var car = night.Group("sleigh", SleighAt);
        car.Stroke(Palette.Ink.Lighten(0.3f), (-250, 120), (-90, 90), 10).Named("harness").TakesPresses = false;
        var waiting = car.Stand(Cast.Santa.Look(Mood.Thinking, Pose.Think), 40, 40, height: 330).Mirrored().Named("santa");
        var glad = car.Stand(Cast.Santa.Look(Mood.Laughing, Pose.Cheer), 40, 20, height: 380).Mirrored().Named("glad santa").Hidden();
        car.Stand(Drawn.Level455.Sleigh, 0, 0, height: 200).Named("sleigh picture").TakesPresses = false;
        var deer = car.Stand(Stock.Deer, -320, 0, height: 320).Named("deer");
        deer.Decoy(Sounds.Jingle);
        var puzzled = car.Picture(Drawn.Prop.ThoughtBubble, (180, 360), height: 150).Named("thought");
        puzzled.Picture(Stock.WhiteQuestionMark, (0, 12), height: 70).Named("question mark").TakesPresses = false;
        puzzled.TakesPresses = false;
        var pleased = car.Picture(Drawn.Prop.ThoughtBubble, (180, 360), height: 150).Named("happy thought").Hidden();
        pleased.Picture(Stock.RedHeart, (0, 12), height: 70).Named("heart").TakesPresses = false;
        pleased.TakesPresses = false;
        waiting.WhenPressed(() =>
        {
            if (Tweens.IsTweening(waiting.Node)) return;
            waiting.Sprite = Cast.Santa.Look(Mood.Sad, Pose.Shrug);
            Sounds.Grumble.Play();
            waiting.PunchScale(0.05f, 0.9f);
            puzzled.PunchScale(0.15f, 0.9f);
            waiting.After(1.1f, () => waiting.Sprite = Cast.Santa.Look(Mood.Thinking, Pose.Think));
        });

        // Snow falls from above the picture to below it; once he is off, it blows past from the right.
        var (falling, fallTo, blowing, blowTo) = (new List<Node>(), new List<Node>(), new List<Node>(), new List<Node>());
        for (var k = 0; k < 14; k++)
        {
            var x = -470 + k * 72 + (k % 3) * 14;
            var lead = (k * 7 % 10) * 70;
            var size = 40 + k % 3 * 12;
            falling.Add(Flake(night, (x, SnowTop + lead), size));
            fallTo.Add(night.Group("snow end", (x, SnowBottom - 700 + lead)));
            var y = 440 - k * 80;
            blowing.Add(Flake(night, (560 + lead, y), size));
            blowTo.Add(night.Group("snow end", (-560 - 700 + lead, y - 120)));
        }

        // The gust of his going: streaks of wind sweep the snow sideways.
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play(0.6f);
            Sounds.Wind.Play();
            foreach (var (y, delay) in new[] { (-120f, 0f), (-300f, 0.25f), (40f, 0.5f), (-440f, 0.7f) })
            {
                var streak = night.Stroke(Color.White, (620, y), (880, y + 20), 14).Named("gust").Faded(0.7f);
                streak.TakesPresses = false;
                new Sequence().Wait(delay).Append(streak.Node.MoveX(-1500, 1.4f).Ease(Ease.Linear));
            }
        });

        var level = stage.Group("rules", (380, -420)).Add(new Level455
        {
            kartlarinKaymasi = Sounds.Slide, santa = Sounds.Jingle, santaKizak = Sounds.Whoosh, items = cards,
            arms = [waiting.Node, glad.Node], heads = [puzzled.Node, pleased.Node], car = car,
            verticalSnows = [.. falling], horizontalSnows = [.. blowing], verticalPositions = [.. fallTo],
            horizontalPositions = [.. blowTo],
        });
        Stars(board, level);
    }

    /// <summary>
    /// Over each column whose letter has its own gift right below, a star shines on the seam between them, with a
    /// chime as it comes.
    /// </summary>
    static void Stars(Node board, Level455 level)
    {
        AudioClip[] chimes = [Sounds.ChimeC, Sounds.ChimeE, Sounds.ChimeG, Sounds.ChimeHighC];
        var stars = Enumerable.Range(0, 4).Select(j => board.Picture(Stock.GlowingStar,
            ((j - 1.5f) * ColumnStep + ColumnShift, (TopRow + BottomRow) / 2), height: 70).Named("match star").Hidden()).ToArray();
        foreach (var star in stars) star.TakesPresses = false;
        board.EachFrame(() =>
        {
            var at = level.poses.Where(pose => pose.Value >= 0).ToDictionary(pose => pose.Value, pose => pose.Key);
            for (var j = 0; j < 4; j++)
            {
                var matched = at.TryGetValue(j, out var top) && at.TryGetValue(j + 4, out var bottom) && top.Name == bottom.Name
                    && !Tweens.IsTweening(top) && !Tweens.IsTweening(bottom);
                if (matched == stars[j].Node.Active) continue;
                stars[j].Node.Active = matched;
                if (!matched) continue;
                stars[j].Node.BringToFront();
                stars[j].PopIn(0.4f);
                chimes[j].Play();
            }
        });
    }

    static Sprite Toy(string name) => name switch
    {
        "teddy" => Stock.TeddyBear,
        "robot" => Stock.Robot,
        "kite" => Stock.Kite,
        _ => Stock.Train,
    };

    static Node Flake(Node layer, Vec at, float size)
    {
        var flake = layer.Picture(Drawn.Level455.Flake, at, height: size).Named("flake");
        flake.TakesPresses = false;
        return flake.Node;
    }
}
