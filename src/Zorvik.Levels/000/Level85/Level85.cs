/*
 * Waits for the right tag at each of two places, rewrites the equation as they fill, and wins once
 * both flags are set.
 */
namespace Zorvik.Levels;

/// <summary>An 8 and a 2 are brought to their places in the equation, in either order.</summary>
sealed class Level81_other2 : Component
{
    public required AudioClip snapSound;
    public required Label q;
    public required TriggerEmitter _8, _2;

    bool _8touched, _2touched;

    protected override void Start()
    {
        Await(_8, "Player", () => _8touched = true);
        Await(_2, "Enemy", () => _2touched = true);
    }

    void Await(TriggerEmitter place, string tag, Action fill) => place.OnTriggerEnter2d.AddListener(other =>
    {
        // A wrong arrival leaves the place showing, so it can still be filled.
        if (other.Tag != tag) return;
        place.Hide();
        snapSound.Play();
        fill();
        // With only the 2 in place this reads "X / 2 = 4".
        q.Text = $"{(_8touched ? "8" : "X")} / {(_2touched ? "2" : "Y")} = 4";
        if (_8touched && _2touched) GameManager.WinGame(this, 1.5f);
    });
}
