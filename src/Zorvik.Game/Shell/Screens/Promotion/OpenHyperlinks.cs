/*
 * Finds the link under a lifted finger, looks up its game and number, logs the game and opens the
 * tracked address.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>Makes the links in its label's text lead to the games that they name.</summary>
public sealed class OpenHyperlinks : Component, IPointerHandler
{
    void IPointerHandler.OnPointerUp(Touch touch)
    {
        if (touch.IsCancelled || touch.Over != Node) return;
        // No link under the finger, or an id that Target does not list, gives null and ends here.
        if (Target(Node.Get<Label>().LinkAt(Scenes.ScreenToWorld(touch.Position))) is not var (game, link)) return;
        GameManager.LogFirebaseEvent($"c_gameend_link_{game}");
        Links.Open(Links.Addresses.Tracked + link);
    }

    static (string Game, int TrackedLink)? Target(string? id) => id switch
    {
        "gem_lexa" => (Strings.curLang == Strings.Language.TR ? "lafzira" : "gemlexa", 1),
        "bindora" => ("bindora", 2),
        "sneakra" => ("sneakra", 2),
        "seren_wa" => ("serenwa", 2),
        "zk2" => ("zk2", 3),
        "guessmo" => ("guessmo", 4),
        "pop_pals" => ("poppals", 5),
        _ => null,
    };
}
