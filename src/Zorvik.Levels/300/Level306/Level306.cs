namespace Zorvik.Levels;

/// <summary>Won as soon as one thing has been made large enough.</summary>
sealed class Level306 : Component
{
    const float LargeEnough = 1.5f;

    public required Node _6;

    bool over;

    protected override void LateUpdate()
    {
        if (over || _6.Scale.X < LargeEnough) return;
        over = true;
        GameManager.WinGame(Node, 0);
    }
}
