namespace Zorvik.Levels;

/// <summary>
/// Each page of the calendar that is swiped off flies away and fades, and the second one wins. The clock's minute
/// hand points at a finger that holds it, ticking all the while, and changes nothing.
/// </summary>
sealed class Level273 : Component
{
    public required AudioClip ses2;
    public required SwipeableItem[] pages;

    /// <summary>The torn page in flight: it rests, unseen, where the pages fly to.</summary>
    public required Image pageRipped;

    public required Node guySad, guyHappy;
    public required AudioSource ses;

    /// <summary>Turns about its pivot, the clock's centre; its right-hand side is its point.</summary>
    public required Node yelkovan;

    readonly SceneLoader cam = World.Scenes;
    public bool pressing;
    public int count;

    protected override void Awake() => yelkovan.Get<ButtonExtended>().WhileHeld(ses, held => pressing = held);

    protected override void Start()
    {
        foreach (var page in pages) page.onSwiped.AddListener(() => Ripped(page));
    }

    protected override void Update()
    {
        if (!pressing) return;
        var point = cam.ScreenToWorld(Input.Position) - yelkovan.WorldPosition;
        yelkovan.Rotation = point.Angle - yelkovan.Parent.WorldRotation;
    }

    void Ripped(SwipeableItem page)
    {
        count += 1;
        page.Node.Active = false;
        // A page torn while the last is still in flight sends that one home first, so that both start from rest.
        Tweens.Complete(pageRipped.Node);
        pageRipped.ColorTo(Color.White, 1).From();
        pageRipped.Node.MoveToWorld(page.Node.WorldPosition, 1).From();
        ses2.Play();
        if (count != 2) return;
        this.WinAfter(1);
        guySad.ReplaceWith(guyHappy);
    }
}
