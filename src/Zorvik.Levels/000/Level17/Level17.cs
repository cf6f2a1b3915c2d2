/*
 * Hides one picture on first contact, then wins after half a second, leaving time to see the
 * change.
 */
namespace Zorvik.Levels;

/// <summary>The gap that turns 10 into 100.</summary>
sealed class Level17_100 : FirstContact
{
    public required AudioClip ses;
    public required Node stuff, parent;

    protected override void OnFirstContact(Collider other)
    {
        ses.Play();
        stuff.Hide();
        this.WinAfter(0.5f, under: parent);
    }
}
