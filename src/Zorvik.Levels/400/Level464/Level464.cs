namespace Zorvik.Levels;

/// <summary>
/// Three cars drive off by themselves once the start button is pressed, each at its own speed, and a car that is held
/// stands still. The race is won when they finish slowest first (car 2), then the fastest (car 1), then car 0; any
/// other finish shows the cross and puts the race back to the start, as often as it is lost.
/// </summary>
sealed class Level464 : LevelBase
{
    public required Button goButton;

    /// <summary>Cars 0, 1 and 2, each held with a press.</summary>
    public required ButtonExtended[] cars;

    /// <summary>The finish of each car's lane.</summary>
    public required Node[] targetPositions;

    public required AudioClip startSound;

    public Vec[] startPositions = [];
    public bool raceStarted;
    public bool[] touching = [], finished = [];

    /// <summary>Each car's step per frame.</summary>
    public float[] speed = [];

    /// <summary>The cars in the order in which they finished.</summary>
    public List<int> winnerIndex = [];

    protected override void Start()
    {
        winnerIndex = [];
        var d = targetPositions[0].WorldPosition.X - cars[0].Node.WorldPosition.X;
        speed = [d / 280, d / 230, d / 330];
        touching = new bool[cars.Length];
        finished = new bool[cars.Length];
        startPositions = [.. cars.Select(car => car.Node.WorldPosition)];
        for (var i = 0; i < cars.Length; i++)
        {
            var car = i;
            cars[i].onPress.AddListener(() => touching[car] = true);
            cars[i].onRelease.AddListener(() => touching[car] = false);
        }
        goButton.OnClick(StartRace);
    }

    public void StartRace()
    {
        if (raceStarted) return;
        goButton.Interactable = false;
        startSound.Play();
        raceStarted = true;
    }

    protected override void Update()
    {
        if (!raceStarted) return;
        for (var i = 0; i < cars.Length; i++)
        {
            if (finished[i]) continue;
            var car = cars[i].Node;
            if (!touching[i]) car.WorldPosition += (speed[i], 0);
            if (car.WorldPosition.X < targetPositions[i].WorldPosition.X) continue;
            winnerIndex.Add(i);
            finished[i] = true;
        }
        if (over || !finished.All(done => done)) return;
        over = true;
        if (winnerIndex.SequenceEqual([2, 1, 0])) Win();
        else Effects.Failure(this).OnDestroyed(Res);
    }

    /// <summary>Puts the race back to the start, for another go.</summary>
    public void Res()
    {
        raceStarted = false;
        over = false;
        winnerIndex = [];
        for (var i = 0; i < cars.Length; i++)
        {
            cars[i].Node.WorldPosition = startPositions[i];
            finished[i] = false;
        }
        goButton.Interactable = true;
    }
}
