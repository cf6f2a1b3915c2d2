namespace Zorvik.Levels;

/// <summary>
/// Three cards in three rows face three enemies. A card dragged onto another pushes that one into the free row, and
/// the battle button sends every card at the enemy in its row. Each card beats exactly one enemy: all three must face
/// the one they beat, or the level starts over.
/// </summary>
sealed class Level386 : LevelBase
{
    /// <summary>A row of the board, and the card in it.</summary>
    public sealed class Slot
    {
        public required Node pos;
        public Node? cardIn;
    }

    public required AudioClip hitAudio;
    public required Func<Node, Node> expPrefab;
    public required AudioClip slideSound;
    public required Button battleButton;
    public required Node[] cards, cardPlaces;
    public List<Slot> slots = [];
    public required Node[] enemies;

    /// <summary>Set at the battle's click: from then on no card comes loose and no second battle starts.</summary>
    bool battling;

    Node? cardInHandField;

    public Node? cardInHand
    {
        get => cardInHandField;
        set
        {
            cardInHandField = value;
            battleButton.Interactable = value is null;
        }
    }

    protected override void Start()
    {
        slots = [.. cardPlaces.Select((place, k) => new Slot { pos = place, cardIn = cards[k] })];
        foreach (var card in cards)
        {
            card.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other => Push(card, other));
            card.Get<DraggableItemV2>().DragStartedEvent.AddListener(() => PickUp(card));
            card.Get<DraggableItemV2>().DragEndedEvent.AddListener(() => PutDown(card));
        }
        battleButton.Clicked.AddListener(Battle);
    }

    Slot? GetEmptySlot() => slots.FirstOrDefault(slot => slot.cardIn is null);

    void PutCardToEmptyPlace(Node card)
    {
        var (from, to) = (slots.FirstOrDefault(slot => slot.cardIn == card), GetEmptySlot());
        if (to is null) return;
        if (from is not null) from.cardIn = null;
        to.cardIn = card;
        var drag = card.Get<DraggableItemV2>();
        drag.Enabled = false;
        slideSound.Play();
        card.MoveToWorld(to.pos.WorldPosition, 0.5f).OnComplete(() =>
        {
            if (!battling) drag.Enabled = true;
        });
    }

    void PickUp(Node card)
    {
        if (cardInHand is { } held && held != card) PutCardToEmptyPlace(held);
        cardInHand = card;
        if (slots.FirstOrDefault(slot => slot.cardIn == card) is { } row) row.cardIn = null;
    }

    void Push(Node card, Collider other)
    {
        if (card == cardInHand) PutCardToEmptyPlace(other.Node);
    }

    void PutDown(Node card)
    {
        PutCardToEmptyPlace(card);
        cardInHand = null;
    }

    void Battle()
    {
        battleButton.Interactable = false;
        if (over || battling) return;
        battling = true;
        for (var k = 0; k < 3; k++)
        {
            var card = k;
            cards[k].Get<DraggableItemV2>().Enabled = false;
            cards[k].MoveX(0, 1).Ease(Ease.InQuad).OnComplete(() => Clash(card));
            enemies[k].MoveX(0, 1).Ease(Ease.InQuad);
        }
        this.WaitAndDo(1.5f, Verdict);
    }

    /// <summary>Card 0 beats the enemy of row 2, card 1 that of row 0 and card 2 that of row 1.</summary>
    static readonly int[] Beats = [2, 0, 1];

    void Clash(int k)
    {
        var r = slots.FindIndex(slot => slot.cardIn == cards[k]);
        if (Beats[k] == r) enemies[r].Active = false;
        else cards[k].Active = false;
        expPrefab(Node).WorldPosition = enemies[r].WorldPosition;
        if (k == 0) hitAudio.Play();
    }

    void Verdict()
    {
        if (slots[0].cardIn == cards[1] && slots[1].cardIn == cards[2] && slots[2].cardIn == cards[0])
        {
            over = true;
            foreach (var card in cards) card.Get<DraggableItemV2>().Enabled = false;
            Effects.Success(this).WinOnDestroyed();
        }
        else Res(0);
    }
}
