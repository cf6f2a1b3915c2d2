/*
 * Collects the indexes of distinct buttons in clickOrder and judges them at the fourth press: the
 * right order plays the tweens waiting under "a" and wins, any other clears the list and the
 * lamps.
 */
namespace Zorvik.Levels;

/// <summary>Four presses light four lamps; the second button, then the first, the third and the fourth open up.</summary>
sealed class Level226 : LevelBase
{
    public required AudioClip openAudio, clickAudio;
    public required ButtonExtended[] btns;
    public readonly List<int> clickOrder = [];
    /// <summary>
    /// Lamps in the same order as btns, since one index serves both.
    /// </summary>
    public required Image[] images;

    protected override void Start()
    {
        foreach (var (i, btn) in btns.Index()) btn.onPress.AddListener(() => Press(i));
    }

    void Press(int i)
    {
        // A won code stays in the list, so its count of four also shuts out later presses.
        if (clickOrder.Count > 3 || clickOrder.Contains(i)) return;
        clickAudio.Play();
        clickOrder.Add(i);
        images[i].Color = images[i].Color.Set(a: 1);
        if (clickOrder.Count != 4) return;
        if (clickOrder is [1, 0, 2, 3])
        {
            openAudio.Play();
            Tweens.Play("a");
            Win(null, 1.5f);
            return;
        }
        Effects.Failure(this);
        clickOrder.Clear();
        foreach (var image in images) image.Color = image.Color.Set(a: 0);
    }
}
