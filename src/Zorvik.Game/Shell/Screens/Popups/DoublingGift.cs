/*
 * Gives coins through a pop-up, either the plain amount or twice as much after an advertisement.
 * The base class lays out the card and leads both keys to GiveGift, which fixes the amount and
 * hands it to the subclass's PayOut. The subclasses draw their gift in BuildGift, and in PayOut
 * they add the coins, play the opening and close the card. IsPaying ties them together: Build
 * clears it, GiveGift sets it, and the subclasses read it to tell an offered gift from a claimed
 * one.
 */
using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Game.Shell.Screens;

/// <summary>A gift that can be claimed as it is, or doubled for an advertisement. Only a claim closes it.</summary>
/// <param name="name">Begins the keys of its texts.</param>
/// <param name="claimEvent">Begins the names of its analytics events.</param>
public abstract class DoublingGift<T>(string name, string claimEvent, int coins, Color color) : Popup<T>
    where T : DoublingGift<T>
{
    const float PulseScale = 1.125f;

    protected Button claimButton = null!;
    Button adButton = null!;
    Label costTextField = null!;
    Particles particles = null!;

    protected bool IsPaying { get; private set; }
    protected override bool ClosesOnBackKey => false;
    protected override Vec Side => Vec.Up;
    protected override float SlideSeconds => 0.5f;

    public void GiveGift(bool isDouble)
    {
        // A daily gift of 40 pays 80 when doubled.
        var amount = isDouble ? 2 * coins : coins;
        // Set before PayOut, because the daily gift's delayed key and the bulb gift's isOpened and
        // HoldsBackKey depend on it.
        IsPaying = true;
        adButton.Spend();
        claimButton.Spend();
        costTextField.Text = $"x{amount}";
        particles.Show();
        PayOut(amount);
    }

    protected abstract void BuildGift(Node spot);

    /// <summary>Opens the gift, pays and closes.</summary>
    protected abstract void PayOut(int amount);

    protected override void Build(Node card)
    {
        // Build runs at each opening of the same component, so the claim of an earlier opening
        // must be forgotten here.
        IsPaying = false;
        Sheet(card, Strings.cur[$"{name}_title"], 1440, color, closable: false);
        card.Label(Strings.cur[$"{name}_text"], (0, 455), 52, (800, 160));
        BuildGift(card.Sunburst(color, (0, 100), 540));
        costTextField = card.Amount($"x{coins}", (0, -190));
        adButton = card.VideoKey("double", Strings.cur["gift_double"], (0, -390), Palette.Leaf).OnClick(WatchAd);
        // The key is made even without an advertisement, since GiveGift and the pulse below use
        // it, but then it stays inactive. The plain claim in that case moves up from -585 to -490,
        // larger and in green, as the only offer.
        adButton.Node.Active = MyAdManager.IsRewardedAdReady;
        claimButton = adButton.Node.Active
            ? card.TextKey("claim", Strings.cur["gift_claim"], (0, -585), (520, 130), fontSize: 56)
            : card.TextKey("claim", Strings.cur["gift_claim"], (0, -490), (620, 160), Palette.Leaf);
        claimButton.OnClick(Claim);
        adButton.ScaleTo(PulseScale, 1).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        particles = card.Glitter((0, 100));
    }

    void Claim()
    {
        GiveGift(isDouble: false);
        GameManager.LogFirebaseEvent($"{claimEvent}_normal");
    }

    /// <summary>
    /// The gift waits for the callback of RewardedAd.For. The claim key is left alone, so the plain
    /// gift can still be had if the callback does not come.
    /// </summary>
    void WatchAd()
    {
        adButton.Spend();
        RewardedAd.For(() => GiveGift(isDouble: true), $"{claimEvent}_with_rewarded");
    }
}

/// <summary>A sack of coins, once a day.</summary>
public sealed class DailyGiftPanel()
    : DoublingGift<DailyGiftPanel>("daily_gift", "c_daily_gift_claimed", cost, Palette.Sun)
{
    public const int cost = 40;

    public static readonly Strings.Language[] supportedLanguages =
        [.. Enum.GetValues<Strings.Language>().Except([CNS, CNT, HI])];

    Node pack = null!, coinPop = null!;
    /// <summary>
    /// Coins claimed but not yet added. Zero means that nothing is outstanding.
    /// </summary>
    int owed;

    protected override void Build(Node card)
    {
        base.Build(card);
        // Without an advertisement there is no double offer to wait for, so the claim key stays
        // visible from the start.
        if (!MyAdManager.IsRewardedAdReady) return;
        // The double gift stands alone for a moment. The plain one follows, even after an advertisement cut short.
        claimButton.Faded(0).Interactable = false;
        this.WaitAndDo(2, () =>
        {
            // If the gift is already being paid by then, the key must not come back.
            if (!IsPaying) claimButton.Reveal(1);
        });
    }

    protected override void BuildGift(Node spot)
    {
        coinPop = spot.Heap((0, 125)).Scaled(0);
        pack = spot.Picture(Drawn.Gift.Sack, (0, -35), 380);
    }

    protected override void PayOut(int amount)
    {
        owed = amount;
        pack.PunchRotation(10, 1, swings: 8);
        StartRoutine(Burst());
    }

    /// <summary>A level can pass behind the card: what was claimed is still paid.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (owed > 0) Pay();
    }

    /// <summary>
    /// The waits part the steps: the sack shakes, the coins pop out, the payment is made, the card
    /// closes. The coins are thus added well after the claim, which is why owed is kept until then.
    /// </summary>
    IEnumerable<float> Burst()
    {
        yield return 1;
        Sounds.Pop.Play();
        coinPop.ScaleTo(1, 1).Ease(Ease.OutBack);
        yield return 1;
        Sounds.Gift.Play();
        Pay();
        yield return 1;
        Close();
    }

    /// <summary>
    /// Reached from Burst or from OnDestroy, whichever comes first. Clearing owed keeps OnDestroy
    /// from paying a second time when the scene goes after the payment.
    /// </summary>
    void Pay()
    {
        GameManager.SetDailyGiftTomorrow();
        GameManager.instance.coins += owed;
        owed = 0;
    }
}

/// <summary>The gift that a notification announces after three days away.</summary>
public sealed class NotificationBulbGiftPanel()
    : DoublingGift<NotificationBulbGiftPanel>("bulb_gift", "c_day3_gift_claimed", cost, Palette.Grape)
{
    public const int cost = 25;

    /// <summary>
    /// Leaves out five languages in all: the three that the daily gift lacks, and these two.
    /// </summary>
    public static readonly Strings.Language[] supportedLanguages =
        [.. DailyGiftPanel.supportedLanguages.Except([HU, RO])];

    Node heap = null!, giftUp = null!, giftDown = null!;

    /// <summary>This gift counts as open only from its claim on.</summary>
    public static new bool isOpened => instance is { IsOpen: true, IsPaying: true };

    /// <summary>
    /// Before the claim the back key is left to the scene below. During the payment it is held, yet
    /// does not close the card.
    /// </summary>
    protected override bool HoldsBackKey => IsPaying;

    protected override void BuildGift(Node spot)
    {
        heap = spot.Heap(Vec.Zero).Scaled(0);
        giftDown = spot.Picture(Drawn.Gift.Box);
        giftUp = spot.Picture(Drawn.Gift.Lid);
    }

    /// <summary>
    /// The coins are added at once, before the animation, so nothing is left to pay if the scene
    /// goes while it runs.
    /// </summary>
    protected override void PayOut(int amount)
    {
        Sounds.Gift.Play();
        GameManager.instance.coins += amount;
        heap.ScaleTo(1, 0.6f).Ease(Ease.OutBack);
        // One value moves both halves: at 200 the lid stands at 200 and the box at -200.
        Tweens.Value(0, 400, 1, apart => (giftUp.Y, giftDown.Y) = (apart, -apart)).On(giftUp);
        foreach (var half in (Node[])[giftUp, giftDown]) half.FadeTo(0, 1).Ease(Ease.InQuad);
        // Two seconds outlast the opening, whose longest tween takes one.
        this.WaitAndDo(2, Close);
    }
}
