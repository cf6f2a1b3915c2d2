namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level158(Player player)
    {
        // The socket on the far left is switched off: its lamp stays dark, and the board comes loose.
        Wire(4, 0);
        Wire(0, 1);
        Wire(1, 2);
        Wire(2, 3);
        player.ExpectFailure();

        Wire(3, 0);
        Wire(2, 1);
        Wire(0, 2);
        Wire(1, 3);

        void Wire(int socket, int lamp)
        {
            player.Press($"socket {socket}");
            player.MoveTo($"lamp {lamp}");
            player.Release();
        }
    }
}
