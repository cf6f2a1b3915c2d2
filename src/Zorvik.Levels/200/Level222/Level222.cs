namespace Zorvik.Levels;

/// <summary>
/// Each press of the button throws the loaded stone at the castle, and a new one is loaded half a second later. A
/// plain stone only puffs smoke against the wall; once the torch has touched the catapult its flame is lit, and the
/// next stone burns, brings the castle down and wins. Nothing is lost.
/// </summary>
sealed class Level222 : Component
{
    public required AudioClip throwSound, hitSound, collapseSound;
    public float shootSpeed = 0.75f, reloadTime = 0.5f;
    public required ButtonExtended btn;
    public required Node stoneStartPos, stoneStartPosLow;
    public required Node fire;
    public required Node stoneTargetPos;

    /// <summary>Makes a stone under the node given; its first child is its flame, hidden.</summary>
    public required Func<Node, Node> stonePrefab;

    public required Func<Node, Node> expPrefab, expSmokePrefab;
    public required Image catapult;
    public required Sprite[] catapultSprites;
    public required TriggerEmitter torch;
    public required Node castle, castleDestroyed;
    public bool isFlamed;
    public bool canShoot = true;
    public Node? curStone;

    /// <summary>Where the tick comes, clear of the ruin.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        Reload();
        btn.onPress.AddListener(Shoot);
        torch.OnTriggerEnter2d.AddListener(_ =>
        {
            isFlamed = true;
            fire.Active = true;
        });
    }

    void Reload()
    {
        catapult.Sprite = catapultSprites[0];
        curStone = stonePrefab(Node);
        curStone.WorldPosition = stoneStartPosLow.WorldPosition;
        curStone.Rotation = 0;
        curStone.SiblingIndex = stoneStartPos.SiblingIndex;
        canShoot = true;
    }

    public void Shoot()
    {
        if (!canShoot || curStone is not { } stone) return;
        fire.Active = false;
        canShoot = false;
        throwSound.Play();
        catapult.Sprite = catapultSprites[1];

        // The flight outlasts the reload, so what lands is this stone, whichever is loaded by then.
        stone.WorldPosition = stoneStartPos.WorldPosition;
        var flight = stone.MoveToWorld(stoneTargetPos.WorldPosition, shootSpeed).Ease(Ease.Linear);
        if (isFlamed)
        {
            stone.Children[0].Active = true;
            flight.OnComplete(() =>
            {
                stone.Destroy();
                hitSound.Play();
                At(expPrefab(Node), stoneTargetPos);
                this.WaitAndDo(0.5f, () =>
                {
                    collapseSound.Play();
                    castle.ReplaceWith(castleDestroyed);
                });
                this.WinAfter(1.5f, at: tickAt);
            });
            return;
        }
        flight.OnComplete(() =>
        {
            stone.Destroy();
            hitSound.Play();
            At(expSmokePrefab(Node), stoneTargetPos);
        });
        this.WaitAndDo(reloadTime, Reload);
    }

    static void At(Node thing, Node spot)
    {
        thing.WorldPosition = spot.WorldPosition;
        thing.Rotation = 0;
    }
}
