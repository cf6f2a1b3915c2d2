namespace Zorvik.Levels;

/// <summary>Won once the three sliders have stood on their marks for two seconds without a break.</summary>
sealed class Level320 : Component
{
    const float Hold = 2;

    /// <summary>The x that each slider must be brought to.</summary>
    public required float[] poses;

    public float threshold = 20;
    public required Node[] items;

    float timer;
    bool over;

    bool OnMark(float x, float mark) => x >= mark - threshold && x <= mark + threshold;

    protected override void Update()
    {
        foreach (var item in items) item.Get<DraggableItemV2>().ConstraintUpdate();
        if (over) return;
        if (!items.Take(3).Select((item, i) => OnMark(item.X, poses[i])).All(on => on))
        {
            timer = 0;
            return;
        }
        if ((timer += Clock.Delta) < Hold) return;
        over = true;
        GameManager.WinGame(Node, 0);
    }
}
