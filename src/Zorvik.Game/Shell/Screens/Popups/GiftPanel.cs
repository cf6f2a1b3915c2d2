/*
 * Shows either the gift box or a message to come back, chosen by CanOpenGift each time the card is
 * built. Opening the box stores the time, adds the coins and plays the animation. The card then
 * stays until the player closes it.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>The shop's gift box, which can be opened once a day.</summary>
public sealed class GiftPanel : Popup<GiftPanel>
{
    public const int cost = 20;
    const string OpenedKey = "lastGiftTime";

    protected override bool HoldsBackKey => false;
    protected override Vec Side => Vec.Up;
    protected override float SlideSeconds => 0.5f;

    /// <summary>
    /// A full 24 hours must pass, whatever the calendar says: opened at 20:00, the box is still
    /// shut at 20:00 the next day and opens just after. With no stored time the minimum date
    /// counts, so a first gift is ready.
    /// </summary>
    public static bool CanOpenGift() =>
        (Clock.Now - PlayerPrefsExtended.GetDateTime(OpenedKey, DateTime.MinValue)).TotalDays > 1;
    public static void SaveOpenedTime() => PlayerPrefsExtended.SetDateTime(OpenedKey, Clock.Now);

    protected override void Build(Node card)
    {
        Sheet(card, Strings.cur["gift_box_title"], 1140, Palette.Grape);
        if (CanOpenGift()) BuildGift(card.Group("content"));
        else BuildMessage(card.Group("comeBackTomorrow"));
    }

    static void BuildMessage(Node message)
    {
        var night = message.Oval(Palette.Grape.Shade(0.45f), (0, 80), (540, 540));
        night.Picture(Stock.CrescentMoon, (95, 130), 130);
        night.Picture(Stock.Sparkles, (-130, 110), 80);
        night.Picture(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), (0, -60), width: 400);
        message.Label(Strings.cur["gift_box_tomorrow"], (0, -370), 60, (780, 280));
    }

    static void BuildGift(Node content)
    {
        var spot = content.Sunburst(Palette.Grape, (0, 100), 540);
        var heap = spot.Heap((0, -60)).Scaled(0);
        spot.Picture(Drawn.Gift.Box);
        var giftUp = spot.Picture(Drawn.Gift.Lid);
        content.Amount($"x{cost}", (0, -190));
        var particles = content.Glitter((0, 100));
        var skipButton = content.TextKey("open", Strings.cur["gift_box_open"], (0, -410), (620, 160), Palette.Leaf);
        skipButton.OnClick(() =>
        {
            // CanOpenGift is not asked again on a press, so the key is spent before anything is
            // paid.
            skipButton.Spend();
            particles.Show();
            Sounds.Gift.Play();
            SaveOpenedTime();
            GameManager.instance.coins += cost;

            giftUp.JumpTo((300, -40), 200, 1);
            giftUp.RotateTo(-50, 1);
            heap.ScaleTo(1, 0.6f).Ease(Ease.OutBack);
            heap.JumpTo((0, 65), 110, 0.8f);
            // The fade waits half a second and lasts another, so it ends with the lid's jump, and
            // only then is the lid hidden.
            giftUp.FadeTo(0, 0.5f).Delay(0.5f).OnComplete(giftUp.Hide);
        });
    }
}
