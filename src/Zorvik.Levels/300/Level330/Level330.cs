namespace Zorvik.Levels;

/// <summary>
/// Birds keep coming, some falling from the top and some rising from the bottom. Only a rising bird tapped while
/// the phone lies on its right side counts down the number asked for; every other tap raises it.
/// </summary>
sealed class Level330 : Component
{
    /// <summary>How far from the sides, and how far beyond the top or the bottom, birds set out.</summary>
    const float Margin = 150;

    /// <summary>The level's own success effect, made under the level, with its tick at <see cref="tickAt"/>.</summary>
    public Func<Node, Node?, AutoDestroySelf> correctPrefab = Effects.Success;

    public Node? tickAt;

    public required Func<Node, Level7_Apple> applePrefab;
    /// <summary>Shown on the bird's part named "bird picture".</summary>
    public required Sprite[] birdSprites;
    public required Label questionTextField;
    public bool gameOver;
    public DeviceOrientation or = DeviceOrientation.LandscapeRight;

    int _catchReq = 5;
    Node rt = null!;

    public int catchReq
    {
        get => _catchReq;
        set
        {
            _catchReq = value;
            ShowQuestion();
        }
    }

    protected override void Start()
    {
        rt = Node;
        StartRoutine(Birds());
        ShowQuestion();
    }

    IEnumerable<float> Birds()
    {
        while (!gameOver)
        {
            var falling = Dice.NextSingle() <= 0.5f;
            var x = Dice.Range(Margin, rt.Width - Margin);
            var y = falling ? rt.Height / 2 + Margin : -Margin - rt.Height / 2;
            var bird = applePrefab(Node).Init(falling).OnClicked(() => Count(falling));
            bird.Node.Anchor = (0, 0.5f);
            bird.Node.Position = (x, y);
            bird.Node.Find("bird picture")!.Get<Image>().Sprite = birdSprites[Dice.Next(0, birdSprites.Length)];
            bird.Node.Scale = falling ? Vec.One : (-1, 1);
            yield return Dice.Range(0.5f, 1.5f);
        }
    }

    protected override void Update() => or = GameManager.orientation;

    void Count(bool falling)
    {
        if (gameOver) return;
        catchReq += !falling && or == DeviceOrientation.LandscapeRight ? -1 : 1;
        if (catchReq != 0) return;
        gameOver = true;
        correctPrefab(Node, tickAt).WinOnDestroyed();
    }

    void ShowQuestion()
    {
        var number = WeeklyManager.GetPuzzleNo();
        if (number < 0) number = GameManager.instance.currentLevelLocal;
        Strings.SetText(questionTextField, string.Format(Strings.cur[$"question_{number}"], catchReq));
    }
}
