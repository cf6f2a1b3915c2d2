namespace Zorvik.Levels;

/// <summary>
/// A hero who steps into the dragon's reach makes it open its mouth, and two seconds later it breathes fire: a hero
/// still in reach then is burnt and sent back to the start. If the lake has been brought onto the dragon by then, the
/// dragon swallows the lake instead, smoke rises, and the level is won.
/// </summary>
sealed class Level291 : Component
{
    public required AudioClip dragonOpenMuhtSound, fireSound, smokeSound;
    public required Node dragon;
    public required Image dragonImg;

    /// <summary>The mouth closed, then open.</summary>
    public required Sprite[] dragonSprites;

    public required TriggerEmitter hero, lake;

    /// <summary>The flame, at scale 0 while the dragon holds it in.</summary>
    public required Node fire;

    public required Node[] smokes;
    public required Node dragonMouth;
    public Vec heroStartPos;
    public bool isHeroSafe = true, isDragonFiring, isLakeOnDragon;

    /// <summary>Where the tick comes, clear of the dragon.</summary>
    public Node? tickAt;

    DraggableItem heroDrag = null!;

    protected override void Start()
    {
        heroStartPos = hero.Node.Position;
        heroDrag = hero.Get<DraggableItem>();
        dragon.MoveY(35, 0.5f).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad).Id("dragon");

        hero.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            isHeroSafe = false;
            if (isDragonFiring) return;
            isDragonFiring = true;
            dragonOpenMuhtSound.Play();
            dragonImg.Sprite = dragonSprites[1];
            this.WaitAndDo(2, Fire);
        });
        hero.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag == "Player") isHeroSafe = true;
        });
        lake.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag == "Enemy") isLakeOnDragon = true;
        });
        lake.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag == "Enemy") isLakeOnDragon = false;
        });
        lake.Get<DraggableItem>().DragStartedEvent.AddListener(lake.Node.BringToFront);
        heroDrag.DragStartedEvent.AddListener(() => hero.Get<AudioSource>().Play());
        heroDrag.DragEndedEvent.AddListener(() => hero.Get<AudioSource>().Stop());
    }

    void Fire()
    {
        if (isLakeOnDragon) Swallow();
        else Breathe();
    }

    void Swallow()
    {
        AudioManager.instance.Stop(dragonOpenMuhtSound);
        lake.Get<DraggableItem>().Disable();
        Tweens.Kill("dragon");
        lake.Node.MoveToWorld(dragonMouth.WorldPosition, 1);
        lake.Node.ScaleTo(0, 1).OnComplete(() =>
        {
            smokeSound.Play();
            dragonImg.Sprite = dragonSprites[0];
            foreach (var smoke in smokes) smoke.Active = true;
            this.WinAfter(1, at: tickAt);
        });
    }

    void Breathe()
    {
        fireSound.Play();
        fire.ScaleTo(1.25f, 0.5f).Ease(Ease.OutBack).OnComplete(() =>
        {
            if (isHeroSafe)
            {
                fire.ScaleTo(0, 0.3f).Ease(Ease.Linear).OnComplete(() =>
                {
                    isDragonFiring = false;
                    dragonImg.Sprite = dragonSprites[0];
                });
                return;
            }
            heroDrag.dragging = false;
            heroDrag.OnPointerUp(null);
            Effects.Failure(this).OnDestroyed(() =>
            {
                hero.Node.Position = heroStartPos;
                heroDrag.Enable();
                isHeroSafe = true;
                fire.Scale = Vec.Zero;
                isDragonFiring = false;
                dragonImg.Sprite = dragonSprites[0];
            });
        });
    }
}
