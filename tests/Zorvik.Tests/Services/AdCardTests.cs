/*
 * Shows the game's ad cards in a full session on Level1 and checks the answer given, the pause and
 * the scene that is left. Every answer lands in results, so comparing it with a list of one also
 * rules out a second answer. The last test swaps the session's ad manager for one of its own.
 */
using Zorvik.Desktop.Platform;
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace Zorvik.Tests.Services;

/// <summary>The game's own cards, in the whole game.</summary>
public sealed class AdCardTests : IDisposable
{
    readonly Session session = Session.At("Level1");
    readonly Player player;
    readonly List<RewardedAdResult> results = [];

    /// <summary>
    /// A rewarded ad must be ready before a test starts, or its first request would find nothing to
    /// show.
    /// </summary>
    public AdCardTests() => (player = new(session)).WaitUntil(() => MyAdManager.IsRewardedAdReady);

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The same tap on close pays after 5.1 s and cancels after 4 s, so the watched time decides.
    /// </summary>
    [Theory]
    [InlineData(5.1f, RewardedAdResult.Rewarded)]
    [InlineData(4, RewardedAdResult.Cancelled)]
    public void PaysOnlyWhenWatchedToTheEnd(float seconds, RewardedAdResult expected)
    {
        MyAdManager.ShowRewardedAd(results.Add);
        player.Wait(seconds);
        player.Tap("ad card/close");
        player.Wait(2);
        Assert.Equal([expected], results);
        Assert.False(IsPaused || player.Sees("ad card"));
        Assert.True(MyAdManager.IsRewardedAdReady);
    }

    [Fact]
    public void TheBackKeyClosesTheCardAndNothingElse()
    {
        MyAdManager.ShowRewardedAd(results.Add);
        Input.PressBack();
        player.Wait(1);
        Assert.Equal([RewardedAdResult.Cancelled], results);
        Assert.Equal("Level1", Scenes.Name);
    }

    [Fact]
    public void TheFallbackStepsInWhileThePrimaryIsLoading()
    {
        // This request only uses up the primary's ad. One step later the primary is still loading,
        // so the fallback has to serve the next request.
        MyAdManager.ShowRewardedAd(null);
        Input.PressBack();
        session.Step();
        MyAdManager.ShowRewardedAd(results.Add);
        player.Wait(5.1f);
        player.Tap("ad card/close");
        player.Wait(2);
        Assert.Equal([RewardedAdResult.Rewarded], results);
    }

    [Fact]
    public void TheGameShowsNoBannerOrInterstitial()
    {
        GameManager.instance.LevelPassed();
        session.Step();
        Assert.Equal("NextLevel", Scenes.Name);
        Assert.False(player.Sees("ad banner"));
    }

    [Fact]
    public void WithOpenGatesThereIsABannerAndAPassWaitsForTheInterstitial()
    {
        // The replacement gets no gate getters, and without them banners and interstitials are let
        // through.
        Instance.Node.Destroy();
        Scenes.Overlay.Child("open gates").Add(new AdManager(new PrimaryHouseAds(), new FallbackHouseAds()))
            .Init(new(), BannerPosition.BottomCenter);
        MyAdManager.ShowBanner();
        player.Wait(1);
        Assert.Single(player.All("ad banner"));

        GameManager.instance.LevelPassed();
        // Ten seconds change nothing: the pass goes on when the card is closed, not after a time.
        player.Wait(10);
        Assert.Equal("Level1", Scenes.Name);
        player.Tap("ad card/close");
        player.WaitUntil(() => Scenes.Name == "NextLevel", 1);
    }
}
