namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level401(Player player)
    {
        // Let go away from the others, the cat only goes back to its mat, and no spell is cast.
        player.DragBy("the cat", (60, 300));
        player.ExpectNoWin(1);

        // The hat gives only its rabbit, which shakes its head, and the elephant put in it hops home.
        player.Tap("top hat");
        player.ExpectNoWin(1.5f);
        player.Drag("the elephant", to: "top hat");
        player.ExpectNoWin(1.5f);

        // Brought to the star, the cat is the one the wand turns: into an elephant, which leaves the lion behind.
        player.Drag("the cat", to: "the lion");
        player.ExpectNoWin(1.5f);

        // Kept on the star, that elephant goes on along the chain while the other two swap.
        for (var swap = 0; swap < 3; swap++)
        {
            player.Drag(On(-300), to: On(315));
            player.ExpectNoWin(swap < 2 ? 1.5f : 0);
        }

        // The animal standing on the mat nearest that spot.
        Node On(float slot)
        {
            string[] names = ["the lion", "the cat", "the elephant", "the mouse", "the wolf", "the squirrel"];
            return Player.Everything.Where(node => names.Contains(node.Name)).MinBy(animal => MathF.Abs(animal.X - slot))!;
        }
    }
}
