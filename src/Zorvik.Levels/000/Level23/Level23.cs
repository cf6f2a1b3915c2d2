namespace Zorvik.Levels;

/// <summary>The red paint, which waits for something blue.</summary>
sealed class Level23_red : FirstContact
{
    protected override bool Counts(Collider other) => other.Tag == "Player";
    protected override void OnFirstContact(Collider other) => Effects.Success(Node.Parent).WinOnDestroyed();
}
