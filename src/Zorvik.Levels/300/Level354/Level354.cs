namespace Zorvik.Levels;

/// <summary>Four boxes, one of them right. A wrong one is crossed out, and then the four change places.</summary>
sealed class Level354 : LevelBase
{
    public Vec[] poses = [];
    public List<int> indexes = [0, 1, 2, 3];
    public required ButtonExtended[] wrongs;
    public required ButtonExtended corr;
    /// <summary>Where the tick goes, so that it covers nothing of what the right box shows.</summary>
    public Node? tickSpot;

    List<Node> items = [];

    protected override void Start()
    {
        items = [wrongs[0].Node, wrongs[1].Node, wrongs[2].Node, corr.Node];
        poses = [.. items.Select(item => item.Position)];
        foreach (var wrong in wrongs) wrong.onPress.AddListener(Wrong);
        corr.onPress.AddListener(Right);
    }

    IEnumerable<ButtonExtended> All => [.. wrongs, corr];

    void Wrong()
    {
        foreach (var button in All) button.interactable = false;
        Effects.Failure(this).OnDestroyed(() =>
        {
            indexes.Shuffle();
            for (var k = 0; k < 4; k++) items[k].Position = poses[indexes[k]];
            foreach (var button in All) button.interactable = true;
        });
    }

    void Right()
    {
        foreach (var button in All) button.interactable = false;
        Effects.Success(corr, tickSpot).WinOnDestroyed();
    }
}
