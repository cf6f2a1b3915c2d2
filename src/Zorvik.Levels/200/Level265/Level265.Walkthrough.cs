namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level265(Player player)
    {
        // The fan whirs and the cat leaps, but with them in two sockets only two lamps light: the lines clear.
        player.Drag("fan plug", to: "socket 1");
        player.Drag("tail", to: "socket 2");
        player.Drag("blue lamp plug", to: "socket 3");
        player.Drag("red lamp plug", to: "socket 4");
        player.ExpectFailure();
        // Let go short of a socket, a line only springs back.
        player.DragBy("purple lamp plug", (-60, -40));
        // Each to a socket that no other free one stands in the way of: passing over a free socket plugs into it.
        foreach (var (lamp, socket) in new[] { ("green", 1), ("purple", 4), ("red", 3), ("blue", 2) })
            player.Drag($"{lamp} lamp plug", to: $"socket {socket}");
    }
}
