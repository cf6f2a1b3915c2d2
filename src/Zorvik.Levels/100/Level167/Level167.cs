namespace Zorvik.Levels;

/// <summary>Every hidden thing found is marked, and takes no more presses; the last one found wins.</summary>
sealed class Level167 : Component
{
    public required ButtonExtended[] btns;

    int count;

    protected override void Start()
    {
        foreach (var btn in btns) btn.onPress.AddListener(() => Found(btn));
    }

    void Found(ButtonExtended btn)
    {
        btn.Get<Image>().TakesPresses = false;
        count++;
        btn.Node.Children[0].Active = true;
        if (count == btns.Length) Effects.Success(this).WinOnDestroyed();
    }
}
