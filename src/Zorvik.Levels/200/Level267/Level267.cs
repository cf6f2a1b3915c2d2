namespace Zorvik.Levels;

/// <summary>
/// The kid cries every five seconds until the end. The first thing that the level's own label touches makes the help
/// text appear in its place; a second later the door opens and the hero comes through it, and once the hero stands
/// between them the bully and the kid change, the help text turns into thanks, and the level is won.
/// </summary>
sealed class Level267 : Component
{
    public required AudioClip doorSound, crySound, happySound, victorySound;
    public required Image bully, kid, door;
    public required Sprite bullySprite2, kidSprite2, doorSprite2;
    public required Node hero, heroTargetPos;
    public required Label helpText;
    public bool over;

    /// <summary>Where the tick comes, clear of the three of them.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        StartRoutine(PlayCry());
        this.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Touched);
    }

    IEnumerable<float> PlayCry() => Routine.Every(5, crySound.Play, until: () => over);

    void Touched(Collider other)
    {
        this.Get<TriggerEmitter>().Enabled = false;
        AudioManager.PlaySnap();
        helpText.Node.Active = true;
        this.Get<Label>().Enabled = false;
        this.WaitAndDo(1, () =>
        {
            doorSound.Play();
            victorySound.Play(0.2f);
            door.Sprite = doorSprite2;
            hero.Active = true;
            hero.MoveToWorld(heroTargetPos.WorldPosition, 1).OnComplete(Rescued);
        });
    }

    void Rescued()
    {
        bully.Sprite = bullySprite2;
        kid.Sprite = kidSprite2;
        over = true;
        AudioManager.instance.Stop(crySound);
        happySound.Play();
        Strings.SetText(helpText, Strings.cur["custom2_267"]);
        this.WinAfter(1, at: tickAt);
    }
}
