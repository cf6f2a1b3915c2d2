namespace Zorvik.Levels;

/// <summary>The red paint, which waits for something blue.</summary>
sealed class Level23_red : Component
{
    bool over;

    protected override void OnTriggerEnter(Collider other)
    {
        if (over || other.Tag != "Player") return;
        over = true;
        Effects.Success(Node.Parent).WinOnDestroyed();
    }
}
