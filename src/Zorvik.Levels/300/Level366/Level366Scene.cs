namespace Zorvik.Levels;

/// <summary>
/// Nine fans in three rows of the stand before a match. The little ones can't see past the grown-ups unless they sit
/// in the front row, and the red caps and the blue caps glare at each other whenever they share a row. Swapping seats
/// until all nine smile is a small logic riddle: the children in front, the reds in one row, the blues in another.
/// </summary>
sealed class Level366Scene : LevelScene
{
    const float Face = 170;
    static readonly float[] Rows = [60, -180, -420], Cols = [-300, 0, 300];

    /// <summary>Who sits where at first: a kid, a red cap, a blue cap or neither; skin; hair.</summary>
    static readonly (char Kind, Color Skin, Color Hair)[] Fans =
    [
        ('-', Skins.Fair, HairColors.Brown), ('k', Skins.Tan, HairColors.Ginger), ('r', Skins.Fair, HairColors.Black),
        ('r', Skins.Brown, HairColors.Black), ('b', Skins.Fair, HairColors.Brown), ('k', Skins.Brown, HairColors.Black),
        ('k', Skins.Fair, HairColors.Blond), ('b', Skins.Tan, HairColors.Brown), ('-', Skins.Dark, HairColors.Grey),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);

        // The pitch beyond the front row, and the three benches of the stand.
        var pitch = stage.Box(Palette.Leaf, (0, 350), (1000, 300), 0).Named("pitch");
        pitch.Box(Color.White, Vec.Zero, (8, 300), 0).TakesPresses = false;
        pitch.Oval(Color.White, Vec.Zero, (110, 110)).Faded(0.6f).TakesPresses = false;
        stage.Picture(Stock.GoalNet, (-380, 380), height: 150).Named("goal").Decoy(Sounds.Whoosh);
        stage.Picture(Stock.SoccerBall, (120, 380), height: 70).Named("football").Decoy(Sounds.Boing);
        foreach (var y in Rows)
        {
            stage.Box(Palette.Wood.Shade(0.25f), (0, y - 110), (960, 40), 14).TakesPresses = false;
            stage.Box(Palette.Wood, (0, y - 96), (960, 30), 14).TakesPresses = false;
        }

        var area = stage.Group("stand", (0, -160), (1000, 780));

        // Behind the fans: a glow on the seat that the dragged fan will land in, and the shadow it casts as it rides
        // above the others.
        var seatGlow = stage.Oval(Palette.Sun, Vec.Zero, Vec.One * (Face + 50)).Named("seat glow").Hidden();
        seatGlow.TakesPresses = false;
        var shadow = stage.Oval(Palette.Ink, Vec.Zero, (Face * 0.8f, 40)).Named("shadow").Faded(0.22f).Hidden();
        shadow.TakesPresses = false;
        var anger = new List<(int Fan, Image Mark)>();
        var items = Fans.Select((fan, k) =>
        {
            var item = stage.Group("fan", (Cols[k % 3], Rows[k / 3]), Vec.One * Face);
            item.Picture(Drawn.Level366.FaceHappy, Vec.Zero, height: Face).Named("face").Tinted(fan.Skin);
            var top = fan.Kind is 'r' or 'b'
                ? item.Picture(Drawn.Level366.Cap, (0, Face * 0.42f), width: Face * 1.05f).Named("cap")
                    .Tinted(fan.Kind == 'r' ? Palette.Coral : Palette.Sky)
                : item.Picture(Drawn.Level366.Hair, (0, Face * 0.36f), width: Face * 1.05f).Named("hair").Tinted(fan.Hair);
            top.TakesPresses = false;
            if (fan.Kind == 'k') item.Scale = Vec.One * 0.72f;
            if (fan.Kind is 'r' or 'b')
            {
                var mark = item.Picture(Drawn.Prop.Anger, (Face * 0.45f, Face * 0.45f), height: 70).Named("anger").Hidden();
                mark.TakesPresses = false;
                anger.Add((k, mark));
            }
            item.With(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area });
            // A fan caught while still sliding to a seat is handed to the finger at once: the slide ends where it
            // was going, so that the seat it owns and its face are settled, and the drag takes over from there.
            item.Get<DraggableItemV2>().DragStartedEvent.AddListener(() =>
            {
                Tweens.Complete(item);
                Sounds.Pop.Play();
            });
            return item.Trigger(0.45f, round: true).Relay();
        }).ToArray();
        foreach (var item in items) item.MeetsOnly([.. items]);

        // The tick comes down between the two front seats on the right, where the children sit at the win.
        var rules = stage.Group("rules", (60, 400));
        var level = rules.Add(new Level366
        {
            swipeAudio = Sounds.Swish, items = items,
            faceSad = Drawn.Level366.FaceSad, faceHappy = Drawn.Level366.FaceHappy,
        });

        // A fan pushed out of its seat hops over to the one it is given, so that every swap can be seen.
        var hopping = new float[items.Length];
        var rest = items.Select(item => item.Node.Children.Select(part => part.Position).ToArray()).ToArray();
        var seats = new int[items.Length];
        for (var k = 0; k < seats.Length; k++) seats[k] = k;

        // A red and a blue cap in one row glare at each other, and grumble as they meet.
        rules.EachFrame(() =>
        {
            if (level.poses.Count < items.Length) return;
            var dragged = items.FirstOrDefault(item => item.Node.Get<DraggableItemV2>().dragging);
            for (var k = 0; k < items.Length; k++)
            {
                var seat = level.poses[items[k].Node];
                if (seat != seats[k] && items[k] != dragged) hopping[k] = 0.5f;
                seats[k] = seat;
                hopping[k] = MathF.Max(0, hopping[k] - Clock.Delta);
                var t = 1 - hopping[k] / 0.5f;
                var lift = hopping[k] > 0 ? 4 * 70 * t * (1 - t) : 0;
                foreach (var (part, at) in items[k].Node.Children.Zip(rest[k])) part.Position = at + (0, lift);
            }
            if (dragged is null)
            {
                seatGlow.Node.Active = shadow.Node.Active = false;
            }
            else
            {
                var scale = dragged.Node.Scale.X;
                seatGlow.Node.Active = shadow.Node.Active = true;
                seatGlow.Node.Position = level.positions[level.poses[dragged.Node]];
                seatGlow.Node.Opacity = 0.6f + 0.25f * MathF.Sin((float)Clock.Time * 8);
                shadow.Node.Position = dragged.Node.Position + (14, -Face * 0.62f * scale);
                shadow.Node.Scale = Vec.One * scale;
            }
            int Row(int k) => level.poses[items[k].Node] / 3;
            foreach (var (fan, mark) in anger)
            {
                var glaring = anger.Any(other => Fans[other.Fan].Kind != Fans[fan].Kind && Row(other.Fan) == Row(fan));
                if (glaring != mark.Node.Active) mark.Node.Active = glaring;
            }
        });
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            foreach (var item in items) item.Node.PunchPosition((0, 30), 0.6f, swings: 2);
        });
    }
}
