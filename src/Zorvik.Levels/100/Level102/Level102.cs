/*
 * Counts the seconds since the last press on b and wins at timerMax. Others can read timer and
 * over but not set them.
 */
namespace Zorvik.Levels;

/// <summary>Won by leaving the button alone.</summary>
sealed class Level102 : Component
{
    public required ButtonExtended b;
    public float timerMax = 8;

    public float timer { get; private set; }
    public bool over { get; private set; }

    protected override void Start() => b.onPress.AddListener(() => timer = 0);

    protected override void Update()
    {
        if (over || (timer += Clock.Delta) < timerMax) return;
        over = true;
        Effects.Success(this).WinOnDestroyed();
    }
}
