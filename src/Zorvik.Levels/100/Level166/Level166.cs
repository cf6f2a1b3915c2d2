namespace Zorvik.Levels;

/// <summary>
/// Three cards in three slots. The card in hand leaves its slot free, a card it touches slides into that slot, and a
/// card let go slides into whichever is free. The battle is won with the cards in the reverse of their first order.
/// </summary>
sealed class Level166 : Component
{
    public sealed class Slot
    {
        public required Node pos;
        public Node? cardIn;
    }

    public required AudioClip slideSound;
    public required Button battleButton;
    public required List<Node> cards, cardPlaces;

    List<Slot> slots = [];
    Node? _cardInHand;
    bool over;

    /// <summary>Cards grabbed by another finger while one is in hand: they are let go at once and stay put.</summary>
    readonly HashSet<Node> secondGrabs = [];

    public Node? cardInHand
    {
        get => _cardInHand;
        set
        {
            _cardInHand = value;
            battleButton.Interactable = value is null;
        }
    }

    protected override void Start()
    {
        slots = [.. Enumerable.Range(0, 3).Select(i => new Slot { pos = cardPlaces[i], cardIn = cards[i] })];
        foreach (var card in cards)
        {
            card.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
            {
                if (cardInHand == card) PutCardToEmptyPlace(other.Node);
            });
            var drag = card.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(() => DragStarted(card, drag));
            drag.DragEndedEvent.AddListener(() =>
            {
                if (secondGrabs.Contains(card)) return;
                PutCardToEmptyPlace(card);
                cardInHand = null;
            });
        }
        battleButton.OnClick(Battle);
    }

    public Slot? GetEmptySlot() => slots.FirstOrDefault(slot => slot.cardIn is null);

    public void PutCardToEmptyPlace(Node card)
    {
        var holding = slots.FirstOrDefault(slot => slot.cardIn == card);
        // With every slot taken there is nowhere to send it, and it stays where it is.
        if (GetEmptySlot() is not { } free) return;
        if (holding is not null) holding.cardIn = null;
        free.cardIn = card;
        var drag = card.Get<DraggableItem>();
        drag.Enabled = false;
        AudioManager.instance.Play(slideSound);
        card.MoveToWorld(free.pos.WorldPosition, 0.5f).OnComplete(() => drag.Enabled = true);
    }

    void DragStarted(Node card, DraggableItem drag)
    {
        // One card is held at a time: a second one grabbed meanwhile is let go where it lies, still in its slot.
        if (cardInHand is not null && cardInHand != card)
        {
            secondGrabs.Add(card);
            drag.OnPointerUp(null);
            return;
        }
        secondGrabs.Remove(card);
        cardInHand = card;
        if (slots.FirstOrDefault(slot => slot.cardIn == card) is { } holding) holding.cardIn = null;
    }

    void Battle()
    {
        if (over) return;
        if (slots[0].cardIn == cards[2] && slots[1].cardIn == cards[1] && slots[2].cardIn == cards[0])
        {
            over = true;
            foreach (var card in cards) card.Get<DraggableItem>().Enabled = false;
            Effects.Success(this).WinOnDestroyed();
            return;
        }
        Effects.Failure(this);
    }
}
