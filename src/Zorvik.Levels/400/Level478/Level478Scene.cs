namespace Zorvik.Levels;

/// <summary>
/// A game of patience on a card table: twelve fruit cards lie in a heap, and a tray below has room for three. A note
/// pinned beside it says how the game goes: three alike vanish, three mixed lose. The heap shows no three alike at
/// first, so the cards on top must be moved aside to find the third of a kind underneath. Under the heap lies the
/// prize, a cup that shines once the table is clear.
/// </summary>
sealed class Level478Scene : LevelScene
{
    static readonly Vec CardSize = (176, 232);
    const float TrayY = -530, SlotGap = 300;
    /// <summary>The id of the tweens that lift a card as it is picked up.</summary>
    static readonly object Lift = new();

    static readonly Sprite[] Fruits = [Stock.Cherries, Stock.Lemon, Stock.Grapes, Stock.Strawberry];

    /// <summary>The heap, from the bottom card up: its kind (1 to 4), where it lies and how it is turned.</summary>
    static readonly (int Kind, Vec At, float Turn)[] Heap =
    [
        (3, (10, 150), 4), (1, (-170, 230), -8), (4, (170, 80), 10), (2, (-130, 10), 6),
        (3, (150, 260), -6), (4, (-20, 300), 3), (1, (40, 10), -12), (2, (-280, 120), -14),
        (4, (290, 180), 12), (1, (-60, 150), -4), (2, (120, 150), 8), (3, (300, -10), -9),
    ];

    protected override void Build(Stage stage)
    {
        stage.Felt();
        var prize = stage.Picture(Stock.Trophy, (0, 160), height: 220).Named("prize").Faded(0.85f);
        prize.Decoy(Sounds.Ding);

        // The note: three alike make a sparkle, three mixed a cross.
        var note = stage.Picture(Drawn.Level478.Note, (-250, -250), height: 210).Named("note").Rotated(-3);
        note.Decoy(Sounds.Rub);
        for (var row = 0; row < 2; row++)
        {
            var y = 40 - 95 * row;
            for (var i = 0; i < 3; i++)
            {
                var mini = note.Picture(Drawn.Level478.CardFace, note.Node.Rect.Centre + (-120 + 66 * i, y), height: 80)
                    .Named("mini card");
                mini.TakesPresses = false;
                mini.Picture(row == 0 ? Fruits[0] : Fruits[i + 1], mini.Node.Rect.Centre, height: 44).TakesPresses = false;
            }
            var outcome = note.Picture(row == 0 ? Drawn.Level478.Poof : Stock.CrossMark,
                note.Node.Rect.Centre + (105, y), height: row == 0 ? 80 : 58).Named("outcome");
            outcome.TakesPresses = false;
        }

        // The tray, with its three slots.
        var tray = stage.Picture(Drawn.Level478.Tray, (0, TrayY), width: 940).Named("tray");
        tray.Decoy(Sounds.Knock);
        var slots = new Node[3];
        for (var i = 0; i < 3; i++) slots[i] = stage.Group("slot", ((i - 1) * SlotGap, TrayY + 10), CardSize).Trigger(0.7f);

        // The cards, loose on the table.
        var table = stage.Group("card area", Stage.Area.Centre, Stage.Area.Size - CardSize * 0.6f);
        var cards = new List<Node>();
        var drags = new List<DraggableItemV2>();
        foreach (var (kind, at, turn) in Heap)
        {
            var card = stage.Group($"card{kind}", at, CardSize).Rotated(turn);
            card.Picture(Drawn.Level478.CardFace, Vec.Zero, height: CardSize.Y).Named("face");
            card.Picture(Fruits[kind - 1], (0, -4), height: 110).Named("fruit");
            card.Picture(Fruits[kind - 1], (-56, 80), height: 44).Named("pip");
            card.Picture(Fruits[kind - 1], (56, -86), height: 44).Named("pip").Rotated(180);
            card.Trigger(0.6f).MeetsOnly(slots);
            var drag = card.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = table });
            // Picked up, a card lifts and straightens a little; let go off the tray, it lies where it was dropped.
            drag.DragStartedEvent.AddListener(() =>
            {
                card.ScaleTo(1.08f, 0.12f).Id(Lift);
                card.RotateTo(turn / 3, 0.2f).Id(Lift);
            });
            drag.DragEndedEvent.AddListener(() => card.ScaleTo(1, 0.15f).Id(Lift));
            cards.Add(card);
            drags.Add(drag);
        }
        foreach (var slot in slots) slot.MeetsOnly([.. cards]);

        var rules = new Level478 { pickup = Sounds.Flip, disappear = Sounds.Magic, slots = [.. slots.Select(slot => slot.Relay())], items = [.. drags] };

        // A card that lands in the tray settles straight; three alike burst in a sparkle, three mixed shake their heads.
        var settled = new HashSet<Node>();
        var judged = false;
        stage.EachFrame(() =>
        {
            foreach (var card in rules.slotObject.OfType<Node>())
                if (settled.Add(card))
                {
                    Tweens.Kill(Lift);
                    (card.Rotation, card.Scale) = (0, Vec.One);
                    card.PunchScale(0.1f, 0.3f);
                }
            var held = rules.slotObject.OfType<Node>().ToArray();
            if (held.Length < 3) judged = false;
            if (held.Length < 3 || judged) return;
            judged = true;
            if (held.All(card => card.Name == held[0].Name))
            {
                foreach (var card in held) Burst(stage, card.WorldPosition - stage.Node.WorldPosition);
                return;
            }
            Sounds.Nope.Play(0.1f);
            foreach (var card in held) card.PunchRotation(12, 1.4f, swings: 5);
            tray.PunchPosition((14, 0), 1.2f, swings: 8);
        });
        stage.ShowFailureFor(1.6f);

        stage.WhenWon(() =>
        {
            prize.FadeTo(1, 0.3f);
            prize.PunchScale(0.25f, 0.8f);
            Sounds.Cheer.Play(0.2f);
            foreach (var spot in new Vec[] { (-150, 260), (150, 240), (0, 330) }) Burst(stage, spot);
        });

        stage.Group("rules", (0, -650)).Add(rules);
    }

    static void Burst(Stage stage, Vec at)
    {
        var poof = stage.Picture(Drawn.Level478.Poof, at, height: 200).Named("poof");
        poof.TakesPresses = false;
        poof.Node.Scale = Vec.One * 0.3f;
        poof.ScaleTo(1.3f, 0.8f);
        poof.FadeTo(0, 0.9f).Ease(Ease.InQuad).OnComplete(poof.Node.Destroy);
    }
}
