using System.Text.Json;

namespace Zorvik.Tests.Journeys;

/// <summary>The steps of the journeys about coins. They find things by name, so they hold in any language.</summary>
public abstract class CoinJourney(Strings.Language language = Strings.Language.EN) : IDisposable
{
    protected const int Purse = 100;

    protected Session session = null!;
    protected Player player = null!;

    protected static int Coins => GameManager.instance.coins;
    protected static int Position => GameManager.instance.currentLevel;

    /// <summary>The names of the analytics events so far.</summary>
    protected string[] Events => [.. File.ReadLines(Path.Combine(session.DataFolder, "analytics.jsonl"))
        .Select(line => JsonElement.Parse(line).GetProperty("name").GetString()!)];

    public void Dispose() => session.Dispose();

    /// <summary>Launches the game and plays the first level, or opens a screen as if coming from it.</summary>
    protected void Begin(string? screen = null, int coins = Purse, int seed = 1)
    {
        session = new(seed, language, new() { ["notification_permission_requested"] = 1, ["coins"] = coins });
        player = new(session);
        if (screen is null) GameManager.instance.OpenLevel(1);
        else session.Open(screen);
        player.WaitUntil(() => MyAdManager.IsRewardedAdReady);
    }

    /// <summary>Taps, and lets whatever card that moves come to rest.</summary>
    protected void Tap(string name)
    {
        player.Tap(name);
        player.Wait(0.6f);
    }

    protected void Back()
    {
        player.Key(PhoneKey.Back);
        player.Wait(0.6f);
    }

    protected void WatchAd(string key, bool toTheEnd)
    {
        player.Tap(key);
        player.Wait(toTheEnd ? 5.1f : 0.5f);
        Tap("ad card/close");
    }

    protected void ComeBackAfter(TimeSpan away)
    {
        session.Minimise();
        session.Now += away;
        session.Restart();
    }

    /// <summary>Waits out any coins in flight; the count on the screen must agree with the purse.</summary>
    protected void ExpectCoins(int expected)
    {
        player.Wait(3);
        Assert.Equal((expected, $"{expected}"), (Coins, player.Read("coin count")));
    }
}
