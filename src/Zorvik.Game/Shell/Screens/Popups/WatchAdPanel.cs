/*
 * Offers the usual coins for an advertisement and remembers from where it was opened, so that the
 * watched advertisement is logged under that name.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>Offers coins for an advertisement.</summary>
public sealed class WatchAdPanel : Popup<WatchAdPanel>
{
    /// <summary>Why it was opened. The names are those of the analytics events.</summary>
    public enum Source { c_rewarded_shop_close, c_rewarded_play_screen, c_rewarded_end_screen }

    Source source;

    /// <summary>
    /// The reason is set before the card opens. The Open without a parameter would keep the last
    /// one.
    /// </summary>
    public void Open(Source reason)
    {
        source = reason;
        Open();
    }

    protected override void Build(Node card)
    {
        Sheet(card, Strings.cur["watch_ad_title"], 1240, Palette.Grape);
        card.Label(Strings.cur["watch_ad_text"], (0, 355), 52, (800, 160));
        var spot = card.Sunburst(Palette.Grape, (0, 10), 520);
        spot.Heap((0, 120)).Scaled(0.8f);
        spot.Picture(Stock.ClapperBoard, (0, -50), 270);
        spot.Picture(Stock.Popcorn, (185, -105), 170).Rotated(-10);
        card.Amount($"+{RewardedAd.UsualCoins}", (0, -265));
        card.VideoKey("watch", Strings.cur["watch_ad"], (0, -470), Palette.Leaf).OnClick(Watch);
    }

    void Watch()
    {
        Vanish();
        // The member's name itself becomes the event, so renaming a member changes what is logged.
        RewardedAd.ForCoins(RewardedAd.UsualCoins, $"{source}");
    }
}
