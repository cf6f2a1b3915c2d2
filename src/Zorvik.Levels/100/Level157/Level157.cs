namespace Zorvik.Levels;

/// <summary>
/// The car can't cross open water. A cloud held over the lake for two seconds freezes it, and the car then drives
/// over the ice; the drives themselves are the car's animations.
/// </summary>
sealed class Level157 : Component
{
    public required AudioClip carSound, freezeSound;
    public required TriggerEmitter cloud;
    public required Image lakeNormal, lakeFrozen;
    public required ButtonExtended car;

    Image carImage = null!;
    DraggableItem cloudDI = null!;
    bool isFrozen;
    Tween? t;

    protected override void Start()
    {
        carImage = car.Get<Image>();
        cloudDI = cloud.Get<DraggableItem>();
        cloud.OnTriggerEnter2d.AddListener(_ =>
        {
            if (isFrozen) return;
            AudioManager.instance.Play(freezeSound);
            t = Tweens.Value(0, 1, 2, v =>
            {
                lakeNormal.Color = new Color(1, 1, 1, 1 - v);
                lakeFrozen.Color = new Color(1, 1, 1, v);
            }).OnComplete(() =>
            {
                t = null;
                isFrozen = true;
            });
        });
        cloud.OnTriggerExit2d.AddListener(_ =>
        {
            if (isFrozen) return;
            t?.Kill();
            t = null;
            lakeNormal.Color = new Color(1, 1, 1, 1);
            lakeFrozen.Color = new Color(1, 1, 1, 0);
            AudioManager.instance.Stop(freezeSound);
        });
        car.onPress.AddListener(() =>
        {
            if (t is not null) return;
            AudioManager.instance.Play(carSound);
            car.Get<Animator>().Play(isFrozen ? "anim_frozen" : "anim");
        });
    }

    /// <summary>The cloud can be taken only while the car stands still and can be tapped.</summary>
    protected override void Update()
    {
        if (carImage.TakesPresses && !cloudDI.Enabled) cloudDI.Enabled = true;
        else if (!carImage.TakesPresses && cloudDI.Enabled) cloudDI.Enabled = false;
    }

    public void StopCarSound() => AudioManager.instance.Stop(carSound);
}

/// <summary>The ends of the car's drives, called by its animations.</summary>
sealed class Level157_car : Component
{
    public required AudioClip carSound;

    public void Win() => Effects.Success(Node.Parent).WinOnDestroyed();

    public void Lose() => Effects.Failure(Node.Parent);

    public void StopCarSound() => AudioManager.instance.Stop(carSound);
}
