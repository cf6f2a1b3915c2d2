namespace Zorvik.Levels;

/// <summary>
/// Nine cards on the safe's door change places when one is dragged onto another; the yellow ball brought to the blue
/// one turns it green. With the ball green and every card on a slot of its own colour, the safe opens. Either of the
/// two may come last: a swap that ends on the right pattern and a ball turned green on it both open the safe.
/// </summary>
sealed class Level480 : LevelBase
{
    public required AudioClip pickup, kartlarinKaymasi, belirme, kapiAcilma;

    /// <summary>Nine cards in the order of the slots they stand on at first.</summary>
    public required TriggerEmitter[] items;

    public required TriggerEmitter blueBall;
    public required Node blueBallGreen;

    /// <summary>Its collider is named "yellowBall".</summary>
    public required DraggableItemV2 yellowBall;

    public required Node safeClosed, safeOpen;

    /// <summary>The slot that each card stands on.</summary>
    public Dictionary<Node, int> poses = [];

    /// <summary>Where each slot is: where its card stood at first.</summary>
    public Vec[] positions = [];

    public List<int> greenPositions = [0, 2, 4, 6, 8], redPositions = [1, 3, 5, 7];

    protected override void Start()
    {
        positions = new Vec[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            var card = items[i];
            var drag = card.Node.Get<DraggableItemV2>();
            positions[i] = card.Node.Position;
            poses[card.Node] = i;
            card.OnTriggerEnter2d.AddListener(other => Swap(card, drag, other));
            drag.DragStartedEvent.AddListener(() =>
            {
                card.Node.Rotation = 0;
                pickup.Play();
            });
            drag.DragEndedEvent.AddListener(() =>
            {
                card.Node.MoveTo(positions[poses[card.Node]], 0.5f);
                kartlarinKaymasi.Play();
            });
        }
        blueBall.OnTriggerEnter2d.AddListener(BallTouched);
        yellowBall.DragStartedEvent.AddListener(() => yellowBall.Node.MoveUnder(blueBall.Node.Parent));
    }

    void Swap(TriggerEmitter card, DraggableItemV2 drag, Collider other)
    {
        var touched = other.Node;
        if (touched.Name == "yellowBall" || !poses.ContainsKey(touched) || !drag.dragging) return;
        var (a, b) = (poses[touched], poses[card.Node]);
        (poses[card.Node], poses[touched]) = (a, b);
        touched.Rotation = 0;
        touched.MoveTo(positions[b], 0.5f).OnComplete(() =>
        {
            AudioManager.PlaySnap();
            CheckWin();
        });
    }

    void BallTouched(Collider other)
    {
        if (other.Node.Name != "yellowBall") return;
        yellowBall.Node.ReplaceWith(blueBallGreen);
        blueBallGreen.JumpTo(blueBallGreen.Position, 20, 0.5f);
        belirme.Play();
        // A board already set right is won by the ball turned green last, not only by a later swap.
        CheckWin();
    }

    public void CheckWin()
    {
        if (over || !blueBallGreen.Active) return;
        int[] greenCards = [0, 1, 3, 4, 6], redCards = [2, 5, 7, 8];
        if (!greenCards.All(i => greenPositions.Contains(poses[items[i].Node]))) return;
        if (!redCards.All(i => redPositions.Contains(poses[items[i].Node]))) return;
        over = true;
        safeClosed.ReplaceWith(safeOpen);
        Win(Node, 1.5f);
        foreach (var card in items) card.Node.Get<DraggableItemV2>().Disable();
        kapiAcilma.Play();
    }
}
