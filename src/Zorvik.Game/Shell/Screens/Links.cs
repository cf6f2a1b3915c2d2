namespace Zorvik.Game.Shell.Screens;

/// <summary>The ways out of the game that several screens offer.</summary>
public static class Links
{
    public static LinkSettings Addresses => Outside.Current.Settings.Links;

    public static void Open(string link) => Outside.Current.Links.OpenUrl(link);
    public static void OpenStore(string appId) => Open($"market://details?id={appId}");

    public static void ShareGame() =>
        Outside.Current.Links.Share("Zorvik", Strings.Format("settings_share_text", Addresses.StorePage()));
}
