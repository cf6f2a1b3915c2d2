using static Zorvik.Game.Services.FirebaseRemoteConfigController;

namespace Zorvik.Game.Shell.Screens;

/// <summary>One of the maker's pages. With no app link it opens on the web at once.</summary>
public sealed record SocialNetwork(string Name, Sprite Icon, Color Color, Func<string>? AppLink, Func<string> Profile)
{
    public string Id => Name.ToLowerInvariant();
    public string ClaimedKey => $"{Id}Claimed";
}

/// <summary>Pays for coming back from a visit to a network: once for each, whichever screen it was made from.</summary>
/// <param name="place">The screen, as its events name it.</param>
public sealed class FollowRewards(string place) : Component
{
    public const int Reward = 50;
    const float AppWait = 1;

    public static readonly SocialNetwork[] Networks =
    [
        new("Facebook", Stock.ThumbsUp, Palette.Sky,
            () => $"fb://page/{GetFacebookPageID()}", () => Links.Addresses.Facebook + GetFacebookID()),
        new("Instagram", Stock.Camera, Palette.Coral,
            () => $"instagram://user?username={GetInstagramID()}", () => Links.Addresses.Instagram + GetInstagramID()),
        new("Twitter", Stock.SpeechBalloon, Palette.Leaf,
            () => $"twitter:///user?screen_name={GetTwitterID()}", () => Links.Addresses.Twitter + GetTwitterID()),
        new("TikTok", Stock.MusicalNote, Palette.Sun, null, () => Links.Addresses.Tiktok + GetTiktokID()),
    ];

    /// <summary>The networks tapped and not yet settled, with their badges.</summary>
    readonly Dictionary<SocialNetwork, Node> visited = [];

    bool leftApp;

    /// <summary>Lays out a key for each network, in a row as wide as the screen allows and 270 high.</summary>
    public void AddKeys(Vec at)
    {
        foreach (var (index, network) in Networks.Index())
        {
            var key = Node.Key(network.Id, at + ((index - 1.5f) * 255, 0), (235, 250));
            key.Oval(network.Color.Lighten(0.7f), (0, 22), (140, 140));
            key.Picture(network.Icon, (0, 22), 96);
            key.Label(network.Name, (0, -82), 40, (220, 60));
            var badge = key.RewardBadge(Reward, (0, 128));
            badge.Active = !Prefs.HasKey(network.ClaimedKey);
            key.OnClick(() => Visit(network, badge));
        }
    }

    /// <param name="badge">Is hidden when the reward is paid.</param>
    public void Visit(SocialNetwork network, Node badge)
    {
        visited[network] = badge;
        if (network.AppLink is null) Links.Open(network.Profile());
        else
        {
            leftApp = false;
            Links.Open(network.AppLink());
            this.WaitAndDo(AppWait, () =>
            {
                if (!leftApp) Links.Open(network.Profile());
            });
        }
        GameManager.LogFirebaseEvent($"c_{place}_{network.Id}");
    }

    protected override void OnPause(bool paused)
    {
        leftApp = true;
        if (paused || Array.Find(Networks, visited.ContainsKey) is not { } network) return;
        visited.Remove(network, out var badge);
        if (Prefs.HasKey(network.ClaimedKey)) return;
        Prefs.SetInt(network.ClaimedKey, 1);
        GameManager.instance.coins += Reward;
        badge!.Hide();
    }
}
