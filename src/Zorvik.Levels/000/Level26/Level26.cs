namespace Zorvik.Levels;

/// <summary>The fridge takes nothing until its door has been opened.</summary>
sealed class Level26 : Component
{
    public required Image fridge;
    public required Sprite fridgeOpen;
    public required Button btn;
    public required Collider fridgeColl;

    protected override void Start() => btn.OnClick(() =>
    {
        this.Get<AudioSource>().Play();
        fridge.Sprite = fridgeOpen;
        fridgeColl.Enabled = true;
        btn.Interactable = false;
    });
}

/// <summary>The elephant, which vanishes into the open fridge.</summary>
sealed class Lv26_fil : FirstContact
{
    public required Image fridge;
    public required Sprite fridgeOpen;

    protected override bool Counts(Collider other) => other.Tag == "Player";

    protected override void OnFirstContact(Collider other)
    {
        fridge.Sprite = fridgeOpen;
        this.Get<AudioSource>().Play();
        this.Get<Image>().Enabled = false;
        // The tick goes over the wall, clear of the elephant in the fridge.
        this.WinAfter(1, under: Node.Parent, at: Node.Parent);
    }
}
