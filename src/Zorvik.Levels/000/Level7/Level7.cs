namespace Zorvik.Levels;

/// <summary>A falling apple counts as caught; a rising one counts against the player.</summary>
sealed class Level7 : Component
{
    /// <summary>How far from the sides, and how far beyond the top or the bottom, apples set out.</summary>
    const float Margin = 150;

    /// <summary>The longest time between two falling apples, so that one is always on its way.</summary>
    const float MostBetweenFalling = 1.75f, LeastWait = 0.5f, MostWait = 1.5f;

    /// <summary>By when the first rising apple sets out, so that it can be met from the start.</summary>
    const float FirstRisingBy = 0.8f;

    public readonly Signal Counted = new();
    public required Func<Node, Level7_Apple> applePrefab;
    public required Label questionTextField;

    bool gameOver;

    public int catchReq
    {
        get;
        set => Strings.SetText(questionTextField, string.Format(Stage.Text("question"), field = value));
    }

    protected override void Start()
    {
        StartRoutine(Spawn());
        catchReq = 5;
    }

    IEnumerable<float> Spawn()
    {
        var (sinceFalling, elapsed, risen) = (0f, 0f, false);
        while (!gameOver)
        {
            // A rising apple may come only where a falling one can still follow it in time; and one comes early.
            var falling = Dice.NextSingle() <= 0.5f || sinceFalling + LeastWait > MostBetweenFalling;
            if (!risen && elapsed > 0) falling = false;
            risen |= !falling;
            var apple = applePrefab(Node).Init(falling).OnClicked(() => Catch(falling));
            apple.Node.Anchor = (0, 0.5f);
            apple.Node.X = Dice.Range(Margin, Node.Width - Margin);
            apple.Node.Y = (Node.Height / 2 + Margin) * (falling ? 1 : -1);
            if (falling) sinceFalling = 0;
            var wait = Dice.Range(LeastWait, MostWait);
            if (!falling) wait = MathF.Min(wait, MostBetweenFalling - sinceFalling);
            if (!risen) wait = MathF.Min(wait, FirstRisingBy);
            sinceFalling += wait;
            elapsed += wait;
            yield return wait;
        }
    }

    void Catch(bool falling)
    {
        if (gameOver) return;
        catchReq += falling ? -1 : 1;
        Counted.Invoke();
        if (catchReq != 0) return;
        gameOver = true;
        Effects.Success(this).WinOnDestroyed();
    }
}

/// <summary>Flies straight up or down until it is pressed. Its node needs a <see cref="ButtonExtended"/>.</summary>
sealed class Level7_Apple : Component
{
    public readonly Signal Clicked = new();
    public required AudioClip deleteSound;
    public float speed;

    public Level7_Apple Init(bool falling)
    {
        speed = (falling ? -1 : 1) * Dice.Next(1000, 1100);
        this.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            deleteSound.Play();
            Clicked.Invoke();
            Node.Destroy();
        });
        return this;
    }

    public Level7_Apple OnClicked(Action action)
    {
        Clicked.AddListener(action);
        return this;
    }

    protected override void LateUpdate() => Node.Y += speed * Clock.Delta;
}
