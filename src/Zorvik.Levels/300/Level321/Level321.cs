/*
 * Each press flips one entry of values, and Update compares the whole array with corrValues every
 * frame to time the match.
 */
namespace Zorvik.Levels;

/// <summary>Nine switches flip on and off; only the fourth and fifth lit together, for two seconds, win.</summary>
sealed class Level321 : Component
{
    public required Image[] btns;

    bool[] values = [];
    bool over;
    float timer;
    /// <summary>
    /// Matched by position in btns, so a btns of any length but nine can't win.
    /// </summary>
    readonly bool[] corrValues = [false, false, false, true, true, false, false, false, false];

    protected override void Start()
    {
        values = new bool[btns.Length];
        foreach (var (i, btn) in btns.Index()) btn.Get<ButtonExtended>().onPress.AddListener(() => Switch(i));
    }

    void Switch(int i)
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        values[i] = !values[i];
        // The scene reads this alpha to tell which candles are lit.
        btns[i].Color = values[i] ? Color.White : Color.White.WithAlpha(0);
    }

    protected override void Update()
    {
        if (over) return;
        if (!values.SequenceEqual(corrValues))
        {
            // A stray press after 1.9 seconds starts the count again from zero.
            timer = 0;
            return;
        }
        timer += Clock.Delta;
        if (timer < 2) return;
        over = true;
        GameManager.WinGame(Node, 0);
    }
}
