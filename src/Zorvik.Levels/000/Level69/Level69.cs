namespace Zorvik.Levels;

/// <summary>The shovel, which turns the mound into a hole.</summary>
sealed class Level69_shovel : Component
{
    public required Node hole, bump;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player") bump.ReplaceWith(hole);
    }
}

/// <summary>The bone, which cheers up the dog and the child.</summary>
sealed class Level69_bone : FirstContact
{
    public required Node dog, dog2, kid, kidSmile;

    protected override bool Counts(Collider other) => other.Tag == "Enemy";

    protected override void OnFirstContact(Collider other)
    {
        this.Get<Image>().Enabled = false;
        dog.ReplaceWith(dog2);
        kid.ReplaceWith(kidSmile);
        this.WinAfter(1, under: Node.Parent.Parent);
    }
}
