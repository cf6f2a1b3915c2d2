/*
 * Plays the ways to earn coins without passing a level, namely gifts, advertisements and follow
 * rewards, and checks that each pays the right sum once. Begin must come first, since it creates
 * the session and the player and fills the purse with 100 coins. Time away is made by moving
 * session.Now, followed by a restart or, for a mere resume, by Restore. ExpectCoins waits for
 * coins in flight before it compares the purse with the count on the screen.
 */
namespace Zorvik.Tests.Journeys;

public class GiftJourneys : CoinJourney
{
    public GiftJourneys() { }
    protected GiftJourneys(Strings.Language language) : base(language) { }

    const string Daily = "DailyGiftPanel", Welcome = "NotificationBulbGiftPanel";

    /// <summary>
    /// A null stands for no advertisement, false for one closed early and true for one seen to the
    /// end. Only the last doubles the gift, from 40 to 80 or from 25 to 50.
    /// </summary>
    [Theory]
    [InlineData(Daily, 2, null, 40, "c_daily_gift_claimed_normal")]
    [InlineData(Daily, 2, false, 40, "c_daily_gift_claimed_normal")]
    [InlineData(Daily, 2, true, 80, "c_daily_gift_claimed_with_rewarded")]
    [InlineData(Welcome, 4, null, 25, "c_day3_gift_claimed_normal")]
    [InlineData(Welcome, 4, false, 25, "c_day3_gift_claimed_normal")]
    [InlineData(Welcome, 4, true, 50, "c_day3_gift_claimed_with_rewarded")]
    public void AGiftIsOfferedAtLaunchAndPaidOnce(string gift, int daysAway, bool? watched, int paid, string logged)
    {
        Begin();
        ComeBackAfter(TimeSpan.FromDays(daysAway));
        player.WaitFor("double");
        player.Wait(0.5f);
        Assert.Equal($"x{(watched == true ? paid / 2 : paid)}", player.Read($"{gift}/amount"));
        if (watched is { } toTheEnd) WatchAd($"{gift}/double", toTheEnd);
        player.Wait(1.5f);
        // A fully watched advertisement pays by itself. Otherwise claim is tapped twice, and the
        // second tap must add nothing.
        if (watched != true) player.Tap($"{gift}/claim", times: 2);
        player.Wait(20);
        Assert.False(player.Sees("popUp"));

        session.Restart();
        player.Wait(16);
        Assert.Equal((Purse + paid, false), (Coins, player.Sees("popUp")));
        Assert.Equal([logged], Events.Where(name => name.Contains("gift_claimed")));
    }

    [Fact]
    public void WithNoAdvertisementAGiftComesLateAndPlain()
    {
        Begin();
        ComeBackAfter(TimeSpan.FromDays(2));
        player.Wait(1);
        AdManager.Instance.Node.Destroy();
        // With the earlier wait this makes 14, when the card must still be absent. It has to be up
        // soon after, and the back key must not close it, as claim is tapped next.
        player.Wait(13);
        Assert.False(player.Sees("claim"));
        player.Wait(1.6f);
        Assert.False(player.Sees("double"));
        Back();
        Tap("claim");
        player.Wait(3);
        Assert.Equal(Purse + 40, Coins);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void AResumeBringsOnlyTheNotificationGift(int daysAway, bool offered)
    {
        Begin();
        session.Minimise();
        session.Now += TimeSpan.FromDays(daysAway);
        session.Restore();
        player.Wait(16);
        Assert.Equal((offered, false), (player.Sees("claim"), DailyGiftPanel.isOpened));
    }

    [Fact]
    public void AGiftThatIsDueWaitsInTheLevelBar()
    {
        Begin();
        WeeklyManager.SetLevelCompleted(0);
        GameManager.SetDailyGiftTomorrow();
        player.Wait(16);
        session.Now += TimeSpan.FromDays(2);
        Tap("shop");
        // Leaving the shop brings up the offer of an advertisement, so a second press is needed to
        // dismiss it and reach the level bar.
        Back();
        Back();
        Tap("gift");
        player.Wait(2);
        Tap("claim");
        ExpectCoins(Purse + 40);
        Assert.Equal((false, true), (player.Sees("gift"), player.Sees("weekly")));
        Assert.False(GameManager.DailyGiftReady());
    }

    [Fact]
    public void AClaimedGiftIsPaidEvenIfTheLevelPassesBehindIt()
    {
        Begin();
        DailyGiftPanel.instance!.Open();
        player.Wait(3);
        Tap("claim");
        GameManager.instance.LevelPassed();
        player.Wait(5);
        Assert.Equal(Purse + 40, Coins);
    }

    [Fact]
    public void TheGiftBoxOpensOnceADay()
    {
        Begin("Shop");
        // The hours add up: 23.9 is still within the day and pays nothing, while 23.9 + 0.2 = 24.1
        // pays the next 20.
        foreach (var (hoursLater, coins) in new[] { (0, Purse + 20), (23.9, Purse + 20), (0.2, Purse + 40) })
        {
            session.Now += TimeSpan.FromHours(hoursLater);
            Tap("gift box");
            // This must be read before the box is opened: if the purse already holds the expected
            // sum, no gift is due and the notice shows.
            Assert.Equal(coins == Coins, player.Sees("comeBackTomorrow"));
            if (player.Sees("open")) player.Tap("open", times: 2);
            ExpectCoins(coins);
            Tap("GiftPanel/close");
        }
    }

    [Theory]
    [InlineData("video", true, 25)]
    [InlineData("video", false, 0)]
    [InlineData("offer", true, 40)]
    [InlineData("offer", false, 0)]
    public void TheShopPaysForAdvertisements(string key, bool toTheEnd, int paid)
    {
        Begin("Shop");
        WatchAd(key, toTheEnd);
        ExpectCoins(Purse + paid);
        // The video stays available after either outcome, while the offer is gone even if it was
        // closed early and paid nothing.
        Assert.Equal(key == "video", player.Sees(key));
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    [InlineData(null, 0)]
    public void LeavingTheShopOffersAnAdvertisementOnce(bool? watched, int paid)
    {
        Begin();
        Tap("shop");
        Tap("back");
        Assert.True(WatchAdPanel.isOpened);
        if (watched is { } toTheEnd) WatchAd("watch", toTheEnd);
        else Back();
        ExpectCoins(Purse + paid);
        Assert.Equal((1, paid > 0), (Position, Events.Contains("c_rewarded_shop_close")));
        Back();
        Assert.Equal(("StartScreen", false), (Scenes.Name, WatchAdPanel.isOpened));
    }

    [Fact]
    public void AFollowRewardIsPaidOnceAcrossShopAndSettings()
    {
        Begin();
        foreach (var screen in new[] { "shop", "settings" })
        {
            Tap(screen);
            Tap("tiktok");
            Back();
            ExpectCoins(Purse + 50);
            Back();
            // Only the shop puts this offer in the way on leaving. It has to be closed before
            // settings can be tapped in the next round.
            if (WatchAdPanel.isOpened) Back();
        }
    }
}
