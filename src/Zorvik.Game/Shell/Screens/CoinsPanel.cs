namespace Zorvik.Game.Shell.Screens;

/// <summary>The count of the player's coins. A spend shows at once, a gain when its coins have flown in.</summary>
public sealed class CoinsPanel : Component
{
    public static readonly Vec Size = (270, 120);

    public required Label coinsTextField;
    public required CoinAnimator coinAnimator;

    /// <summary>
    /// Puts the bulb and the count on a plate or a key of <see cref="Size"/>. A key that sells bulbs wears a plus, so
    /// that nobody takes it for the hint.
    /// </summary>
    public static CoinsPanel On(Node plate, bool topUp = false)
    {
        if (topUp) plate.Oval(Palette.Leaf, (88, 0), (62, 62)).Named("top up").Label("+", (0, 4), 56, (62, 62), Color.White);
        return plate.Add(new CoinsPanel
        {
            coinAnimator = plate.Add(new CoinAnimator { _bulb = plate.Picture(Stock.LightBulb, (topUp ? -92 : -78, 0), 84) }),
            coinsTextField = plate.Label("", topUp ? (-5, 0) : (38, 0), 54, topUp ? (120, 90) : (150, 90)).Named("coin count"),
        });
    }

    protected override void Awake()
    {
        Node.SheltersTweens = true;
        ShowCount();
        GameManager.instance.CoinChangedEvent.AddListener(OnCoinsChanged);
    }

    void OnCoinsChanged(bool gained)
    {
        if (gained && Node.IsShown)
        {
            this.WaitAndDo(1, ShowCount);
            coinAnimator.AnimateCoin();
        }
        else ShowCount();
    }

    void ShowCount() => coinsTextField.Text = $"{GameManager.instance.coins}";
}

/// <summary>Nine coins that fly from about the middle of the screen into the bulb, over any pop-up.</summary>
public sealed class CoinAnimator : Component
{
    const int Count = 9;

    public required Node _bulb;

    public void AnimateCoin() => StartRoutine(_AnimateCoin(Scenes.Canvas));

    IEnumerable<float> _AnimateCoin(Node canvas)
    {
        var target = canvas.ToLocal(_bulb.WorldPosition) ?? Vec.Zero;
        var scatter = ScreenSize / (3, 5);
        for (var i = 0; i < Count; i++)
        {
            var bend = target * (Dice.Range(0.125f, 1 / 3f), Dice.Range(0.125f, 1 / 3f));
            var coin = canvas.Picture(Stock.LightBulb, Dice.Inside(new(-scatter, scatter * 2)), 110)
                .Named("flying coin").Node;
            coin.SheltersTweens = true;
            coin.ScaleTo(0, 0.15f).From();
            coin.FollowPath([bend, target], 0.75f, smooth: true).Ease(Ease.InQuad)
                .OnComplete(() => coin.ScaleTo(0.5f, 0.1f).OnComplete(coin.Destroy));
            yield return 0;
        }
        Sounds.Whoosh.Play();
        yield return 0.8f;
        Sounds.Jingle.Play();
        _bulb.PunchScale(0.1f, 1, swings: 10).OnComplete(() => _bulb.Scale = Vec.One);
    }
}
