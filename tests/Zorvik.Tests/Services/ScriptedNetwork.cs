/*
 * Plays the primary ad network for tests. Creating an ad or a banner files a Unit under its id,
 * where a test finds it and drives it with Report. Initialize just keeps its callback, so
 * FinishStarting must come after it. Start-up and ad events pass through CallBack, which picks the
 * thread, while Pay raises its event directly on the caller's.
 */
using static OrvelStudio.OrvelLibs.AdsManager.Core.AdManager;

namespace Zorvik.Tests.Services;

/// <summary>A network that does only what a test tells it to, and notes what is asked of it.</summary>
sealed class ScriptedNetwork(bool threaded) : IPrimaryAdNetwork
{
    Action? started;

    public event Action<AdInfo>? RevenuePaid;

    public Dictionary<string, Unit> Units { get; } = [];
    public List<string> Options { get; } = [];

    public void Initialize(Action done) => started = done;
    public IFullScreenAd CreateAd(AdFormat format, string unitId, Action<AdEvent> listener) => Create(unitId, listener);

    public IBanner CreateBanner(string unitId, BannerPosition position, Color background, Action<AdEvent> listener) =>
        Create(unitId, listener);

    public void SetPrivacy(bool hasConsent, bool doNotSell) => Options.Add($"consent {hasConsent}, no sale {doNotSell}");
    public void SetExtraParameter(string key, string value, string? unitId) => Options.Add($"{unitId}:{key}={value}");
    public void FinishStarting() => CallBack(started!);
    public void Pay(AdInfo info) => RevenuePaid?.Invoke(info);

    Unit Create(string unitId, Action<AdEvent> listener)
    {
        // An id may be used again once its earlier unit has been destroyed; a second live one
        // fails the test.
        Assert.True(Units.GetValueOrDefault(unitId) is null or { IsDestroyed: true }, $"{unitId} was made twice");
        return Units[unitId] = new(news => CallBack(() => listener(news)));
    }

    void CallBack(Action callback)
    {
        if (!threaded) callback();
        else
        {
            var thread = new Thread(callback.Invoke);
            thread.Start();
            // Waiting for the thread keeps tests in step: the callback has finished before the
            // next line runs.
            thread.Join();
        }
    }

    public sealed class Unit(Action<AdEvent> listener) : IFullScreenAd, IBanner
    {
        public int Loads { get; private set; }
        public bool IsReady { get; private set; }
        public bool IsShown { get; private set; }
        public bool IsDestroyed { get; private set; }

        public void Load() => Loads++;
        /// <summary>
        /// Showing uses up the loaded ad, so IsReady stays false until another Loaded is reported.
        /// </summary>
        public void Show() => (IsReady, IsShown) = (false, true);
        public void Hide() => IsShown = false;
        public void Destroy() => (IsShown, IsDestroyed) = (false, true);

        /// <summary>Reports each in a frame of its own.</summary>
        public void Report(params AdEvent[] events)
        {
            foreach (var news in events)
            {
                // Set before the listener hears of it, so that a listener may show the ad at once.
                IsReady |= news == AdEvent.Loaded;
                listener(news);
                World.Step();
            }
        }
    }
}
