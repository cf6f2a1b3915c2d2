namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level328(Player player)
    {
        // A swipe before the mouth is clean, and a rub on his forehead, only make him giggle.
        player.DragBy("face", (260, 0));
        player.Drag("sponge", to: (-90, 170), via: (330, 170));
        player.Drag("sponge", to: "leke1");
        player.ExpectNoWin();
        player.DragBy("face", (-260, 0));
        player.Drag("sponge", to: "leke2");
    }
}
