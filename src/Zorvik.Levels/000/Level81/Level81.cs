namespace Zorvik.Levels;

/// <summary>The open jar pours each time the phone is turned on its left side, three times in all.</summary>
sealed class Level81 : Component
{
    const int Closed = 0, Solved = 6;

    public required Button openBtn;
    public required Image candy;
    public required Sprite candySprite1, candySprite2;
    public required Node cap, throwPoint;
    public required Func<Node, Body> sugarPrefab;
    public float throwPower = 500;

    /// <summary>Odd while it waits to be tipped, even while it waits to be set upright.</summary>
    int state = Closed;

    protected override void Start() => openBtn.OnClick(() =>
    {
        openBtn.Interactable = false;
        state = 1;
        Node.Get<AudioSource>().Play();
        cap.Hide();
    });

    protected override void Update()
    {
        if (state is Closed or Solved) return;
        var pours = state % 2 == 1;
        if (GameManager.orientation != (pours ? DeviceOrientation.LandscapeLeft : DeviceOrientation.Portrait)) return;
        state++;
        if (!pours) return;
        ThrowSugars();
        if (state == Solved) GameManager.WinGame(this, 1);
        else candy.Sprite = state == 2 ? candySprite1 : candySprite2;
    }

    void ThrowSugars()
    {
        Throw();
        this.WaitAndDo(0.2f, Throw);
        this.WaitAndDo(0.4f, Throw);
    }

    void Throw()
    {
        var sugar = sugarPrefab(Node);
        sugar.Node.WorldPosition = throwPoint.WorldPosition;
        sugar.AddForce(Vec.Left.Rotate(Dice.Next(-30, 30)) * throwPower);
    }
}
