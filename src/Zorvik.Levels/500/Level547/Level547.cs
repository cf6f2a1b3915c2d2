namespace Zorvik.Levels;

/// <summary>
/// Whatever goes into the box turns into a five in the next slot, with a click; the fifth five wins. Anything brought
/// in after that only clicks.
/// </summary>
sealed class Level547 : LevelBase
{
    /// <summary>The five in each slot, hidden until something fills it.</summary>
    public required Node[] fives;

    public required TriggerEmitter box;
    public required AudioClip correctPlaced;

    public int count;

    protected override void Start() => box.OnTriggerEnter2d.AddListener(Placed);

    void Placed(Collider other)
    {
        correctPlaced.Play();
        if (count >= fives.Length) return;
        other.Node.ReplaceWith(fives[count]);
        if (++count == 5) Win(Node, 1.5f);
    }
}
