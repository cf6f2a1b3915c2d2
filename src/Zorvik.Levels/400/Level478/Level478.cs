namespace Zorvik.Levels;

/// <summary>
/// Cards are dragged into three slots, one card to a slot. Three of one kind vanish together and free the slots; a
/// mixed three lose the level. Four sets vanished win it. A loose card lying on a slot when it is freed goes into it.
/// </summary>
sealed class Level478 : LevelBase
{
    static readonly string[] Kinds = ["card1", "card2", "card3", "card4"];

    public required AudioClip pickup, disappear;

    /// <summary>Exactly three, and far enough apart that a card touches only one.</summary>
    public required TriggerEmitter[] slots;

    /// <summary>Their colliders are named after their kind, "card1" to "card4".</summary>
    public required DraggableItemV2[] items;

    /// <summary>The card held by each slot, or none.</summary>
    public Node?[] slotObject = [];

    public int cnt;

    protected override void Start()
    {
        slotObject = new Node?[3];
        for (var i = 0; i < slots.Length; i++)
        {
            var index = i;
            slots[i].OnTriggerEnter2d.AddListener(other => InSlot(index, other));
            // A card let go on a slot while it was shut (its set still vanishing, or another card in it) came in
            // unseen: it lies there loose, and the slot takes it as soon as it is free again.
            slots[i].OnTriggerStay2d.AddListener(other =>
            {
                if (other.Node.TryGet<DraggableItemV2>() is { Enabled: true }) InSlot(index, other);
            });
        }
        foreach (var item in items) item.DragStartedEvent.AddListener(pickup.Play);
    }

    async void InSlot(int i, Collider other)
    {
        var card = other.Node;
        if (!card.Name.Contains("card")) return;
        AudioManager.PlaySnap();
        slotObject[i] = card;
        card.Get<DraggableItemV2>().Enabled = false;
        card.WorldPosition = slots[i].Node.WorldPosition;
        slots[i].Enabled = false;
        if (slotObject.Any(held => held is null)) return;

        if (!Kinds.Any(kind => slotObject.All(held => held!.Name.Contains(kind))))
        {
            Res();
            return;
        }
        disappear.Play();
        foreach (var held in slotObject) held!.ScaleTo(0, 1);
        await Clock.Delay(1);
        for (var j = 0; j < slotObject.Length; j++)
        {
            slotObject[j] = null;
            slots[j].Enabled = true;
        }
        cnt++;
        if (cnt == 4) Win(Node, 0.5f);
    }
}
