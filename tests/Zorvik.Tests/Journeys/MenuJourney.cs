namespace Zorvik.Tests.Journeys;

/// <summary>The steps that journeys through the menus share.</summary>
public abstract class MenuJourney : CoinJourney
{
    protected MenuJourney() { }
    protected MenuJourney(Strings.Language language) : base(language) { }

    protected static string LevelAt(int position) => $"Level{Strings.Levels[position]}";

    /// <summary>Launches the game as a player who has come as far as that position, and plays on from there.</summary>
    protected void BeginAt(int position)
    {
        Begin("StartScreen");
        GameManager.instance.lastUnlockedLevel = position;
        Tap("play");
    }

    /// <summary>A fresh player plays the walkthrough, which knows nothing of earlier wins and failures.</summary>
    protected void Win()
    {
        player = new(session);
        player.Wait(0.5f);
        Solver.Find(Scenes.Name)!(player);
        player.WaitUntil(() => Scenes.Name == "NextLevel");
        player.Wait(0.5f);
    }

    /// <summary>Lets the link on the sheet go to the system, comes back, and tells what it was.</summary>
    protected string FollowLink()
    {
        player.WaitFor("sheet");
        Tap("sheet/open");
        Tap("sheet/close");
        return session.Opened[^1].AbsoluteUri;
    }
}
