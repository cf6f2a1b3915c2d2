namespace Zorvik.Levels;

/// <summary>
/// A swipe across the star makes it a shooting star, and the horse's wish comes true. The branch only slides back to
/// where it lay, and the wizard's spell plays through once a press.
/// </summary>
sealed class Level182 : Component
{
    public required AudioClip wizSound;
    public required SwipeableItem star;
    public required Node startSwiped;
    public required Image horseSad, horseHappy;
    public required ButtonExtended wiz;
    public required DraggableItem dal;
    public Vec dalPos;
    public bool over;

    Animator wizAnimator = null!;

    protected override void Start()
    {
        dalPos = dal.Node.WorldPosition;
        dal.SlidesBackTo(dalPos, 1);
        star.onSwiped.AddListener(() =>
        {
            if (over) return;
            over = true;
            star.Node.Active = false;
            startSwiped.Active = true;
            horseSad.ColorTo(Color.White with { A = 0 }, 0.5f).Ease(Ease.Linear);
            horseHappy.ColorTo(Color.White, 0.5f).Ease(Ease.Linear);
            this.WinAfter(1);
        });
        wiz.onPress.AddListener(() =>
        {
            if (wizAnimator.State == "anim") return;
            AudioManager.instance.Play(wizSound);
            wizAnimator.Play("anim");
        });
        wizAnimator = wiz.Get<Animator>();
    }
}
