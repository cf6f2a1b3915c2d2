using SDL;
using static SDL.SDL3;

namespace Zorvik.Desktop.Window;

/// <summary>A word for a player who started the game from an icon, and so has no terminal to read why it didn't open.</summary>
static unsafe class Alert
{
    public const string Title = $"{GameWindow.Title} can't start";

    /// <summary>Waits until it is closed. Where there is no desktop at all it shows nothing, and returns at once.</summary>
    public static void Show(string text)
    {
        var sentence = char.ToUpperInvariant(text[0]) + text[1..] + ".";
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);
    }
}
