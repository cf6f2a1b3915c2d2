namespace Zorvik.Levels;

/// <summary>The food is dragged to the fish; each fish must eat once, and only once.</summary>
sealed class Level127 : Component
{
    public required AudioClip ses;
    public required Animator yem;
    public required TriggerEmitter fish1, fish2, fish3, fish4;

    DraggableItem di = null!;
    bool[] fed = null!;

    protected override void Start()
    {
        di = this.Get<DraggableItem>();
        fed = new bool[4];
        yem.Enabled = true;
        yem.Play("anim");
        foreach (var (n, fish) in new[] { fish1, fish2, fish3, fish4 }.Index())
            fish.OnTriggerEnter2d.AddListener(_ => Feed(n, fish));
    }

    void Feed(int n, TriggerEmitter fish)
    {
        di.OnPointerUp(null);
        if (fed[n]) Effects.Failure(Node.Parent, at: fish);
        else ses.Play();
        yem.Enabled = true;
        // From its first frame again: the last run was cut short by animEnded, so it never counted as finished.
        yem.Restart("anim");
        fed[n] = true;
        IsWin();
    }

    public void IsWin()
    {
        if (!fed.All(eaten => eaten)) return;
        yem.Node.Active = false;
        yem.Enabled = false;
        Effects.Success(Node.Parent).WinOnDestroyed();
    }

    /// <summary>Called by the food's animation as it ends, so that the food can be dragged again.</summary>
    public void animEnded() => yem.Enabled = false;
}
