namespace Zorvik.Levels;

/// <summary>
/// Notes blow past in an endless stream while the city rushes by, and three of them dropped into the thieves' bag win.
/// Only the first note, once picked up, leaves the stream for good; the others fly on with it when let go.
/// </summary>
sealed class Level434 : LevelBase
{
    public required AudioClip belirme;
    public required Image buildings;
    public required Node moneyParent, targetPos;
    public required DraggableItemV2[] moneys;
    public required TriggerEmitter bag;
    public required Node[] thiefs;
    public bool done;
    public int cnt;

    protected override void Start()
    {
        moneyParent.MoveWorldX(targetPos.WorldPosition.X, 5).Ease(Ease.Linear).Loops(Tween.Forever);
        moneys[0].DragStartedEvent.AddListener(() => moneys[0].Node.MoveUnder(Node));
        bag.OnTriggerEnter2d.AddListener(Caught);
    }

    protected override void Update()
    {
        if (done) return;
        buildings.Uv = buildings.Uv with { Min = buildings.Uv.Min + (0.25f * Clock.Delta, 0) };
    }

    async void Caught(Collider other)
    {
        if (!other.Node.Name.Contains("money") || cnt > 2) return;
        cnt++;
        other.Node.Active = false;
        belirme.Play();
        bag.MoveWorldY(20, 0.3f).Relative().Loops(2, yoyo: true);
        bag.Node.Scale += (0.1f, 0.1f);
        if (cnt < 3) return;
        await Clock.Delay(0.6f);
        bag.Node.Active = false;
        thiefs[0].ReplaceWith(thiefs[1]);
        done = true;
        Tweens.Kill(moneyParent);
        Win();
    }
}
