/*
 * Gives the ads manager full-screen ads and banners made from the game's tips. Initialize puts the
 * network on the overlay, and the ads it creates use that component to time their loading. Their
 * events pass through Relay to CallBack, where the two networks differ: one calls straight back,
 * the other from a second thread.
 */
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace Zorvik.Desktop.Platform;

/// <summary>A network whose advertisements are the game's own tips. It always has one, and talks to nobody.</summary>
public abstract class HouseAdNetwork : Component, IAdNetwork
{
    const float LoadSeconds = 0.25f;

    public void Initialize(Action done)
    {
        // Comes before the callback, so that the network is in place if the callback loads an ad
        // at once.
        Scenes.Overlay.Child("house ads").Add(this);
        CallBack(done);
    }

    public IFullScreenAd CreateAd(AdFormat format, string unitId, Action<AdEvent> listener) =>
        new FullScreenAd(this, format, Relay(listener));

    public IBanner CreateBanner(string unitId, BannerPosition position, Color background, Action<AdEvent> listener) =>
        new Banner(this, position, background, Relay(listener));

    protected abstract void CallBack(Action callback);

    /// <summary>
    /// Wraps a listener once, when the ad is created, so the ads needn't know which thread their
    /// news arrives on.
    /// </summary>
    Action<AdEvent> Relay(Action<AdEvent> listener) => news => CallBack(() => listener(news));

    sealed class FullScreenAd(Component network, AdFormat format, Action<AdEvent> tell) : IFullScreenAd
    {
        public bool IsReady { get; private set; }

        public void Load() => network.WaitAndDoRealtime(LoadSeconds, () =>
        {
            // Set before the news goes out, so a listener that checks or shows the ad on Loaded
            // finds it ready.
            IsReady = true;
            tell(AdEvent.Loaded);
        });

        public void Show()
        {
            // One load serves one showing. A rewarded ad watched to the end tells Displayed,
            // RewardEarned, Hidden; closed early, it tells only Displayed and Hidden.
            IsReady = false;
            tell(AdEvent.Displayed);
            AdCard.Open(format, watched =>
            {
                if (watched && format == AdFormat.Rewarded) tell(AdEvent.RewardEarned);
                tell(AdEvent.Hidden);
            });
        }
    }

    sealed class Banner : IBanner
    {
        static readonly Vec Size = new(1000, 170);

        readonly Component network;
        readonly Action<AdEvent> tell;
        readonly Node strip;

        public Banner(Component network, BannerPosition position, Color background, Action<AdEvent> tell)
        {
            (this.network, this.tell) = (network, tell);
            var tip = Tip.Pick();
            // Side is multiplied by half the space left over, which puts the strip flush with an
            // edge: at BottomCenter its middle is 85 above the screen's bottom, half its height of
            // 170. It begins hidden, and keeps the tip picked here for as long as it exists.
            strip = Scenes.Persistent.Box(background, Side(position) * (ScreenSize - Size) / 2, Size, 0)
                .Named("ad banner").Hidden();
            strip.Clickable().OnClick(() => tell(AdEvent.Clicked));
            strip.Card(Vec.Zero, Size);
            strip.Picture(tip.Picture, (-405, 0), 120);
            strip.Label(tip.Text, (75, 0), 40, (790, 150));
        }

        /// <summary>
        /// Loading only announces the banner; it stays hidden until Show.
        /// </summary>
        public void Load() => network.WaitAndDoRealtime(LoadSeconds, () => tell(AdEvent.Loaded));
        public void Show() => strip.Show();
        public void Hide() => strip.Hide();
        public void Destroy() => strip.Destroy();

        static Vec Side(BannerPosition position) => position switch
        {
            BannerPosition.TopLeft => (-1, 1),
            BannerPosition.TopCenter => (0, 1),
            BannerPosition.TopRight => (1, 1),
            BannerPosition.CenterLeft => (-1, 0),
            BannerPosition.CenterRight => (1, 0),
            BannerPosition.BottomLeft => (-1, -1),
            BannerPosition.BottomCenter => (0, -1),
            BannerPosition.BottomRight => (1, -1),
            _ => Vec.Zero,
        };
    }
}

/// <summary>It earns nothing and knows nothing about the player, so no option changes it.</summary>
public sealed class PrimaryHouseAds : HouseAdNetwork, IPrimaryAdNetwork
{
    /// <summary>
    /// No revenue is ever reported, so subscribers are accepted and not kept.
    /// </summary>
    public event Action<AdInfo>? RevenuePaid { add { } remove { } }

    public void SetPrivacy(bool hasConsent, bool doNotSell) { }
    public void SetExtraParameter(string key, string value, string? unitId = null) { }
    protected override void CallBack(Action callback) => callback();
}

/// <summary>Calls back on a thread of its own, and waits for it so that a replayed game runs the same.</summary>
public sealed class FallbackHouseAds : HouseAdNetwork
{
    protected override void CallBack(Action callback)
    {
        // The callback runs off the caller's thread while the caller is blocked in Join, so events
        // keep their order. A callback must therefore not wait for the calling thread, or neither
        // would go on.
        var thread = new Thread(callback.Invoke);
        thread.Start();
        thread.Join();
    }
}
