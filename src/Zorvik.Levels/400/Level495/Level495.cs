namespace Zorvik.Levels;

/// <summary>
/// A tap opens or shuts the vault. While it is open and the phone is turned upside down, onto a side or face down, a
/// coin drops out at most every two seconds and falls to the bottom, then goes back into the vault. A coin that hits
/// the dog leaves it dizzy, and the level is won.
/// </summary>
sealed class Level495 : LevelBase
{
    const float Between = 2, FallTo = -1500, FallSeconds = 1.9f, DizzyAfter = 0.5f;

    public required AudioClip kopekHavlamasi, kediMiyavlamasi, kasaAcilma, valveKapanma, dusme, tasMakas, basDonmesi;
    public required ButtonExtended vault;
    public required Node vaultOpen;

    /// <summary>Hidden in the vault until it falls; its collider's node has "coin" in its name.</summary>
    public required Node coin;

    public required TriggerEmitter dog;
    public required Node dogDizzy;

    /// <summary>When the last coin dropped, in seconds of this level.</summary>
    public float lastTime;

    public Vec coinSp;

    double startedAt;

    /// <summary>The level's own clock, which starts at 0 as it opens.</summary>
    float now => (float)(Clock.Time - startedAt);

    protected override void Start()
    {
        startedAt = Clock.Time;
        kopekHavlamasi.Play();
        kediMiyavlamasi.Play(kopekHavlamasi.Seconds);
        vault.onPress.AddListener(Pressed);
        dog.OnTriggerEnter2d.AddListener(Touched);
    }

    void Pressed()
    {
        vaultOpen.Active = !vaultOpen.Active;
        (vaultOpen.Active ? kasaAcilma : valveKapanma).Play();
    }

    protected override void Update()
    {
        var turned = GameManager.orientation is DeviceOrientation.FaceDown or DeviceOrientation.PortraitUpsideDown
            or DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight;
        if (over || !turned || now - lastTime <= Between || !vaultOpen.Active) return;

        lastTime = now;
        coin.Active = true;
        coinSp = coin.Position;
        coin.MoveUnder(Node);
        dusme.Play();
        coin.MoveWorldY(FallTo, FallSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            coin.Active = false;
            coin.MoveUnder(vault.Node);
            coin.Position = coinSp;
        });
    }

    void Touched(Collider other)
    {
        if (over || !other.Name.Contains("coin", StringComparison.Ordinal)) return;
        over = true;
        dogDizzy.Active = true;
        Win(Node, 1.5f);
        tasMakas.Play();
        basDonmesi.Play(DizzyAfter);
    }
}
