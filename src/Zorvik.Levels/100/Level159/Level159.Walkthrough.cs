namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level159(Player player)
    {
        // Each block is lifted clear of the others before it is carried over the tower, and let go just above it.
        Vec Top(string name, float over) => player.Find(name) is var below ? (below.Position.X, below.Position.Y + over) : default;
        player.Tap("cat");
        player.Drag("ball", to: Top("block-red", 150), via: Top("ball", 260));
        player.ExpectNoWin(1.5f);
        player.Drag("block-blue", to: Top("block-red", 126), via: [Top("block-blue", 200), Top("block-red", 200)]);
        player.ExpectNoWin(1);
        var yellow = player.Find("block-yellow").Position;
        player.Drag("block-yellow", to: Top("block-blue", 126),
            via: [(yellow.X + 200, yellow.Y + 30), Top("block-blue", 260)]);
    }
}
