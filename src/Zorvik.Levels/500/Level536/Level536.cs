namespace Zorvik.Levels;

/// <summary>
/// Each shake of the phone brings down five pieces of the locked antlers, at most twice and never twice within
/// 2.5 seconds. After the second, the fighting deer are replaced by the same two standing apart, and the level is won.
/// </summary>
sealed class Level536 : LevelBase
{
    const int PerShake = 5, Shakes = 2;
    const float Spread = 50, FallSeconds = 0.5f, Rest = 2.5f;

    public required ShakeDetector shakeDetector;

    /// <summary>Deer 0 and deer 1, fighting and standing.</summary>
    public required Node[] fightingDeer, standingDeer;

    /// <summary>The antler pieces, taken five at a time.</summary>
    public required Node[] antlers;

    public required Node[] ears;
    public required Node fallenAntlerParent, fallingPoint;
    public required AudioClip antlersFallingSound;
    public int shakeCount, fallIndex;
    public bool canShake = true;

    protected override void Start() => shakeDetector.onShake.AddListener(Shaken);

    void Shaken()
    {
        if (shakeCount >= Shakes || !canShake) return;
        canShake = false;
        shakeCount++;
        var ground = fallingPoint.WorldPosition.Y;
        for (var i = fallIndex; i < fallIndex + PerShake; i++)
        {
            var piece = antlers[i];
            piece.MoveUnder(fallenAntlerParent);
            var x = piece.WorldPosition.X + Side();
            piece.MoveToWorld((x, ground + Side()), FallSeconds);
        }
        antlersFallingSound.Play();
        fallIndex += PerShake;

        if (shakeCount == Shakes)
        {
            fightingDeer[0].ReplaceWith(standingDeer[0]);
            fightingDeer[1].ReplaceWith(standingDeer[1]);
            foreach (var ear in ears) ear.Active = false;
            Win(Node, 1.5f);
        }
        this.WaitAndDo(Rest, () => canShake = true);
    }

    /// <summary>Odd draws fall to the left or below, even ones to the right or above.</summary>
    static float Side() => Dice.Next(1, 5) % 2 == 1 ? -Spread : Spread;
}
