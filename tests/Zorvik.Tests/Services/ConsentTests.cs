/*
 * Checks when advertising may start, how the player's region is looked up and remembered, and
 * which consent panels the player meets. Each test first arranges the outside world, through
 * RestartWith and its settings file or through RestartOn with an Outside of its own, and then
 * plays. Results are read from preferences, logged events and what the player sees. Region answers
 * come from LoopbackServer by way of LookUpRegion, while ScriptedConsent keeps its update callback
 * until a test calls it.
 */
using System.Globalization;
using System.Text.Json;

namespace Zorvik.Tests.Services;

public sealed class ConsentTests : ServiceTest
{
    const string RegionKey = "com.orvel.isCustomGdprRegion";

    [Fact]
    public void RequiredConsentIsAskedOnceAndCanBeChangedOrReset()
    {
        RestartWith(new { consent = new { required = true } });
        var starts = 0;
        OrvelGdprManager.Instance.SubscribeOnInitialize(() => starts++);
        // The Back key must not count as an answer: two seconds later the subscriber still hasn't
        // been called.
        player.Key(PhoneKey.Back);
        player.Wait(2);
        Assert.Equal(0, starts);
        // A refusal is an answer too, so it starts the advertisements just as agreement would.
        player.Tap("consent form/refuse");
        player.Wait(1);
        Assert.Equal(1, starts);

        // The refusal has to survive a restart, since the options text is read from what was
        // stored.
        session.Restart();
        session.Open("Settings");
        player.Tap("privacy settings");
        Assert.Equal(Strings.cur["consent_options_refused"], player.Read("privacy options/text"));
        player.Tap("privacy options/agree");
        player.Tap("privacy settings");
        Assert.Equal(Strings.cur["consent_options_given"], player.Read("privacy options/text"));

        // Resetting forgets the answer, so the next start has to ask again; WaitFor fails if no
        // form comes.
        Outside.Current.Consent.Reset();
        session.Restart();
        player.WaitFor("consent form");
    }

    /// <summary>
    /// An error in the update or in the form still starts the advertisements once, even when
    /// requests aren't allowed. They stay off in the last case, where nothing failed and the answer
    /// is no.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, 1)]
    [InlineData("offline", null, false, 1)]
    [InlineData(null, "no form", false, 1)]
    [InlineData(null, null, false, 0)]
    public void AdvertisementsStartOnceOnTheMainThread(string? updateError, string? formError, bool allowed, int starts)
    {
        var consent = new ScriptedConsent(formError, allowed);
        RestartOn(Outside.Current with { Consent = consent });
        List<int> threads = [];
        OrvelGdprManager.Instance.Init(() => threads.Add(Environment.CurrentManagedThreadId));
        // Updated is null until Init has called Update, so this must come after Init. The callback
        // arrives on a foreign thread, and the frames played after Join give the main thread time
        // to act on it.
        var other = new Thread(() => consent.Updated!(updateError));
        other.Start();
        other.Join();
        player.Wait(1);
        // Comparing whole lists checks two things at once: how often the callback ran and that it
        // ran on this thread.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, starts), threads);
    }

    /// <summary>
    /// The match is exact: "US" with California or Virginia stores 1, while "us" or another country
    /// stores 0. A failed status or an unreadable body stores nothing, which the test reads as -1.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"US","region":"California","city":"x"}""", 200, true, 1)]
    [InlineData("""{"country":"US","region":"Virginia"}""", 200, true, 1)]
    [InlineData("""{"country":"us","region":"Virginia"}""", 200, false, 0)]
    [InlineData("""{"country":"MX","region":"California"}""", 200, false, 0)]
    [InlineData("""{"country":"US","region":"California"}""", 500, false, -1)]
    [InlineData("<html>", 200, null, -1)]
    public void OnlyAReadableRegionIsStored(string body, int status, bool? custom, int stored)
    {
        using var server = new LoopbackServer(body, status);
        RestartWith(new { consent = new { regionLookUp = server.Address } });
        var answer = LookUpRegion();
        // A faulted task wraps its error in an AggregateException, hence the look at
        // InnerException.
        if (custom is null) Assert.IsType<JsonException>(answer.Exception?.InnerException);
        else Assert.Equal((true, custom), (answer.IsCompletedSuccessfully, OrvelGdprUtilities.IsCustomGdprRegion()));
        Assert.Equal(stored, Prefs.GetInt(RegionKey, -1));

        session.Restart();
        LookUpRegion();
        // A stored region, even 0, spares the second request; with nothing stored the server is
        // asked again, which makes 2.
        Assert.Equal(stored < 0 ? 2 : 1, server.Requests);
    }

    [Fact]
    public void ThePrivacyButtonShowsOnlyWhereItAppliesAndOpensTheDoNotSellPanel()
    {
        session.Open("Settings");
        player.Wait(1);
        Assert.False(player.Sees("privacy settings"));

        Prefs.SetInt(RegionKey, 1);
        RestartOn(Outside.Current, World.Host with { Culture = new CultureInfo("de-DE") });
        // The game's language is English but the host's culture is German, and the button is
        // expected in German: its text must follow the culture.
        Strings.curLang = Strings.Language.EN;
        session.Open("Settings");
        player.WaitFor("privacy settings");
        Assert.Equal("Datenschutzeinstellungen", player.Read("privacy settings"));
        player.Tap("privacy settings");
        player.Tap("do not sell");
        Assert.Equal(1, Prefs.GetInt("com.orvelgdpr.doNotSell"));

        var text = player.Find("custom consent/text");
        // Probes 40 heights, from 200 below the text's centre to 190 above it in steps of 10, and
        // takes the third that hits the link, away from its edge. With fewer than three hits
        // ElementAt throws.
        player.Tap(Enumerable.Range(-20, 40).Select(step => text.WorldPosition + (0, step * 10))
            .Where(spot => text.Get<Label>().LinkAt(spot) == "https://example.com/privacy").ElementAt(2) - ScreenSize / 2);
        Assert.StartsWith("https:", player.Read("sheet/text"));
        // Back closes the link's sheet and leaves the panel beneath it, whose accept button is
        // needed next.
        player.Key(PhoneKey.Back);
        player.Tap("custom consent/accept");
        Assert.False(IsPaused);
    }

    [Theory]
    [InlineData("DE", "Berlin", "")]
    [InlineData("US", "Virginia", "_US_Vi")]
    [InlineData("US", "New York", null)]
    public void TheNoticeFollowsTheSecondLookUpWhenTheFirstFails(string country, string region, string? suffix)
    {
        using LoopbackServer first = new("nonsense"), second = new(JsonSerializer.Serialize(new { country, region }));
        RestartWith(new { consent = new { noticeLookUp = first.Address, noticeFallbackLookUp = second.Address } });
        // New York gets no notice, so waiting for the notice alone would time out; the stored key
        // ends the wait there.
        StepUntil(() => player.Sees("consent notice") || Prefs.HasKey("Gdpr_Control"));
        if (suffix is not null)
        {
            player.Wait(2.1f);
            Assert.Equal([$"c_open_consent{suffix}"], EventNames("c_open_consent"));
            player.Tap("consent notice/accept");
            player.Wait(2.1f);
            Assert.Equal([$"c_allow_consent{suffix}"], EventNames("c_allow_consent"));
        }
        Assert.Equal((1, false), (Prefs.GetInt("Gdpr_Control"), player.Sees("consent notice")));
    }

    /// <summary>
    /// Starts the look-up from within the game's own frames, so the task is null until a step has
    /// run the action. A failed task is returned like a finished one, for the caller to examine.
    /// </summary>
    Task<bool> LookUpRegion()
    {
        Task<bool>? answer = null;
        GameManager.instance.WaitAndDo(0, () => answer = OrvelGdprUtilities.IsCustomGdprRegionAsync());
        StepUntil(() => answer is { IsCompleted: true });
        return answer!;
    }

    /// <summary>
    /// Update just keeps the callback, and the form is dismissed at once on the calling thread.
    /// Members that the start-up isn't expected to use throw.
    /// </summary>
    sealed class ScriptedConsent(string? formError, bool allowed) : IConsent
    {
        public Action<string?>? Updated { get; private set; }
        public ConsentStatus Status => ConsentStatus.Required;
        public bool CanRequestAds => allowed;
        public bool IsFormAvailable => true;

        public void Update(string testDeviceId, Action<string?> done) => Updated = done;
        public void ShowFormIfRequired(Action<string?> dismissed) => dismissed(formError);
        public void LoadForm(Action<string?> loaded) => throw new NotSupportedException();
        public void ShowPrivacyOptionsForm() => throw new NotSupportedException();
        public void Reset() => throw new NotSupportedException();
    }
}
