namespace Zorvik.Levels;

/// <summary>
/// Two cannons, each turned through three aim points, and a fire key. Both aimed at the middle row, their balls meet
/// in the middle and burst, which wins; any other aim misses, and the cannons may be fired again.
/// </summary>
sealed class Level207 : Component
{
    public required AudioClip fireSound, expSound;
    public required Node fx;
    public required Node midPoint;

    /// <summary>Makes a cannon ball under the node given.</summary>
    public required Func<Node, Node> topPrefab;

    public required Button btn;

    /// <summary>The aim points of the three rows, top to bottom: the right cannon aims at entry 0, the left at entry 1.</summary>
    public required Node[] paras, mids, bots;

    public Node[][] stuff = [];
    public int[] curAngles = [0, 2];
    public float[] realAngles = [0, 0];

    /// <summary>The cannons, left then right; each one's first child is its muzzle.</summary>
    public required ButtonExtended[] tops;

    /// <summary>Where the tick shows, clear of the cannons and the burst.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        stuff = [paras, mids, bots];
        tops[0].onPress.AddListener(() => Turn(0, aimEntry: 1));
        tops[1].onPress.AddListener(() => Turn(1, aimEntry: 0));
        btn.OnClick(Fire);
    }

    void Turn(int cannon, int aimEntry)
    {
        curAngles[cannon] = (curAngles[cannon] + 1) % 3;
        var from = tops[cannon].Node.WorldPosition;
        var to = stuff[curAngles[cannon]][aimEntry].WorldPosition;
        realAngles[cannon] = Vec.Right.AngleTo(to - from);
        tops[cannon].Node.Rotation = realAngles[cannon];
    }

    void Fire()
    {
        btn.Interactable = false;
        AudioManager.instance.Play(fireSound);
        var left = topPrefab(Node);
        left.Rotation = 0;
        left.WorldPosition = tops[0].Node.Children[0].WorldPosition;
        var right = topPrefab(Node);
        right.Rotation = 0;
        right.WorldPosition = tops[1].Node.Children[0].WorldPosition;

        if (curAngles is [1, 1])
        {
            left.MoveToWorld(midPoint.WorldPosition, 0.5f);
            right.MoveToWorld(midPoint.WorldPosition, 0.5f).OnComplete(() =>
            {
                fx.Active = true;
                AudioManager.instance.Play(expSound);
                left.Destroy();
                right.Destroy();
                this.WinAfter(1, at: tickSpot);
            });
            return;
        }
        left.MoveToWorld(stuff[curAngles[0]][1].WorldPosition, 1);
        right.MoveToWorld(stuff[curAngles[1]][0].WorldPosition, 1).OnComplete(() =>
            Effects.Failure(this).OnDestroyed(() =>
            {
                left.Destroy();
                right.Destroy();
                btn.Interactable = true;
            }));
    }
}
