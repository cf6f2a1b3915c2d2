namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level508(Player player)
    {
        // The dog only barks, a scoop put on its cone of a hat only makes it lick its lips, and a strawberry scoop
        // brought to the grandpa's mint makes him frown.
        player.Tap("dog");
        player.Wait(1);
        player.Drag("blueberry scoop", to: "cone");
        player.Wait(1.2f);
        player.Drag(player.All("strawberry scoop").Last(), to: "mint cup");
        player.Wait(1.2f);

        // Every scoop into a cup of its flavour: the strawberry ones let go anywhere on the cup drop into its empty
        // spots, the mint ones each over a spot. Then the blueberry one over the boy's empty stand.
        for (var i = 0; i < 4; i++)
        {
            player.Drag(player.All("strawberry scoop").Last(), to: "strawberry cup");
            player.Wait(0.4f);
        }
        foreach (var spot in player.All("mint spot")) player.Drag(player.All("mint scoop").Last(), to: spot);
        player.Drag("blueberry scoop", to: "blueberry spot");
        player.ExpectNoWin(1.5f);

        // The dog's party hat is the boy's cone.
        player.Drag("cone", to: "cone place");
    }
}
