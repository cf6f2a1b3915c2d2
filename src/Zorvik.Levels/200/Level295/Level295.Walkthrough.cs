namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level295(Player player)
    {
        player.Tap("handle");
        // A plus is five lit too, but not the shape on the note.
        foreach (var button in new[] { 2, 4, 5, 6, 8 }) player.Tap($"button {button}");
        player.ExpectNoWin();
        foreach (var button in new[] { 4, 6 }) player.Tap($"button {button}");
        foreach (var button in new[] { 1, 3 }) player.Tap($"button {button}");
    }
}
