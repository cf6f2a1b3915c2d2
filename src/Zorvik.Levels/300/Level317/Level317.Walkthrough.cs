namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level317(Player player)
    {
        // Sorted by how large they look: the mouse objects.
        player.Drag("cat photo", to: "mouse photo");
        player.Wait(0.8f);
        player.ExpectNoWin();
        // The elephant goes last, carried over the top of the row so as to pass no other photo.
        player.Drag("elephant photo", to: "mouse photo", via: [(-240, 420), (240, 420)]);
    }
}
