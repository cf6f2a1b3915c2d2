/*
 * Earns the player coins and lays out the shop screen. ShopScene.Build draws the stall, the
 * limited offer and two wares, and wires their keys; ShopPanel and RewardedOfferScript ride on its
 * nodes and take effect in Start. Both advertisement keys pay through RewardedAd.ForCoins, so
 * nothing is credited unless the advertisement is watched to its end. The static flag
 * shopOpenedShowAd outlives the screen, for others to read after the shop is left.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>Where coins are earned: from advertisements, the gift box and visits to the maker's pages.</summary>
public sealed class ShopPanel : Component
{
    /// <summary>Has the next level, or the start screen, offer an advertisement.</summary>
    public static bool shopOpenedShowAd;

    /// <summary>
    /// A static constructor runs once, before the class is first used, so the flag gets one
    /// subscription however many shops are opened.
    /// </summary>
    static ShopPanel() => Resetting += () => shopOpenedShowAd = false;

    public static void RewardedButton() => RewardedAd.ForCoins(RewardedAd.UsualCoins, "c_shop_rewarded_video");
    public static void Close() => GameManager.instance.OpenLevel(GameManager.instance.currentLevel);

    protected override void Start() => shopOpenedShowAd = true;
}

/// <summary>The button of a limited offer, which is its parent. One tap uses the offer up.</summary>
public sealed class RewardedOfferScript : Component
{
    /// <summary>
    /// Both the amount paid and the figure printed on the offer, which keeps the two in step.
    /// </summary>
    public const int Coins = 40;

    /// <summary>
    /// Node.Parent is read once, here, so the key must already sit in the group that is to vanish
    /// with it.
    /// </summary>
    protected override void Start() => Node.Get<Button>().OnClick(Node.Parent.Hide)
        .OnClick(() => RewardedAd.ForCoins(Coins, "c_Rewarded_Limited_Offer", RewardedAd.GlobalEvent));
}

public sealed class ShopScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Paper().With(new ShopPanel());
        BuildStall(canvas.Box(Palette.Sun.Lighten(0.68f), (0, 410), (1000, 700)).With(new Mask(40)));
        BuildOffer(canvas.Group("limited offer", (235, 410)).Rotated(-3));
        Ware(canvas, "video", Stock.ClapperBoard, "watch_ad", RewardedAd.UsualCoins, -255)
            .OnClick(ShopPanel.RewardedButton);
        var giftBox = Ware(canvas, "gift box", Stock.WrappedGift, "gift_box_title", GiftPanel.cost, 255);
        canvas.Label(Strings.cur["shop_follow"], (0, -495), 58);
        canvas.Add(new FollowRewards("shop")).AddKeys((0, -745));
        canvas.Header(Strings.cur["shop_title"], ShopPanel.Close);
        giftBox.OnClick(canvas.Popup(new GiftPanel()).Open);
    }

    static void BuildStall(Node stall)
    {
        // Two shelves of four bulbs each. The bulbs stand at x 100, 190, 280 and 370, whose middle
        // is 235, the centre of the board.
        foreach (var y in (float[])[60, -110])
        {
            stall.Box(Palette.Wood, (235, y), (400, 22), 11);
            for (var i = 0; i < 4; i++) stall.Picture(Stock.LightBulb, (100 + 90 * i, y + 60), 104);
        }
        stall.Picture(Cast.Grandpa.Look(Mood.Happy, Pose.Wave), (-240, -430), 680).Standing();
        stall.Box(Palette.Wood.Shade(0.12f), (0, -295), (1000, 110), 0);
        stall.Box(Palette.Wood.Lighten(0.15f), (0, -235), (1000, 40), 0);
        stall.Picture(Stock.BellhopBell, (-425, -172), 100);
        stall.Picture(Drawn.Gift.Awning, (0, 285));
    }

    static void BuildOffer(Node offer)
    {
        var key = offer.Key("offer", Vec.Zero, (430, 380), Palette.Grape).With(new RewardedOfferScript());
        key.Label(Strings.cur["shop_limited_offer"], (0, 122), 52, (390, 110), Color.White);
        key.Picture(Stock.Stopwatch, (-66, 8), 116).Rotated(10);
        key.Oval(Color.White, (66, 6), (116, 116)).Picture(Stock.ClapperBoard, (0, 3), 78);
        key.Amount($"+{RewardedOfferScript.Coins}", (0, -118), 100);
    }

    static Button Ware(Node canvas, string name, Sprite icon, string textKey, int coins, float x)
    {
        var key = canvas.Key(name, (x, -190), (490, 400));
        // The side picks the colour: the video at -255 gets Sky, the gift box at 255 gets Coral.
        key.Sunburst(x < 0 ? Palette.Sky : Palette.Coral, (0, 50), 250).Picture(icon, height: 160);
        key.Label(Strings.cur[textKey], (0, -135), 52, (450, 110));
        key.RewardBadge(coins, (135, 180)).Scaled(1.2f);
        return key;
    }
}
