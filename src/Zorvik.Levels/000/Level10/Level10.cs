namespace Zorvik.Levels;

/// <summary>
/// The OK button gets out on the left, and the tick shows on it. Too far to the right, a new one replaces it at the
/// start.
/// </summary>
sealed class Level10 : Component
{
    const float WayOut = -450, Trap = 310;

    public readonly Signal Solved = new();
    public required AudioClip slideSound;
    public required Func<Node, Node> okPrefab;
    public required Node ok;

    bool gameOver;
    Vec startPos;

    protected override void Start() => startPos = ok.WorldPosition;

    protected override void Update()
    {
        if (gameOver) return;
        if (ok.X < WayOut)
        {
            gameOver = true;
            Solved.Invoke();
            Effects.Success(this, at: ok).WinOnDestroyed();
        }
        else if (ok.X > Trap)
        {
            slideSound.Play();
            ok.Destroy();
            ok = okPrefab(Node);
            ok.WorldPosition = startPos;
            ok.Get<DraggableItem>().OnPointerUp(null);
        }
    }
}
