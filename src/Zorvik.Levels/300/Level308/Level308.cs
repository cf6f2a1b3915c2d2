/*
 * Keeps the glasses and the table locked until the animation calls AnimDone. From then on Update
 * watches how far the table has moved, while Lift and Judge deal with the glasses. A failure leads
 * back to Init, which locks everything and plays the animation from the start.
 */
namespace Zorvik.Levels;

/// <summary>Dragging the table aside wins. Lifting a glass is wrong, unless all three may be lifted.</summary>
sealed class Level308 : Component
{
    public const float LiftedY = 13;

    public required Node masa;
    public required AudioClip bardakSound;
    public required ButtonExtended[] bardaks;
    public float masaPosMax = 550;

    /// <summary>The scene's animation sets this while the glasses may all be lifted.</summary>
    public bool buruned;

    Animator anim = null!;
    int count;
    bool over;

    public void AnimDone()
    {
        foreach (var glass in bardaks) glass.interactable = true;
        masa.Get<DraggableItem>().Enable();
    }

    protected override void Start()
    {
        anim = this.Get<Animator>();
        Init();
        foreach (var glass in bardaks) glass.onPress.AddListener(() => Lift(glass));
    }

    protected override void Update()
    {
        if (over || MathF.Abs(masa.X) <= masaPosMax) return;
        Lock(bardaks);
        over = true;
        GameManager.WinGame(Node, 1);
    }

    void Init()
    {
        Lock(bardaks);
        masa.X = 0;
        anim.Enabled = true;
        anim.Restart("anim");
        count = 0;
    }

    /// <summary>Locks the table and these glasses.</summary>
    void Lock(ButtonExtended[] glasses)
    {
        foreach (var glass in glasses) glass.interactable = false;
        masa.Get<DraggableItem>().Disable();
    }

    void Lift(ButtonExtended glass)
    {
        // While buruned is set, only this glass is locked and the others can still be lifted;
        // otherwise one lift locks them all. The table is locked either way.
        Lock(buruned ? [glass] : bardaks);
        count++;
        // Stopping the animation also holds buruned still, so Judge, a second later, sees the
        // value that Lift saw.
        anim.Enabled = false;
        bardakSound.Play();
        glass.MoveY(LiftedY, 0.5f).OnComplete(() => this.WaitAndDo(0.5f, Judge));
    }

    void Judge()
    {
        if (over) return;
        if (!buruned) Effects.Failure(this).OnDestroyed(Init);
        else if (count == bardaks.Length)
        {
            over = true;
            this.WinAfter(0.5f);
        }
    }
}
