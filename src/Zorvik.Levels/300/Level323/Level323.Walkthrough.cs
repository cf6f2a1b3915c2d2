namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level323(Player player)
    {
        player.Drag("rooster", to: "stool");
        player.Drag("sleeping hen", to: (320, -200));
        player.ExpectNoWin();
        player.Drag("sleeping hen", to: "stool");
    }
}
