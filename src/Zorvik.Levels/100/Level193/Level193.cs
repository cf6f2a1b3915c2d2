namespace Zorvik.Levels;

/// <summary>
/// A walnut let go from high enough falls to the ground and cracks; the bird eating its kernel wins. Let go lower,
/// it stays whole and can be picked up again.
/// </summary>
sealed class Level193 : Component
{
    public required AudioClip fallSound, eatSound;
    public required TriggerEmitter walnutIn;
    public required DraggableItem walnut;
    public required Node walnutEndPos;
    public bool walnuttouch;

    /// <summary>Where the tick comes, clear of the bird and the nut.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        var emitter = walnut.Get<TriggerEmitter>();
        emitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name == "heighttrig") walnuttouch = true;
        });
        emitter.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Name == "heighttrig") walnuttouch = false;
        });
        walnut.DragEndedEvent.AddListener(() =>
        {
            if (!walnuttouch) return;
            // Switched off rather than released: a release here would raise this very handler again.
            walnut.Enabled = false;
            fallSound.Play();
            var animator = walnut.Get<Animator>();
            walnut.Node.MoveToWorld(walnut.Node.WorldPosition with { Y = walnutEndPos.WorldPosition.Y }, 0.7f)
                .Ease(Ease.InCubic).OnComplete(() =>
                {
                    animator.Play("anim");
                    this.WaitAndDo(0.5f, () => animator.Enabled = false);
                });
        });
        walnutIn.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name != "birdtrig") return;
            eatSound.Play();
            walnutIn.Node.Active = false;
            this.WinAfter(0.5f, at: tickAt);
        });
    }
}
