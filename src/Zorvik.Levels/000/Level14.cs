/*
 * Meows at intervals from the dragged object until it touches the cat, then swaps the cat's
 * picture and wins. The flag over joins the two: contact sets it, and the routine reads it.
 */
namespace Zorvik.Levels;

/// <summary>The cat meows until this reaches it and knocks it out.</summary>
sealed class Level14_Curiousity : Component
{
    public required AudioClip miyav, die;
    public required Sprite deadCat;
    public required Node panel;

    bool over;

    protected override void Start() => StartRoutine(Meow());

    protected override void OnTriggerEnter(Collider other)
    {
        // Further contacts must not start a second win.
        if (over || other.Tag != "Player") return;
        over = true;
        die.Play();
        this.Get<DraggableItem>().Enabled = false;
        var cat = other.Get<Image>();
        cat.Sprite = deadCat;
        cat.SetNativeSize();
        Effects.Success(panel).WinOnDestroyed();
    }

    IEnumerable<float> Meow()
    {
        // Tested again after each wait of 5, so the routine ends by itself.
        while (!over)
        {
            miyav.Play();
            yield return 5;
        }
    }
}
