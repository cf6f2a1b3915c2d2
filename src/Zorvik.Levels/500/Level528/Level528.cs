namespace Zorvik.Levels;

/// <summary>
/// The hammer brought to the pumpkin strikes it open and shows the candle inside, then goes back to its place and
/// can't be picked up again. What is tagged "Object2" brought to the rocket lights its fuse: two seconds later the
/// rocket climbs to where the fireworks burst, the children look up open-mouthed, and the level is won.
/// </summary>
sealed class Level528 : LevelBase
{
    public required AudioClip _ax, _spinning, _firework;
    public required TriggerEmitter _pumpkin;
    public required Node _hammerAnim;
    public required DraggableItemV2 _hammer;
    public required Node _hammerShadow, _pumpkinCracked, _candle;
    public required TriggerEmitter _rocket;
    public required Node _rocketFire;

    /// <summary>Hidden at first; where it stands is where the rocket goes.</summary>
    public required Node _fireworks;

    public required Node _boyHead, _girlHead;
    public required Node[] _boyMouth, _girlMouth;

    protected override void Start()
    {
        _boyHead.RotateTo(5, 2).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true);
        _girlHead.RotateTo(-5, 2).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true);
        _pumpkin.OnTriggerEnter2d.AddListener(Struck);
        _rocket.OnTriggerEnter2d.AddListener(Lit);
        _hammer.DragStartedEvent.AddListener(() => _hammerShadow.Active = false);
    }

    async void Struck(Collider other)
    {
        if (other.Tag != "Object") return;
        _hammer.Node.ReplaceWith(_hammerAnim);
        _hammer.Enabled = false;
        _hammer.dragging = false;
        await Clock.Delay(0.5f);
        _pumpkin.Node.ReplaceWith(_pumpkinCracked);
        _candle.Active = true;
        _ax.Play();
        await Clock.Delay(0.5f);
        _hammer.Node.Active = true;
        _hammer.ResetPosition();
        await Clock.Delay(1);
        _hammerShadow.Active = true;
        _hammer.Node.SiblingIndex = _hammerShadow.SiblingIndex + 1;
    }

    async void Lit(Collider other)
    {
        if (other.Tag != "Object2") return;
        _rocket.Enabled = false;
        _rocketFire.Active = true;
        _spinning.Play();
        await Clock.Delay(2);
        _rocket.Node.MoveToWorld(_fireworks.WorldPosition, 1).Ease(Ease.InSine);
        Tweens.Kill(_boyHead);
        Tweens.Kill(_girlHead);
        _boyHead.RotateTo(-20, 1).Ease(Ease.InSine);
        _girlHead.RotateTo(20, 1).Ease(Ease.InSine);
        _boyMouth[0].ReplaceWith(_boyMouth[1]);
        _girlMouth[0].ReplaceWith(_girlMouth[1]);
        await Clock.Delay(1);
        _rocket.Node.ReplaceWith(_fireworks);
        _firework.Play();
        Win(Node, 2);
    }
}
