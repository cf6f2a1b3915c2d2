namespace Zorvik.Levels;

/// <summary>
/// Things dropped into the bowls are sorted once each bowl holds exactly three, all of one name. The check comes a
/// second after the last thing fell into a bowl, and the level's gravity is the Earth's.
/// </summary>
sealed class Level247 : Component
{
    const float UnitsPerMetre = 100;

    public List<HashSet<Node>> bowlContents = [];
    public required TriggerEmitter[] bowls;
    public Routine? lastCheckWinCoroutine;

    /// <summary>Once sorted, the bowls are never counted again.</summary>
    bool over;

    protected override void Start()
    {
        Physics.Gravity = Vec.Down * 9.81f * UnitsPerMetre;
        for (var i = 0; i < bowls.Length; i++)
        {
            var contents = new HashSet<Node>();
            bowlContents.Add(contents);
            bowls[i].OnTriggerEnter2d.AddListener(other =>
            {
                contents.Add(other.Node);
                CheckWin();
            });
            bowls[i].OnTriggerExit2d.AddListener(other => contents.Remove(other.Node));
        }
    }

    public void CheckWin()
    {
        lastCheckWinCoroutine?.Stop();
        lastCheckWinCoroutine = this.WaitAndDo(1, Check);
    }

    void Check()
    {
        if (over) return;
        foreach (var contents in bowlContents)
            if (contents.Count != 3 || contents.Any(thing => thing.Name != contents.First().Name)) return;
        over = true;
        Effects.Success(this).WinOnDestroyed();
    }
}
