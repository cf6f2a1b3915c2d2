namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level444(Player player)
    {
        // Left on her side, she passes the first gate and runs into the plank door of the second.
        player.Tap("gate");
        player.ExpectFailure();

        // Moved across once the first gate has gone by, she passes the second; with the heart filled, the last gate
        // opens on her right.
        player.Wait(4.2f);
        player.DragBy("girl look", (260, 0));
        player.Drag("red heart", to: "empty heart");
    }
}
