/*
 * Turns button presses into a list of indices, compared with the code only once it is as long.
 */
namespace Zorvik.Levels;

/// <summary>Four buttons stay down once pressed; after the fourth, the order 1, 3, 2, 0 opens, any other lets go.</summary>
sealed class Level369 : LevelBase
{
    static readonly int[] Code = [1, 3, 2, 0];

    public required AudioClip openAudio, clickAudio;
    public List<int> l = [];
    public required ButtonExtended[] btns;
    public required Sprite buttonUp, buttonDown;
    public required Node item1, item2;

    protected override void Start()
    {
        for (var i = 0; i < btns.Length; i++)
        {
            // Each listener needs its own copy: sharing i, they would all pass btns.Length.
            var index = i;
            btns[i].onPress.AddListener(() => Press(index));
        }
    }

    void Press(int i)
    {
        clickAudio.Play();
        Show(btns[i], buttonDown, (0, -4));
        // A button held down cannot enter its index twice in one try.
        btns[i].interactable = false;
        l.Add(i);
        if (l.Count < Code.Length) return;
        if (l.SequenceEqual(Code))
        {
            openAudio.Play();
            item1.ReplaceWith(item2);
            Win(null, 1.5f);
            return;
        }
        Effects.Failure(this);
        // The fourth press fills and empties the list within one call, so the scene sees the count
        // go from 3 straight to 0.
        l.Clear();
        foreach (var btn in btns)
        {
            Show(btn, buttonUp, Vec.Zero);
            btn.interactable = true;
        }
    }

    static void Show(ButtonExtended btn, Sprite look, Vec childAt)
    {
        btn.Get<Image>().Sprite = look;
        btn.Node.Children[0].Position = childAt;
    }
}
