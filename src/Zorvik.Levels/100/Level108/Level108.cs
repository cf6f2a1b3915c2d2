/*
 * Moves through two one-way steps: Update turns the bottle the first time the phone is upside
 * down, and only then does a shake pour, once.
 */
namespace Zorvik.Levels;

/// <summary>The bottle turns over once the phone has been upside down; a shake after that pours it.</summary>
sealed class Level108 : Component
{
    public required Node bottle;
    public required Image mayonezzed;
    public required Node fx;
    public required AudioSource _audioSource;

    bool shaked, bottleUp = true;
    int or;

    protected override void Start() => this.Get<ShakeDetector>().onShake.AddListener(() =>
    {
        if (!bottleUp) Shake();
    });

    protected override void Update()
    {
        if (shaked) return;
        or = (int)GameManager.orientation;
        if (or != (int)DeviceOrientation.PortraitUpsideDown || !bottleUp) return;
        // Cancels the parent's turn so the bottle ends at 180 in the world: under a parent at 180,
        // its own rotation is 0.
        bottle.Rotation = 180 - bottle.Parent.WorldRotation;
        _audioSource.Play();
        bottleUp = false;
    }

    public void Shake()
    {
        if (shaked) return;
        shaked = true;
        fx.Show();
        mayonezzed.ColorTo(Color.White, 2).Delay(1).OnComplete(() => Effects.Success(this).WinOnDestroyed());
    }
}
