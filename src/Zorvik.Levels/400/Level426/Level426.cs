namespace Zorvik.Levels;

/// <summary>
/// A tap turns the dog round. Once it faces the front, the coin brought to it takes its face, and the level is won.
/// </summary>
sealed class Level426 : LevelBase
{
    public required AudioClip flipOn;

    /// <summary>The dog as it sits at first, its back to the player.</summary>
    public required ButtonExtended dog;

    /// <summary>The dog turned round, hidden at first; its collider is named "dog2".</summary>
    public required Node dog2;

    public required TriggerEmitter coin;

    /// <summary>The coin with the dog's face on it, hidden at first.</summary>
    public required Node dogCoin;

    protected override void Start()
    {
        dog.onPress.AddListener(Turn);
        coin.OnTriggerEnter2d.AddListener(Touched);
    }

    void Turn()
    {
        dog.Node.ReplaceWith(dog2);
        flipOn.Play();
    }

    void Touched(Collider other)
    {
        if (other.Node.Name != "dog2") return;
        dog2.Active = false;
        coin.Node.ReplaceWith(dogCoin);
        Win();
        AudioManager.PlaySnap();
    }
}
