namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level518(Player player)
    {
        // The farmer wants no water, and a bucket let go on the grass goes back to its place.
        player.Drag("bucket", to: "farmer");
        player.Drag("bucket", to: (0, -430));
        player.Tap("sheep in the mud");
        player.ExpectNoWin(1);

        // Six sheep in plain sight, and one more bucket than that; a clean sheep wants no second one.
        foreach (var sheep in player.All("sheep")) player.Drag("bucket", to: sheep);
        player.Drag("bucket", to: player.All("sheep")[^1]);
        player.ExpectNoWin();

        // The seventh lies in the mud, only its eyes showing.
        player.Drag("bucket", to: "eyes");
    }
}
