/*
 * Passes when the two buttons are held together, and fails on btn3 or on either of the pair
 * pressed alone.
 */
namespace Zorvik.Levels;

/// <summary>Two buttons must be held together; the third is wrong.</summary>
sealed class Level38(ButtonExtended btn1, ButtonExtended btn2) : HoldTogetherLevel(btn1, btn2)
{
    public ButtonExtended? btn3;

    readonly ButtonExtended btn1 = btn1, btn2 = btn2;

    protected override bool LonePressFails => true;

    protected override void Start()
    {
        base.Start();
        btn3?.onPress.AddListener(() => Effects.Failure(this, at: btn3));
    }

    protected override void Succeed()
    {
        // Both buttons get a tick, but just this one carries the win, so the level is won once.
        Effects.Success(this, at: btn1).WinOnDestroyed();
        Effects.Success(this, at: btn2);
    }
}
