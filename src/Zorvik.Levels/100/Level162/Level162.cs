namespace Zorvik.Levels;

/// <summary>
/// Four figures crowd the boy on the sofa, a small and a big one on each side. A small figure dragged out at its side
/// slides away and frees the big one beside it; once both big figures are out, the boy stretches three times and the
/// level is won.
/// </summary>
sealed class Level162 : Component
{
    public required AudioClip outSCreenSound, sound1, sound2, sound3;
    public float leftOutPos = -420, rightOutPos = 420;
    public bool leftSmallOut, rightSmallOut, leftBigOut, rightBigOut;
    public required Node leftBig, leftSmall, rightBig, rightSmall;
    public required Node[] boys;

    /// <summary>Where the tick comes, clear of the boy.</summary>
    public Node? tickAt;

    protected override void Start() => AudioManager.instance.Play(sound1);

    protected override void Update()
    {
        if (!leftSmallOut && leftSmall.Position.X < leftOutPos)
        {
            Out(leftSmall, -500);
            leftBig.Get<DraggableItem>().Enabled = true;
            leftSmallOut = true;
        }
        if (!rightSmallOut && rightSmall.Position.X > rightOutPos)
        {
            Out(rightSmall, 500);
            rightBig.Get<DraggableItem>().Enabled = true;
            rightSmallOut = true;
        }
        if (!leftBigOut && leftBig.Position.X < leftOutPos)
        {
            Out(leftBig, -500);
            leftBigOut = true;
            if (rightBigOut) StartRoutine(Stretch());
        }
        if (!rightBigOut && rightBig.Position.X > rightOutPos)
        {
            Out(rightBig, 500);
            rightBigOut = true;
            if (leftBigOut) StartRoutine(Stretch());
        }
    }

    void Out(Node figure, float by)
    {
        figure.Get<DraggableItem>().Enabled = false;
        figure.MoveX(by, 100).Relative().SpeedBased();
        outSCreenSound.Play();
    }

    IEnumerable<float> Stretch()
    {
        boys[0].ReplaceWith(boys[1]);
        for (var i = 0; i < 3; i++)
        {
            yield return 0.5f;
            boys[1].ReplaceWith(boys[2]);
            yield return 0.5f;
            boys[2].ReplaceWith(boys[1]);
        }
        Win();
    }

    /// <summary>Reached from the boy's stretch, as it plays.</summary>
    public void PlaySound() => AudioManager.instance.Play(sound3);

    /// <summary>Reached from the boy's stretch, as it plays.</summary>
    public void PlayRahat() => AudioManager.instance.Play(sound2);

    public void Win() => this.WinAfter(0, at: tickAt);
}
