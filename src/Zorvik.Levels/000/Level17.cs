/*
 * Hides the old picture on the first contact and wins half a second later. Later contacts during
 * that wait are ignored.
 */
namespace Zorvik.Levels;

/// <summary>The gap that turns 10 into 100.</summary>
sealed class Level17_100 : Component
{
    public required AudioClip ses;
    public required Node stuff, parent;

    bool over;

    protected override void OnTriggerEnter(Collider other)
    {
        if (over) return;
        over = true;
        ses.Play();
        stuff.Hide();
        this.WaitAndDo(0.5f, () => Effects.Success(parent).WinOnDestroyed());
    }
}
