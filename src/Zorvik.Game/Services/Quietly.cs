namespace Zorvik.Game.Services;

static class Quietly
{
    /// <summary>Runs a side errand whose failure, of whatever kind, must never disturb the game.</summary>
    public static void Try(Action errand)
    {
        try { errand(); }
        catch (Exception) { }
    }
}
