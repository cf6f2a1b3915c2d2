namespace Zorvik.Levels;

/// <summary>The blue ball soaks up the "Player" and turns green.</summary>
sealed class Level12_BlueBall : Component
{
    public required Sprite green;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player") return;
        Effects.Success(Node.Parent, at: this).WinOnDestroyed();
        this.Get<DraggableItem>().Enabled = false;
        other.Node.Destroy();
        this.Get<Image>().Sprite = green;
    }
}
