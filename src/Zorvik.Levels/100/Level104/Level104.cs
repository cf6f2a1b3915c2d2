/*
 * Judges a shake by whether the button is held at that moment, then plays the matching animation
 * and wins or fails 1.5 s later.
 */
namespace Zorvik.Levels;

/// <summary>A shake wins only while the button is held.</summary>
sealed class Level104 : Component
{
    public required ButtonExtended b;
    public required Animator anim;

    bool pressing, shaked;

    protected override void Start()
    {
        b.onPress.AddListener(() => pressing = true);
        b.onRelease.AddListener(() => pressing = false);
        b.onExit.AddListener(() => pressing = false);
        this.Get<ShakeDetector>().onShake.AddListener(Shake);
    }

    void Shake()
    {
        // One shake is judged at a time: after a loss, others are ignored until Fail's reset;
        // after a win, for good.
        if (shaked) return;
        shaked = true;
        anim.Play(pressing ? "win" : "break");
        if (pressing) this.WinAfter(1.5f);
        else this.WaitAndDo(1.5f, Fail);
    }

    void Fail()
    {
        Effects.Failure(this);
        this.WaitAndDo(1, () =>
        {
            anim.Play("initial");
            shaked = false;
        });
    }
}
