namespace Zorvik.Levels;

/// <summary>
/// The hammer knocks the wizard dizzy, and that frees a star; the star dragged up high enough shows in its place, the
/// horse cheers up and the princess comes back. The branch can be dragged but always goes back.
/// </summary>
sealed class Level262 : Component
{
    /// <summary>The blow, and what follows it a moment later.</summary>
    public required AudioClip ses1, ses;

    public required Image princess;
    public required TriggerEmitter hammer;
    public required Image wiz;
    public required Sprite wizDizzySprite;
    public required Image dizzyFx;
    public required Sprite dizzyFxEmptySprite;
    public required DraggableItem star;
    public required Node startMinPos, starSwiped;
    public required Image horseSadEye, horseHappyEye, backWing, frontWing;
    public required DraggableItem dal;
    public Vec dalPos;

    /// <summary>Where the tick comes, clear of the horse and the sky.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        dalPos = dal.Node.WorldPosition;
        dal.SlidesBackTo(dalPos, 1);
        star.DragStartedEvent.AddListener(OnStarTaken);
        star.DragEndedEvent.AddListener(OnStarDropped);
        hammer.Get<DraggableItem>().DragStartedEvent.AddListener(() => hammer.Node.BringToFront());
        hammer.OnTriggerEnter2d.AddListener(OnHammer);
    }

    void OnHammer(Collider other)
    {
        ses.Play(0.3f);
        ses1.Play();
        hammer.Enabled = false;
        wiz.Sprite = wizDizzySprite;
        dizzyFx.Node.Active = true;
        star.Node.Active = true;
    }

    void OnStarTaken()
    {
        star.Get<Image>().Color = Color.White;
        dizzyFx.Sprite = dizzyFxEmptySprite;
    }

    void OnStarDropped()
    {
        if (star.Node.WorldPosition.Y < startMinPos.WorldPosition.Y) return;
        star.Get<Image>().Enabled = false;
        starSwiped.Active = true;
        horseSadEye.ColorTo(new Color(1, 1, 1, 0), 0.5f).Ease(Ease.Linear);
        horseHappyEye.ColorTo(Color.White, 0.5f).Ease(Ease.Linear);
        princess.ColorTo(Color.White, 0.5f).Ease(Ease.Linear);
        this.WinAfter(1.5f, at: tickAt);
    }
}
