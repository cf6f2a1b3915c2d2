/*
 * Builds the game for a desktop and moves it on. The constructor reads the settings from the
 * host's data folder, gathers the services that the game calls into one Outside, and launches the
 * game with it. After that, each call of Step moves the handset and the world on together.
 */
using Zorvik.Desktop.Platform;
using Zorvik.Levels;

namespace Zorvik.Desktop;

/// <summary>The whole game as it runs on a desktop, less the window: what the program and the playtest tool share.</summary>
public sealed class DesktopGame
{
    public DesktopGame(Host host, IAppWindow window)
    {
        var folder = host.DataFolder;
        var settings = SettingsFile.Read(folder, host.OnNotice);
        var web = new Web(timeOut: TimeSpan.FromSeconds(5));
        var notifications = new LocalNotifications(window, folder);
        var outside = new Outside
        {
            Window = window,
            Settings = settings,
            Analytics = new AnalyticsLog(folder, "analytics.jsonl"),
            EngineAnalytics = new AnalyticsLog(folder, "engine-analytics.jsonl"),
            Links = new LinkSheets(window, settings.Links),
            Web = web,
            RemoteConfig = new RemoteConfigSource(settings.RemoteConfig, folder, web),
            Consent = new ConsentForms(settings.Consent),
            Notifications = notifications,
            Push = new LocalPush(),
            Attribution = new LocalAttribution(settings.Attribution.Install),
            Social = new LocalSocial(),
            OnlineServices = new LocalOnlineServices(),
            PrimaryAds = new PrimaryHouseAds(),
            FallbackAds = new FallbackHouseAds(),
        };
        Boot.Launch(host, outside, typeof(LevelScene));
        Scenes.Overlay.Child("Notifier").Add(notifications);
        Scenes.Loaded.AddListener(_ =>
        {
            // Rasters go first: the heap can only hand back memory that has been freed by then.
            Sprite.ForgetOlderRasters();
            CHeap.GiveBack();
        });
        Handset = new();
    }

    public Handset Handset { get; }

    public void Step()
    {
        // The handset goes first, so that its presses, moves and sensor readings are in Input when
        // the world steps.
        Handset.Step();
        World.Step();
    }
}
