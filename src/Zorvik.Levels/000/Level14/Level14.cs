/*
 * Sits on the dragged object and reacts to its first contact with the cat's tag. FirstContact
 * supplies the touched flag, which also ends the meowing.
 */
namespace Zorvik.Levels;

/// <summary>The cat meows until this reaches it and knocks it out.</summary>
sealed class Level14_Curiousity : FirstContact
{
    public required AudioClip miyav, die;
    public required Sprite deadCat;
    public required Node panel;

    protected override void Start() => StartRoutine(Routine.Every(5, miyav.Play, until: () => touched));

    protected override bool Counts(Collider other) => other.Tag == "Player";

    protected override void OnFirstContact(Collider other)
    {
        die.Play();
        this.Get<DraggableItem>().Enabled = false;
        var cat = other.Get<Image>();
        cat.Sprite = deadCat;
        // The fainted picture may differ in size from the sitting one, so the image is resized to
        // fit it.
        cat.SetNativeSize();
        Effects.Success(panel).WinOnDestroyed();
    }
}
