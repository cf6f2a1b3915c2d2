namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level429(Player player)
    {
        // The sled won't go on grass, and the grey cloud, tapped and brought over the dog, only rains on him.
        player.Tap("sled");
        player.Wait(1.2f);
        player.Tap("cloud");
        player.Wait(0.8f);
        player.Drag("cloud", to: (150, 30));
        player.ExpectNoWin(1.5f);
        // Up at the frozen peak it turns to snow, and tapped it snows on him.
        player.Drag("cloud", to: "snowPos");
        player.Wait(0.8f);
        player.Tap("snow cloud");
    }
}
