namespace Zorvik.Levels;

/// <summary>Six lights that must be switched on in one order; a press out of turn puts them all out again.</summary>
sealed class Level388 : LevelBase
{
    public required AudioClip lightSound;
    public required Sprite on, off;
    public List<int> order = [0, 5, 4, 1, 2, 3];
    public required Button[] buttons;
    public int count;

    protected override void Start()
    {
        foreach (var (i, button) in buttons.Index()) button.OnClick(() => Press(i));
    }

    void Press(int i)
    {
        AudioManager.PlayClick();
        if (i == order[count])
        {
            count++;
            lightSound.Play();
            buttons[i].Image.Sprite = on;
            buttons[i].Interactable = false;
            if (count == order.Count) Win(Node, 0);
            return;
        }
        Effects.Failure(this);
        count = 0;
        foreach (var button in buttons)
        {
            button.Image.Sprite = off;
            button.Interactable = true;
        }
    }
}
