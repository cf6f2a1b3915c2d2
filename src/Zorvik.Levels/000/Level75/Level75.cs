namespace Zorvik.Levels;

/// <summary>The baby stops crying when the thing it wants reaches any of these places.</summary>
sealed class Level75 : Component
{
    public required Node babyCry, babyHappy;
    public required TriggerEmitter[] iAll;

    bool over;

    protected override void Start()
    {
        foreach (var place in iAll) place.OnTriggerEnter2d.AddListener(_ => Deliver(place));
    }

    void Deliver(TriggerEmitter place)
    {
        if (over) return;
        over = true;
        babyCry.ReplaceWith(babyHappy);
        place.Hide();
        this.WinAfter(1);
    }
}
