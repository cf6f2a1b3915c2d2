namespace Zorvik.Levels;

/// <summary>
/// A shake shows a two on each die and frees the dice to be dragged; the next shake hides the twos and locks them
/// again. The level is won once every die has left both others and none touches another.
/// </summary>
sealed class Level463 : LevelBase
{
    /// <summary>
    /// A shake goes on for several frames, and the detector speaks in each of them: it counts as one shake until the
    /// phone has been still this long, so that one shake toggles the dice once.
    /// </summary>
    const float StillBetweenShakes = 0.3f;

    public required AudioClip telefonuSallarken, eraseSound;

    /// <summary>The dice's triggers, on nodes whose names hold "dice1", "dice2" and "dice3".</summary>
    public required TriggerEmitter dice1, dice2, dice3;

    /// <summary>The two on each die, and each die's drag, in the same order.</summary>
    public required Node[] twos;

    public required DraggableItemV2[] dices;

    /// <summary>Each die touches another.</summary>
    public bool[] diceColliding = [];

    /// <summary>Whether each die has left each of the other two, the lower-numbered one first.</summary>
    public bool[] diceExit1 = [], diceExit2 = [], diceExit3 = [];

    public bool audioPlayed;

    double lastShake = double.NegativeInfinity;

    protected override void Start()
    {
        diceColliding = new bool[3];
        (diceExit1, diceExit2, diceExit3) = (new bool[2], new bool[2], new bool[2]);
        foreach (var die in dices) die.DragStartedEvent.AddListener(eraseSound.Play);
        TriggerEmitter[] dice = [dice1, dice2, dice3];
        for (var n = 0; n < 3; n++)
        {
            var die = n;
            dice[die].OnTriggerStay2d.AddListener(other =>
            {
                if (other.Node.Name.Contains("dice")) diceColliding[die] = true;
            });
            dice[die].OnTriggerExit2d.AddListener(other => Left(die, other));
        }
        this.Get<ShakeDetector>().onShake.AddListener(Shaken);
    }

    void Left(int die, Collider other)
    {
        var exits = new[] { diceExit1, diceExit2, diceExit3 }[die];
        var others = Enumerable.Range(1, 3).Where(number => number != die + 1).ToArray();
        for (var flag = 0; flag < 2; flag++)
        {
            if (!other.Node.Name.Contains($"dice{others[flag]}")) continue;
            diceColliding[die] = false;
            exits[flag] = true;
            break;
        }
        Check();
    }

    void Shaken()
    {
        var still = Clock.Time - lastShake > StillBetweenShakes;
        lastShake = Clock.Time;
        if (!still) return;

        var locking = twos[0].Active;
        foreach (var two in twos) two.Active = !locking;
        foreach (var die in dices)
            if (locking) die.Disable();
            else die.Enable();
        if (!audioPlayed) telefonuSallarken.Play();
        audioPlayed = !audioPlayed;
        Check();
    }

    void Check() => this.WaitAndDo(0.5f, () =>
    {
        if (over || diceColliding.Any(touching => touching)) return;
        if (!diceExit1.Concat(diceExit2).Concat(diceExit3).All(left => left)) return;
        over = true;
        Win(null, 1.5f);
    });
}
