/*
 * Tests AdManager on two scripted networks, a primary and a fallback, whose units play the events
 * that a test reports. Most tests call Start, or Init and FinishStarting, then report events
 * through Unit and compare what Hear and the mute setter have collected in heard and mutes. Wait
 * and RetryAfter run the session on, for delays and retries. The tests of tiers add a
 * MaxAdManagerW3 beside the manager, on the same primary network.
 */
using System.Text.Json;
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager.RewardedAdResult;
using static Zorvik.Game.Platform.AdEvent;

namespace Zorvik.Tests.Services;

/// <summary>The waterfall, the gates and the back-off, on scripted networks.</summary>
public sealed class AdManagerTests : IDisposable
{
    const BannerPosition Bottom = BannerPosition.BottomCenter;

    readonly Session session = Session.At("Level1");
    /// <summary>
    /// The fallback is the threaded one, so an answer handed on from another thread would reach
    /// Hear there and be noted as wrong.
    /// </summary>
    readonly ScriptedNetwork primary = new(threaded: false), fallback = new(threaded: true);
    readonly List<object> heard = [];
    readonly List<bool> mutes = [];
    readonly int mainThread = Environment.CurrentManagedThreadId;
    readonly AdManager ads;

    public AdManagerTests()
    {
        Wait(1);
        // The session's own manager goes before the scripted one is added, so that the two do not
        // run side by side.
        Instance.Node.Destroy();
        ads = Scenes.Overlay.Child("scripted ads").Add(new AdManager(primary, fallback));
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// A null first means the primary never loaded, and a null second that the fallback must not be
    /// shown. The primary is answered as soon as it is hidden, so a reward after that comes too
    /// late (Cancelled), while the fallback still accepts one (Rewarded). A failure of the primary
    /// passes the request on; a failure of the fallback ends it.
    /// </summary>
    [Theory]
    [InlineData(new[] { Displayed, RewardEarned, Hidden }, null, Rewarded)]
    [InlineData(new[] { Displayed, Hidden, RewardEarned }, null, Cancelled)]
    [InlineData(new[] { DisplayFailed }, new[] { Displayed, RewardEarned, Hidden }, Rewarded)]
    [InlineData(new[] { LoadFailed }, new[] { Displayed, Hidden }, Cancelled)]
    [InlineData(null, new[] { Hidden, RewardEarned }, Rewarded)]
    [InlineData(null, new[] { DisplayFailed }, FailedToDisplay)]
    [InlineData(null, new[] { LoadFailed, Hidden }, FailedToLoad)]
    public void ARewardedRequestIsAnsweredOnce(AdEvent[]? first, AdEvent[]? second, RewardedAdResult expected)
    {
        Start();
        if (first is not null) Unit("primary-rewarded").Report(Loaded);
        Unit("fallback-rewarded").Report(Loaded);
        ads.ShowRewardedAd(Hear);
        Unit("primary-rewarded").Report(first ?? []);
        Assert.Equal(second is not null, Unit("fallback-rewarded").IsShown);
        Unit("fallback-rewarded").Report(second ?? []);
        // The fallback holds its answer for about a second after it is hidden, and a wrong second
        // answer gets time to show up too.
        Wait(3);
        Assert.Equal([expected], heard);
        // Sound is muted and restored once when the primary shows the ad, and left alone when the
        // fallback is used.
        Assert.Equal(second is null ? [true, false] : [], mutes);
    }

    [Fact]
    public void NothingIsShownBeforeItHasLoaded()
    {
        foreach (var stage in new Action[] { () => { }, () => ads.Init(new(), Bottom), FinishStarting })
        {
            // Checked before the stage runs, so the third round proves that Init alone does not
            // set HasInit: the networks must have started as well.
            Assert.False(ads.HasInit);
            stage();
            Assert.False(ads.IsRewardedAdReady || ads.IsInterstitialAdReady);
            heard.Clear();
            ads.ShowRewardedAd(Hear);
            ads.ShowInterstitial(Hear);
            Assert.Equal([NotLoaded, false], heard);
        }
        Assert.True(ads.HasInit);
        // The refused requests have not set off extra loads.
        Assert.All(primary.Units.Values.Concat(fallback.Units.Values), unit => Assert.Equal(1, unit.Loads));
    }

    [Fact]
    public void ARequestMadeByAnAnswerIsAnsweredToo()
    {
        Start();
        var unit = Unit("primary-rewarded");
        unit.Report(Loaded);
        ads.ShowRewardedAd(_ => ads.ShowRewardedAd(Hear));
        // Loaded readies the next ad while the first is still up. Hidden answers the first
        // request, whose callback at once asks again and gets that next ad; RewardEarned and
        // Hidden then belong to the second request.
        unit.Report(Loaded, Hidden, RewardEarned, Hidden);
        Assert.Equal([Rewarded], heard);
    }

    [Theory]
    [InlineData(false, "a b", "b")]
    [InlineData(true, "test-rewarded", "test-rewarded")]
    public void TheFallbackShowsTheFirstOfItsUnitsThatIsReady(bool testMode, string units, string ready)
    {
        // Empty and repeated ids are dropped, leaving "a b", and test mode puts its own id in
        // place of the list. Only b is loaded, so a is passed over although it comes first.
        AdManagerSettings settings =
            new() { IsAdMobTestModeActive = testMode, AdMobRewardedAdUnitIds = ["a", "", "a", "b"] };
        // With banners and interstitials not loaded, the networks hold only rewarded units, and
        // their keys can be compared whole.
        ads.Init(settings, Bottom, shouldLoadBannerViewGetter: () => false, shouldLoadInterstitialGetter: () => false);
        FinishStarting();
        Assert.Equal(["primary-rewarded"], primary.Units.Keys);
        Assert.Equal(units.Split(' '), fallback.Units.Keys);
        Unit(ready).Report(Loaded);
        var request = ads.ShowRewardedAdAsync();
        Unit(ready).Report(Hidden);
        // Between 0.9 and 1.1 s after hiding, the wait for a late reward runs out and the task
        // completes.
        Wait(0.9f);
        Assert.False(request.IsCompleted);
        Wait(0.2f);
        Assert.True(request.IsCompletedSuccessfully);
        // One load at the start and one after the ad was hidden.
        Assert.Equal(2, Unit(ready).Loads);
    }

    [Theory]
    [InlineData("primary-banner", 32)]
    [InlineData("primary-interstitial", 32)]
    [InlineData("primary-rewarded", 32)]
    [InlineData("fallback-banner", 64)]
    [InlineData("fallback-interstitial", 32)]
    [InlineData("fallback-rewarded", 64)]
    public void FailedLoadsBackOffInRealTimeUntilOneSucceeds(string id, int longest)
    {
        Start();
        // The waits must run on while the game is paused, which is why they are measured in real
        // time.
        Pause();
        // Each failure doubles the wait up to the unit's limit: 2, 4, 8, 16, 32, then 32 or 64
        // twice. One successful load brings it back to 2.
        Assert.Equal([2, 4, 8, 16, 32, longest, longest], Enumerable.Range(0, 7).Select(_ => RetryAfter(id, id)));
        Unit(id).Report(Loaded);
        Assert.Equal(2, RetryAfter(id, id));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EitherShutGateStopsBannersAndInterstitials(bool load, bool show)
    {
        // The load gates stay open during the start so that the units exist and can load. They
        // take the tested value only afterwards, so a shut gate must hold back even an ad that is
        // ready.
        var starting = true;
        ads.Init(new(), Bottom, null, () => starting || load, () => show, () => starting || load, () => show);
        FinishStarting();
        starting = false;
        foreach (var unit in primary.Units.Values) unit.Report(Loaded);
        ads.ShowBanner();
        ads.ShowInterstitial(Hear);
        Assert.Equal([false], heard);
        Assert.DoesNotContain(primary.Units.Values, unit => unit.IsShown);
        // Rewarded ads do not pass through these gates.
        Assert.Equal((false, true), (ads.IsInterstitialAdReady, ads.IsRewardedAdReady));
    }

    [Fact]
    public void OnlyThePrimarysInterstitialStartsTheInterval()
    {
        Start();
        ads.InterstitialAdClosed += () => Hear("closed");
        var (first, second) = (Unit("primary-interstitial"), Unit("fallback-interstitial"));
        first.Report(Loaded);
        second.Report(Loaded);
        ads.ShowInterstitial(Hear);
        // The primary fails to display, so the fallback takes the request, and the primary is
        // loaded again for the next one.
        first.Report(DisplayFailed, Loaded);
        second.Report(Displayed, Hidden);
        // This is shown straight after the fallback's ad, so that one has not started the
        // interval. The primary's own ad now does.
        ads.ShowInterstitial(Hear);
        first.Report(Displayed, Hidden, Loaded);
        Assert.Equal([true, "closed", true], heard);
        Assert.Equal([true, false, true, false], mutes);
        // The interval is 60 s, set in Start. The primary has loaded again, so only the interval
        // keeps it from being ready at 59.5 s.
        Wait(59.5f);
        Assert.False(ads.IsInterstitialAdReady);
        Wait(0.5f);
        Assert.True(ads.IsInterstitialAdReady);
    }

    [Fact]
    public void TheFallbacksBannerFillsInForThePrimarys()
    {
        (bool, bool) Shown() => (Unit("primary-banner").IsShown, Unit("fallback-banner").IsShown);
        Start();
        ads.ShowBanner();
        Unit("fallback-banner").Report(Loaded);
        Assert.Equal((false, true), Shown());
        Unit("primary-banner").Report(Loaded);
        // A fallback that loads again does not push out a primary banner that is already up.
        Unit("fallback-banner").Report(Loaded);
        Assert.Equal((true, false), Shown());
        ads.HideBanner();
        // A load that comes in while the banner is hidden must not bring it back.
        Unit("primary-banner").Report(Loaded);
        Assert.Equal((false, false), Shown());
        ads.ShowBanner();
        Assert.Equal((true, false), Shown());

        // The failure leaves a retry due in 2 s. Waiting 3 s after the destruction shows that it
        // does not revive the banner.
        Unit("fallback-banner").Report(LoadFailed);
        ads.DestroyBanner();
        Wait(3);
        Assert.True(Unit("primary-banner").IsDestroyed && Unit("fallback-banner").IsDestroyed);
        ads.ShowBanner();
        Unit("primary-banner").Report(Loaded);
        Assert.Equal((true, false), Shown());
    }

    [Fact]
    public void ThreeTiersLoadFromTheHighestDown()
    {
        // The tier manager's Init takes no settings, so ads.Init must hand them over first.
        // Clearing Options then leaves just what the tier manager itself sets.
        ads.Init(new(), Bottom);
        var manager = ads.Add(new MaxAdManagerW3(primary));
        primary.Options.Clear();
        manager.Init(Bottom, false, true, cmpDoNotSell: true);
        primary.FinishStarting();
        string[] ids = ["primary-high", "primary-medium", "primary-main"];
        Assert.Equal(
            [
                $":disable_b2b_ad_unit_ids={string.Join(',', ids)}", "consent True, no sale True",
                .. ids.Select(id => $"{id}:disable_auto_retries=true"),
            ],
            primary.Options);

        foreach (var wait in new[] { 2, 4, 8, 16, 32, 64, 64 })
        {
            Unit(ids[0]).Report(LoadFailed);
            Unit(ids[1]).Report(LoadFailed);
            // High and medium pass their failures straight down. Only when main fails too does the
            // wait begin, and then high is asked again.
            Assert.Equal(wait, RetryAfter(ids[2], ids[0]));
        }
        Unit(ids[0]).Report(LoadFailed);
        manager.ShowInterstitial(Hear);
        Unit(ids[1]).Report(Loaded);
        // High has its first load and seven retries. Medium has seven rounds and the failure just
        // above, and main only the seven rounds, because medium loaded this time.
        Assert.Equal([8, 8, 7], ids.Select(id => Unit(id).Loads));
        manager.ShowInterstitial(Hear);
        Assert.True(Unit(ids[1]).IsShown);
        Unit(ids[1]).Report(Hidden);
        Assert.Equal([false, true], heard);
        // Once the ad is hidden, loading starts again from the top, so only high gains a load.
        Assert.Equal([9, 8, 7], ids.Select(id => Unit(id).Loads));
    }

    [Fact]
    public void AnEmptyTierDoesNotStopTheRetries()
    {
        ads.Init(new() { MaxInterstitialAdMediumUnitId = "" }, Bottom);
        ads.Add(new MaxAdManagerW3(primary)).Init(Bottom, false, true);
        primary.FinishStarting();
        // With no medium id to pass the failure on to, high itself is retried after the first
        // wait.
        Assert.Equal(2, RetryAfter("primary-high", "primary-high"));
    }

    [Fact]
    public void RevenueIsLoggedUnrounded()
    {
        Start();
        // So small a sum would come out as zero if it were rounded to cents.
        primary.Pay(new("house", "primary-rewarded", "REWARDED", 0.0005));
        var log = File.ReadLines(Path.Combine(session.DataFolder, "analytics.jsonl"));
        var impression = JsonElement.Parse(Assert.Single(log, line => line.Contains("ad_impression")));
        var values = impression.GetProperty("parameters").EnumerateObject().Select(each => $"{each.Value}");
        // The first parameter is left unchecked. The currency is not among the values paid in, so
        // the logging adds it.
        Assert.Equal(["house", "primary-rewarded", "REWARDED", "0.0005", "USD"], values.Skip(1));
    }

    void Start()
    {
        ads.Init(new(), Bottom, interstitialShowIntervalGetter: () => 60, audioMuteStateSetter: mutes.Add);
        FinishStarting();
    }

    void FinishStarting()
    {
        primary.FinishStarting();
        fallback.FinishStarting();
        // The manager takes up the finished start on the next frame.
        session.Step();
    }

    /// <summary>
    /// Answers of different types share one list, so their order is checked too. One from another
    /// thread is replaced by a text that matches no expected answer.
    /// </summary>
    void Hear<T>(T answer) => heard.Add(Environment.CurrentManagedThreadId == mainThread ? answer! : "wrong thread");
    void Wait(float seconds) => new Player(session).Wait(seconds);
    /// <summary>
    /// Looked up afresh on each call, because a unit may have been replaced under the same id.
    /// </summary>
    ScriptedNetwork.Unit Unit(string id) => primary.Units.GetValueOrDefault(id) ?? fallback.Units[id];

    /// <summary>Fails one unit's load, and counts the seconds until another, or the same, is asked to load.</summary>
    int RetryAfter(string failing, string retried)
    {
        // A retry may load the same unit again, raising its count, or put a new unit under the id
        // whose count might be the same. Comparing the pair catches both.
        var (before, since) = ((Unit(retried), Unit(retried).Loads), Clock.RealTime);
        Unit(failing).Report(LoadFailed);
        new Player(session).WaitUntil(() => (Unit(retried), Unit(retried).Loads) != before, 100);
        // The wait ends on a frame, slightly past the exact time, so it is rounded to whole
        // seconds.
        return (int)Math.Round(Clock.RealTime - since);
    }
}
