namespace Zorvik.Levels;

/// <summary>
/// The antidote swallows the four microbes from the smallest up, growing at each. One that is still bigger than it
/// swallows the antidote instead, and the dish is set out again.
/// </summary>
sealed class Level335 : Component
{
    static readonly string[] names = ["virus1", "virus2", "virus3", "virus4"];
    static readonly float[] growth = [0.4f, 0.7f, 1, 1.3f, 1.6f];

    public required AudioClip eatAudio;
    public required Node[] microbes;

    /// <summary>On the antidote, which also carries a <see cref="DraggableItem"/>.</summary>
    public required TriggerEmitter antidote;

    public int count;
    public Vec antidotePos;
    public readonly bool[] dead = new bool[4];

    /// <summary>From the moment a microbe swallows the antidote until the dish is set out again.</summary>
    bool beingSwallowed;

    protected override void Start()
    {
        antidotePos = antidote.Node.Position;
        foreach (var microbe in microbes)
            microbe.MoveY(25, 1).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad).Id(microbe)
                .Delay(Dice.Range(0, 1));
        antidote.OnTriggerEnter2d.AddListener(Swallow);
    }

    void Swallow(Collider other)
    {
        var number = Array.IndexOf(names, other.Name) + 1;
        if (beingSwallowed || number == 0 || dead[number - 1]) return;
        var microbe = microbes[number - 1];
        if (number != count + 1)
        {
            SwallowedBy(microbe);
            return;
        }
        count = number;
        dead[number - 1] = true;
        eatAudio.Play();
        microbe.ScaleTo(0, 0.5f).Ease(Ease.InBack);
        var grow = antidote.ScaleTo(growth[count], count == 1 ? 0.7f : 1).Ease(Ease.OutBack);
        if (count == 4) grow.OnComplete(() => GameManager.WinGame(this, 1));
    }

    void SwallowedBy(Node microbe)
    {
        beingSwallowed = true;
        antidote.Get<DraggableItem>().Disable();
        antidote.MoveToWorld(microbe.WorldPosition, 1);
        // It keeps its size while it is pulled in, so that it is seen going, and vanishes at the last.
        antidote.ScaleTo(0, 1).Ease(Ease.InCubic).OnComplete(() => Effects.Failure(this).OnDestroyed(Res));
    }

    /// <summary>Sets the dish out again: the antidote small and back in its place, every microbe whole.</summary>
    public void Res()
    {
        antidote.Node.Scale = Vec.One * growth[0];
        antidote.Get<DraggableItem>().Enable();
        antidote.Node.Position = antidotePos;
        Array.Clear(dead);
        foreach (var microbe in microbes) microbe.Scale = Vec.One;
        count = 0;
        beingSwallowed = false;
    }
}
