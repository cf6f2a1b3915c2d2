/*
 * Measures one unbroken press on btn. The listeners keep pressing and curTime, and Update adds to
 * the time until maxTime, when it swaps the frogs.
 */
namespace Zorvik.Levels;

/// <summary>The frog changes once it has been held long enough.</summary>
sealed class Level91 : Component
{
    public required Node frog1, frog2;
    public required ButtonExtended btn;
    public float maxTime = 2;

    float curTime;
    bool pressing, over;

    protected override void Start()
    {
        btn.onPress.AddListener(() => pressing = true);
        btn.onRelease.AddListener(() => (pressing, curTime) = (false, 0));
    }

    protected override void Update()
    {
        // The time grows only when the first two tests fail, so nothing is counted without a
        // press.
        if (!pressing || over || (curTime += Clock.Delta) < maxTime) return;
        over = true;
        frog1.ReplaceWith(frog2);
        this.WinAfter(1.5f);
    }
}
