namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level546(Player player)
    {
        // Milk and sugar vanish into the coffee, and he snores on.
        player.Drag("milk", to: "coffee");
        player.Wait(2.5f);
        player.Drag("spoon", to: "coffee");
        player.Wait(1.5f);
        player.Tap("lamp picture");
        player.ExpectNoWin(1);
        // Swiped, the lamp turns about and shines in his face.
        player.DragBy("lamp picture", (220, 0));
    }
}
