/*
 * Checks what the game accepts from outside (settings, remote configuration, attribution) and what
 * it lets out (connections, links, shared text, event logs). Most tests write a file or start a
 * LoopbackServer, restart the game on it and step until the remote configuration is ready.
 * HeldRemoteConfig lets a test decide when a fetch ends, and ConnectionCounter listens to the
 * runtime's own network events.
 */
using System.Diagnostics.Tracing;
using Zorvik.Desktop.Platform;

namespace Zorvik.Tests.Services;

public sealed class OutsideTests : ServiceTest
{
    [Theory]
    [InlineData("""{"consent":{"required":"yes"}}""", "consent.required")]
    [InlineData("""{"links":{"stroe":""}}""", "links.stroe")]
    [InlineData("""{"links":null}""", "links")]
    [InlineData("{\n\n", "line 3")]
    public void AMalformedSettingsFileIsNamedWithItsField(string json, string field)
    {
        File.WriteAllText(DataPath(SettingsFile.FileName), json);
        var message = Assert.Throws<ContentException>(() => SettingsFile.Read(session.DataFolder)).Message;
        Assert.Contains(SettingsFile.FileName, message);
        Assert.Contains(field, message);
    }

    /// <summary>Neither the settings nor the remote configuration are read from a pipe or an endless device.</summary>
    [Engine.LinuxTheory, InlineData("/dev/zero"), InlineData("/dev/urandom"), InlineData(null)]
    public void ANonFileIsReadAsNoSettingsAndNoRemoteConfiguration(string? device)
    {
        Engine.PreferenceTests.MakeOdd(DataPath(SettingsFile.FileName), device);
        var lines = new List<string>();
        // Reading runs in a task so that a read without end fails the test after 20 seconds and
        // doesn't hold up the whole run.
        var reading = Task.Run(() => SettingsFile.Read(session.DataFolder, lines.Add));
        Assert.True(reading.Wait(TimeSpan.FromSeconds(20)), "the settings hang");
        Assert.Equal(new GameSettings().Links, reading.Result.Links);
        Assert.Equal([$"{DataPath(SettingsFile.FileName)} is not a regular file; every setting keeps its default"], lines);

        // The odd file has to go first, because RestartWith writes its settings to the same path.
        File.Delete(DataPath(SettingsFile.FileName));
        Engine.PreferenceTests.MakeOdd(DataPath("remote.json"), device);
        RestartWith(new { remoteConfig = "remote.json" });
        StepUntil(() => FirebaseRemoteConfigController.isInited);
        GameManager.instance.OpenRateLevel();
        // Without a readable remote configuration the rate position keeps its default of 4, and
        // currentLevel is one more.
        Assert.Equal(5, GameManager.instance.currentLevel);
    }

    [Fact]
    public void WithDefaultSettingsNothingConnectsAndNothingIsAsked()
    {
        // Created before the restart, so that connections made during start-up are counted as
        // well.
        using var connections = new ConnectionCounter();
        session.Restart();
        session.Open("Settings");
        // Twenty seconds of play give anything that is delayed or repeated a chance to show
        // itself.
        player.Wait(20);
        Assert.True(FirebaseRemoteConfigController.isInited);
        Assert.Equal((0, false), (connections.Count, IsPaused));

        // The counterpart: with an address configured the counter must move, which proves that the
        // zero above was not just a deaf listener.
        using var server = new LoopbackServer("{}");
        RestartWith(new { remoteConfig = server.Address });
        StepUntil(() => FirebaseRemoteConfigController.isInited);
        Assert.NotEqual(0, connections.Count);
    }

    /// <summary>
    /// A number in quotes is accepted, and one too large for an int wraps: 4294967305 is 2^32 + 9,
    /// which gives 9. A word, broken JSON or a missing file leaves the default of 4.
    /// </summary>
    [Theory]
    [InlineData("""{"rate_level_index_android":7}""", 7)]
    [InlineData("""{"rate_level_index_android":"4294967305"}""", 9)]
    [InlineData("""{"rate_level_index_android":"soon"}""", 4)]
    [InlineData("[1,", 4)]
    [InlineData(null, 4)]
    public void TheRatePositionIsTheServersOnlyIfItIsANumber(string? json, int position)
    {
        if (json is not null) File.WriteAllText(DataPath("remote.json"), json);
        RestartWith(new { remoteConfig = "remote.json" });
        StepUntil(() => FirebaseRemoteConfigController.isInited);
        GameManager.instance.OpenRateLevel();
        Assert.Equal(position + 1, GameManager.instance.currentLevel);
    }

    [Fact]
    public void RemoteIdsCannotChangeALink()
    {
        using var server = new LoopbackServer("""{"twitter_id":"a/../b?c=d#e","tiktok_id":"@x@y"}""");
        RestartWith(new { remoteConfig = server.Address });
        StepUntil(() => FirebaseRemoteConfigController.isInited);
        // Slashes, question marks, equals signs and hashes are escaped, so an id stays one path
        // segment and can't add a query or a fragment. For TikTok a leading @ is kept and a later
        // one is escaped.
        Assert.Equal("a%2F..%2Fb%3Fc%3Dd%23e", FirebaseRemoteConfigController.GetTwitterID());
        Assert.Equal("@x%40y", FirebaseRemoteConfigController.GetTiktokID());
    }

    [Fact]
    public async Task AHugeOrSilentAnswerIsAFailedRequest()
    {
        using LoopbackServer huge = new(new(' ', Web.MaxBytes + 1)), silent = new(null);
        // Each request can fail in one way: the huge body is a byte over the limit with a minute
        // to spare, and the silent server gets 50 milliseconds.
        await Assert.ThrowsAsync<HttpRequestException>(() => new Web(TimeSpan.FromMinutes(1)).Get(huge.Address));
        await Assert.ThrowsAsync<HttpRequestException>(() => new Web(TimeSpan.FromMilliseconds(50)).Get(silent.Address));
    }

    [Fact]
    public void TheAttributionIsLoggedOnceAfterTheRemoteConfiguration()
    {
        var fetch = new HeldRemoteConfig();
        var install = new { network = "Poster Wall Installs", costAmount = 1.5 };
        var attribution = new LocalAttribution(new(Network: install.network, CostAmount: install.costAmount));
        RestartOn(Outside.Current with { RemoteConfig = fetch, Attribution = attribution });
        player.Wait(1);
        // While the fetch is pending the attribution has to wait.
        Assert.Empty(Events("c_adj"));

        // A failed fetch releases the attribution too; otherwise a player who is offline would
        // never have it logged.
        fetch.SetException(new HttpRequestException());
        session.Step();
        // The mark must be on disk one step later, since it is what stops the next start from
        // logging the same install again.
        Assert.Contains("AttributionLogged", File.ReadAllText(DataPath(PreferenceStore.FileName)));
        RestartWith(new { attribution = new { install } });
        player.Wait(1);
        // Still one event of each name after the second start. "Poster Wall Installs" has become
        // PosterWall, without its spaces and last word.
        Assert.Equal(["c_adj_PosterWall", "c_adjust_attribution"], EventNames("c_adj"));
        Assert.Equal("1.5", Events("c_adjust")[0].GetProperty("parameters").GetProperty("costAmount").GetString());
    }

    [Fact]
    public void APassedLevelReachesBothLogsAndALogStaysSmall()
    {
        GameManager.instance.OpenLevel(1);
        GameManager.instance.LevelPassed();
        Assert.Single(Events("c_complete_level"));
        var completed = Assert.Single(Events("Level_Completed_EN", "engine-analytics.jsonl"));
        Assert.Equal(1, completed.GetProperty("parameters").GetProperty("Level").GetInt32());

        // Each event carries a tenth of the limit in text alone, so thirty come to about three
        // times the limit. The log must drop old events and still hold the newest.
        for (var count = 0; count < 30; count++)
            GameManager.LogFirebaseEvent($"big{count}", ("text", new string('x', AnalyticsLog.MaxBytes / 10)));
        Assert.InRange(new FileInfo(DataPath("analytics.jsonl")).Length, 1, AnalyticsLog.MaxBytes);
        Assert.Single(Events("big29"));
    }

    /// <summary>
    /// A market link is turned into the store's web address. Other schemes, and text that looks
    /// like a command-line option, open no sheet and don't pause the game.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", "https://example.com/a")]
    [InlineData("mailto:a@example.com?subject=Hi", "mailto:a@example.com?subject=Hi")]
    [InlineData("market://details?id=com.example.two", "https://store.example.com/com.example.two")]
    [InlineData("fb://page/1", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailLinksGetASheet(string link, string? opened)
    {
        Outside.Current.Links.OpenUrl(link);
        session.Step();
        Assert.Equal(opened is not null, IsPaused);
        // The sheet comes first: nothing is handed to the system before the player taps open.
        Assert.Empty(session.Opened);
        if (opened is null) return;
        player.Tap("sheet/open");
        player.Tap("sheet/close");
        Assert.Equal((opened, false), (Assert.Single(session.Opened).AbsoluteUri, IsPaused));
    }

    [Fact]
    public void AnAddressThatNothingCanOpenIsSaidSoAndAlwaysShownWhole()
    {
        const string Address = "https://example.com/a/long/way/to/the/page";
        session.CanOpen = false;
        // The 200 characters before the address make the text too long to show whole. The cut must
        // fall after the address, not inside it.
        Outside.Current.Links.Share("Zorvik", string.Concat(Enumerable.Repeat("word ", 40)) + Address + " and more");
        session.Step();
        // Takes out the invisible word joiners and zero-width spaces, which would otherwise spoil
        // the comparison.
        Assert.EndsWith(Address + "…", player.Read("sheet/text").Replace("\u2060", "").Replace("\u200B", ""));
        player.Tap("sheet/open");
        // The second tap must not try again: the sheet stays open with its new title, and one
        // attempt is recorded.
        player.Tap("sheet/open");
        Assert.Equal((Strings.cur["sheet_unopened"], true), (player.Read("sheet/title"), IsPaused));
        Assert.Single(session.Opened);
    }

    [Fact]
    public void ASharedTextIsCopiedAndTheBackKeyClosesOnlyTheSheet()
    {
        session.Open("Settings");
        Outside.Current.Links.Share("Zorvik", "Try https://example.com/a");
        session.Step();
        player.Tap("sheet/copy");
        // Back is used up by the sheet, so the scene beneath it is still Settings.
        player.Key(PhoneKey.Back);
        player.Wait(0.5f);
        Assert.Equal(("Try https://example.com/a", "Settings", false), (session.Clipboard, Scenes.Name, IsPaused));
    }

    /// <summary>
    /// Being its own completion source, it leaves the fetch pending until the test sets a result or
    /// an exception.
    /// </summary>
    sealed class HeldRemoteConfig : TaskCompletionSource<string>, IRemoteConfig
    {
        public Task<string> Fetch() => Task;
    }

    /// <summary>
    /// EventListener reports sources that exist already as well as later ones, so the order in
    /// which networking is first used doesn't matter. Name resolution counts too, because a host
    /// look-up is already traffic.
    /// </summary>
    sealed class ConnectionCounter : EventListener
    {
        public int Count;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Events arrive on whichever thread connects, hence the interlocked increment, which
            // needs Count to be a field.
            if (written.EventName is "ConnectStart" or "ResolutionStart") Interlocked.Increment(ref Count);
        }
    }
}
