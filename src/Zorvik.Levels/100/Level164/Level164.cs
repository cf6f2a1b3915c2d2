namespace Zorvik.Levels;

/// <summary>
/// Milo opens wide for the hamburger and for nothing else. Broccoli that reaches his open mouth is swallowed, which
/// wins; the hamburger itself reaching it is the failure, and it glides home.
/// </summary>
sealed class Level164 : Component
{
    public required AudioClip yeySound, angrySound;
    public float distanceToOpenMouth = 100, distanceToEat = 25;
    public required Node mouthPos;
    public required Image milo;
    public required Sprite miloThinking, miloAngry, miloHappy;
    public required Node hamburger, brokoli;

    Vec hamPos, broPos;
    bool over, hamActive = true;
    DraggableItem hamDrag = null!, broDrag = null!;

    protected override void Start()
    {
        hamPos = hamburger.WorldPosition;
        broPos = brokoli.WorldPosition;
        hamDrag = hamburger.Get<DraggableItem>();
        broDrag = brokoli.Get<DraggableItem>();
        hamDrag.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(hamburger);
            hamActive = true;
        });
        broDrag.DragStartedEvent.AddListener(() => Tweens.Kill(brokoli));
        hamDrag.DragEndedEvent.AddListener(() =>
        {
            hamburger.MoveToWorld(hamPos, 1).Id(hamburger).OnComplete(() => hamActive = true);
            hamActive = false;
        });
        broDrag.DragEndedEvent.AddListener(() => brokoli.MoveToWorld(broPos, 1).Id(brokoli));
    }

    protected override void Update()
    {
        if (over) return;
        var hamDistance = hamburger.Position.DistanceTo(mouthPos.Position);
        if (hamDistance >= distanceToOpenMouth) milo.Sprite = miloThinking;
        else if (milo.Sprite != miloHappy)
        {
            yeySound.Play();
            milo.Sprite = miloHappy;
        }

        // Broccoli and burger at the mouth in one frame: the broccoli is swallowed, and the burger doesn't count.
        var eats = brokoli.Position.DistanceTo(mouthPos.Position) < distanceToEat && milo.Sprite == miloHappy;
        if (!eats && hamActive && hamDistance < distanceToEat)
        {
            Effects.Failure(this);
            hamDrag.OnPointerUp(null);
        }
        if (!eats) return;
        over = true;
        milo.Sprite = miloAngry;
        angrySound.Play();
        broDrag.Disable();
        brokoli.MoveToWorld(mouthPos.WorldPosition, 1);
        brokoli.ScaleTo(0, 1);
        this.WinAfter(1.5f);
        hamDrag.OnPointerUp(null);
        hamDrag.Disable();
    }
}
