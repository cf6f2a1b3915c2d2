namespace Zorvik.Game.Shell.Screens;

/// <summary>Keeps the lower of its items in front of the higher.</summary>
public sealed class CanvasDepthSorter : Component
{
    const float StepsPerUnit = 100;

    public required List<Node> items;

    protected override void Update()
    {
        items.Sort(static (a, b) => (int)((b.Y - a.Y) * StepsPerUnit));
        for (var i = 0; i < items.Count; i++)
            if (items[i].SiblingIndex != i) items[i].SiblingIndex = i;
    }
}

/// <summary>Moves its node clear of the notch of a very tall screen.</summary>
public sealed class NotchTopScript : Component
{
    const float TallRatio = 0.5f, Notch = 50;

    protected override void Start()
    {
        if (ScreenSize.X / ScreenSize.Y < TallRatio) Node.Y -= Notch;
    }
}

/// <summary>Keeps its image at the size that it was drawn at.</summary>
public sealed class SetExactSizeForBuild : Component
{
    protected override void Update() => Node.Get<Image>().SetNativeSize();
}
