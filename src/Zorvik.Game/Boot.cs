using OrvelStudio.OrvelLibs.General;

namespace Zorvik.Game;

/// <summary>Starts the game: the world, what lives as long as it does, and the start screen.</summary>
public static class Boot
{
    /// <param name="levels">Any class in the namespace that holds the level scenes.</param>
    public static void Launch(Host host, Outside outside, Type levels)
    {
        Outside.Current = outside;
        World.Launch(host, new SceneCatalog(typeof(StartScreenScene), levels));
        ThreadDispatcher.Init();
        Scenes.Persistent.Child("GameManager").Add(new GameManager());
        Scenes.Persistent.Child("AudioManager").Add(new AudioManager());
        Scenes.Persistent.Child("Notifications").Add(new MyNotificationController());
        Scenes.Persistent.Child("MyAdManager").Add(new MyAdManager(outside.Settings.Ads));
        Scenes.Persistent.Child("Attribution").Add(new AdjustController());
        Scenes.Persistent.Child("Social").Add(new FacebookController());
        Scenes.Overlay.Child("GDPRManager").Add(new GDPRManager());
        Scenes.Load("StartScreen");
    }
}
