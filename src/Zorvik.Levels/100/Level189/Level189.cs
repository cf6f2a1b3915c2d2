namespace Zorvik.Levels;

/// <summary>
/// Each shake drops the next apple of the tree, three at most and never two within a second and a half; the apples
/// that fall into the basket are caught. Three caught win, fewer fail, and the apples go back up the tree.
/// </summary>
sealed class Level189 : Component
{
    public required AudioClip catchSound;
    public float appleFallSpeed = 250;
    public required TriggerEmitter[] apples;
    public required Node[] applesInBasket;

    /// <summary>Where the apples hang, for the reset; in the world.</summary>
    public Vec[] pos = [];

    public int countInBasket, count;
    public bool canShake = true;

    /// <summary>Where the tick shows, clear of the basket.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        pos = new Vec[apples.Length];
        for (var i = 0; i < apples.Length; i++) pos[i] = apples[i].Node.WorldPosition;
        this.Get<ShakeDetector>().onShake.AddListener(OnShake);
        foreach (var apple in apples) apple.OnTriggerEnter2d.AddListener(_ => Caught(apple));
    }

    public void OnShake()
    {
        if (!canShake || count > 2) return;
        canShake = false;
        this.WaitAndDo(1.5f, () => canShake = true);
        var apple = apples[count];
        apple.Node.MoveY(-5000, appleFallSpeed).SpeedBased().Id(apple);
        apple.Get<AudioSource>().Play();
        if (++count == 3) this.WaitAndDo(2.5f, Outcome);
    }

    void Caught(TriggerEmitter apple)
    {
        Tweens.Kill(apple);
        apple.Node.Active = false;
        applesInBasket[countInBasket].Active = true;
        countInBasket++;
        apple.Get<AudioSource>().Stop();
        catchSound.Play();
    }

    void Outcome()
    {
        if (countInBasket > 2) this.WinAfter(0, at: tickSpot);
        else Effects.Failure(this).OnDestroyed(Res);
    }

    public void Res()
    {
        for (var i = 0; i < apples.Length; i++)
        {
            Tweens.Kill(apples[i]);
            apples[i].Node.WorldPosition = pos[i];
            applesInBasket[i].Active = false;
            apples[i].Node.Active = true;
        }
        countInBasket = 0;
        count = 0;
    }
}
