namespace Zorvik.Levels;

/// <summary>
/// Of the fruits, only the banana is taken by the wizard: it becomes his wand, he waves it, and two seconds on the fire
/// lights and the level is won.
/// </summary>
sealed class Level470 : LevelBase
{
    public required AudioClip disappearBlip, magicSpell;
    public required TriggerEmitter wizard;

    /// <summary>The banana in the wizard's hand, hidden at first.</summary>
    public required Node bananaWizard;

    public required Node fire;

    /// <summary>The banana's collider's name holds "banana".</summary>
    public required DraggableItemV2[] fruits;

    protected override void Start()
    {
        wizard.OnTriggerEnter2d.AddListener(Touched);
        foreach (var fruit in fruits) fruit.DragStartedEvent.AddListener(disappearBlip.Play);
    }

    async void Touched(Collider other)
    {
        if (!other.Node.Name.Contains("banana", StringComparison.Ordinal)) return;
        other.Node.ReplaceWith(bananaWizard);
        AudioManager.PlaySnap();
        bananaWizard.RotateTo(-30, 0.5f).Relative().Loops(4, yoyo: true);
        magicSpell.Play(0.5f);
        await Clock.Delay(2);
        fire.Active = true;
        Win(Node, 1.5f);
    }
}
