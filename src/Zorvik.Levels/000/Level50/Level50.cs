namespace Zorvik.Levels;

/// <summary>A pinch zooms the picture out, and the socks are the thing to tap.</summary>
sealed class Level50 : Component
{
    public required Node items;
    public required Button socks;
    public float scaleMin = 0.3f, scaleMax = 1;

    readonly Pinch pinch = new();

    protected override void Start() => this.RightAnswer(socks);
    protected override void Update() => pinch.Scale(items, scaleMin, scaleMax);
}
