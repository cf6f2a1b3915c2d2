namespace Zorvik.Levels;

/// <summary>
/// Six figures stand on two floors, three upstairs and three downstairs. Figure 4 wins the level once exactly one
/// other figure shares its floor with it.
/// </summary>
sealed class Level385 : LevelBase
{
    public required AudioClip dinasour;
    public required DraggableItemV2[] items;
    public bool[] isBot = [false, false, false, true, true, true];
    public required Node top, bot;
    public required Node mons, normal;

    protected override void Start()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var figure = i;
            items[i].DragStartedEvent.AddListener(() => items[figure].Node.MoveUnder(Node));
            items[i].Node.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other => Entered(figure, other));
            items[i].DragEndedEvent.AddListener(() => Dropped(figure));
        }
    }

    void Entered(int figure, Collider other)
    {
        if (other.Name is not ("top" or "bot")) return;
        var below = other.Name == "bot";
        if (isBot[figure] == below) return;
        isBot[figure] = below;
        items[figure].OnPointerUp(null);
    }

    void Dropped(int figure)
    {
        AudioManager.PlaySnap();
        items[figure].Node.MoveUnder(isBot[figure] ? bot : top);
        CheckWin();
    }

    void CheckWin()
    {
        if (isBot.Count(below => below == isBot[4]) != 2) return;
        // Switched off, not Disable(): that would release them, and the release would come back here.
        foreach (var item in items) item.Enabled = false;
        normal.Active = false;
        mons.Active = true;
        dinasour.Play();
        Win(null, 1.5f);
    }
}
