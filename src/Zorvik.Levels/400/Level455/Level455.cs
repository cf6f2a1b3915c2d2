namespace Zorvik.Levels;

/// <summary>
/// Eight cards on eight places. A card dragged onto another swaps places with it; let go, it goes to the place it
/// holds. Once each card of the top row has its twin right below it, the sleigh leaves and the snow blows sideways.
/// </summary>
sealed class Level455 : LevelBase
{
    const int Row = 4;

    public required AudioClip kartlarinKaymasi, santa, santaKizak;

    /// <summary>The cards; twins have the same name.</summary>
    public required TriggerEmitter[] items;

    /// <summary>Santa, waiting and then glad, and his thought, impatient and then pleased.</summary>
    public required Node[] arms, heads;

    public required Node car;
    public required Node[] verticalSnows, horizontalSnows, verticalPositions, horizontalPositions;

    /// <summary>The place of each card, or -1 for a card being swapped.</summary>
    public readonly Dictionary<Node, int> poses = [];

    public Vec[] positions = [];
    public Vec[] verticalStartPositions = [];

    protected override void Start()
    {
        positions = new Vec[items.Length];
        for (var j = 0; j < items.Length; j++)
        {
            var card = items[j];
            positions[j] = card.Node.Position;
            poses[card.Node] = j;
            card.OnTriggerEnter2d.AddListener(other => Entered(card, other));
            card.Get<DraggableItemV2>().DragEndedEvent.AddListener(() => Dropped(card));
        }
        Check();
        verticalStartPositions = [.. verticalSnows.Select(snow => snow.WorldPosition)];
        for (var k = 0; k < verticalSnows.Length; k++)
            verticalSnows[k].MoveWorldY(verticalPositions[k].WorldPosition.Y, 2).Ease(Ease.Linear).Loops(Tween.Forever);
    }

    void Entered(TriggerEmitter a, Collider other)
    {
        var b = other.Node;
        if (poses[a.Node] < 0 || !poses.TryGetValue(b, out var bPlace) || bPlace < 0 || !a.Get<DraggableItemV2>().dragging) return;
        var aPlace = poses[a.Node];
        (poses[a.Node], poses[b]) = (-1, -1);
        (poses[a.Node], poses[b]) = (bPlace, aPlace);
        b.MoveTo(positions[aPlace], 0.5f).OnComplete(() =>
        {
            AudioManager.PlaySnap();
            Check();
        });
        kartlarinKaymasi.Play();
    }

    void Dropped(TriggerEmitter card)
    {
        if (poses[card.Node] >= 0) card.Node.MoveTo(positions[poses[card.Node]], 0.5f);
    }

    void Check()
    {
        if (over) return;
        var at = poses.ToDictionary(pose => pose.Value, pose => pose.Key);
        for (var j = 0; j < Row; j++)
            if (!at.TryGetValue(j, out var top) || !at.TryGetValue(j + Row, out var bottom) || top.Name != bottom.Name) return;
        over = true;
        arms[0].ReplaceWith(arms[1]);
        heads[0].ReplaceWith(heads[1]);
        car.RotateTo(-30 - car.Parent.WorldRotation, 1);
        car.MoveWorldX(-500, 3).Relative().Ease(Ease.Linear);
        Win();
        foreach (var card in items) card.Get<DraggableItemV2>().Disable();
        santa.Play();
        santaKizak.Play();
        for (var k = 0; k < verticalSnows.Length; k++)
        {
            Tweens.Kill(verticalSnows[k]);
            verticalSnows[k].WorldPosition = verticalStartPositions[k];
            horizontalSnows[k].MoveWorldX(horizontalPositions[k].WorldPosition.X, 5).Ease(Ease.Linear).Loops(Tween.Forever);
        }
    }
}
