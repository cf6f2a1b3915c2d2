namespace Zorvik.Levels;

/// <summary>
/// The arrow always points at the same spot. Shot, it flies there only if the target has been dragged onto
/// something it now overlaps, and sticks in it; otherwise it flies off, and a second later another is ready.
/// </summary>
sealed class Level259 : Component
{
    public required AudioClip throwSound, placeSound;
    public required Collider targetCollider;

    /// <summary>In units a second.</summary>
    public float arrowSpeed = 300;

    public required Node aim, arrowPos;

    /// <summary>Makes an arrow under the node given, pointing right, its pivot at the tail.</summary>
    public required Func<Node, Node> arrowPrefab;

    public Node? currentArrow;
    public required ButtonExtended shootButton;
    public bool over;

    /// <summary>Where the tick comes, clear of the target.</summary>
    public Node? tickAt;

    float arrowWidth;

    protected override void Start()
    {
        CreateArrow();
        arrowWidth = currentArrow!.Width;
        shootButton.onPress.AddListener(Shoot);
    }

    protected override void Update()
    {
        if (currentArrow is { } arrow) arrow.Rotation = (aim.WorldPosition - arrow.WorldPosition).Angle;
    }

    void CreateArrow()
    {
        currentArrow = arrowPrefab(Node);
        (currentArrow.WorldPosition, currentArrow.Rotation) = (arrowPos.WorldPosition, 0);
    }

    public bool DoesIntersect() => World.Physics.Overlapping(targetCollider).Count > 0;

    void Shoot()
    {
        if (currentArrow is not { } arrow) return;
        shootButton.interactable = false;
        throwSound.Play();
        currentArrow = null;
        if (DoesIntersect())
        {
            targetCollider.Node.Get<DraggableItem>().Disable();
            var way = (aim.Position - arrow.Position).Normalized;
            arrow.MoveTo(aim.Position - way * arrowWidth, arrowSpeed).SpeedBased().Ease(Ease.Linear).OnComplete(() =>
            {
                placeSound.Play();
                this.WinAfter(1, at: tickAt);
            });
            return;
        }
        arrow.MoveTo(Vec.Right.Rotate(arrow.WorldRotation) * 5000, arrowSpeed).Relative().SpeedBased().Ease(Ease.Linear);
        this.WaitAndDo(1, () =>
        {
            if (over) return;
            CreateArrow();
            shootButton.interactable = true;
        });
    }
}
