/*
 * Plays levels 300 to 311, where the win tends to hang on the order of several drags or taps. The
 * scripts repeat a move that did not win once something else in the scene has changed, so their
 * steps can't be swapped freely.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level300(Player player)
    {
        player.Drag("banana", to: "face");
        player.Wait(1);
        foreach (var food in new[] { "banana", "carrot", "cheese", "toast", "orange", "berries" })
            player.Drag(food, to: "plate");
        player.Drag("plate", to: "face");
        player.ExpectNoWin(4);
        // The full plate must not win without the strawberry, so it is added before the same drag
        // is made again.
        player.Drag("strawberry", to: "plate");
        player.Drag("plate", to: "face");
    }

    static void Level301(Player player)
    {
        player.Drag("bell", to: "crow");
        player.ExpectNoWin();
        // The start and end mirror each other about X 0, and the path bends through Y 50 between
        // them.
        player.Drag((85, -35), to: (-85, -35), via: (0, 50));
    }

    static void Level303(Player player)
    {
        player.DragBy("sash", (0, 150));
        player.Drag("swatter", to: (-100, -200));
        player.DragBy("thermometer", (0, 150));
        player.ExpectNoWin(3);
        player.DragBy("thermometer", (0, -150));
    }

    static void Level304(Player player)
    {
        player.Tap("guess 2", times: 2);
        player.Tap("guess 3");
        player.ExpectNoWin();
        foreach (var kennel in player.All("kennel")) player.Tap(kennel);
        // The second round makes the same guesses, 2 twice and 3 once, with a single 1 before
        // them.
        player.Tap("guess 1");
        player.Tap("guess 2", times: 2);
        player.Tap("guess 3");
    }

    static void Level306(Player player)
    {
        player.Drag("crab", to: "shark");
        player.Wheel("puffer", 3);
        player.ExpectNoWin();
        player.Wheel("puffer", 8);
    }

    static void Level307(Player player)
    {
        player.Drag("cat", to: "hay");
        player.Drag("cloud", to: "cloud1");
        player.ExpectNoWin();
        // The cloud makes the same drag three times, and the first two must not win: the hay is
        // moved after the first, the cat after the second.
        player.Drag("hay", to: (380, -100));
        player.Drag("cloud", to: "cloud1");
        player.ExpectNoWin();
        player.Drag("cat", to: "catTrig");
        player.Drag("cloud", to: "cloud1");
    }

    static void Level308(Player player)
    {
        player.Wait(3.5f);
        player.Tap("cup");
        player.ExpectFailure();
        player.Wait(3.5f);
        player.DragBy("table", (330, 0));
    }

    static void Level310(Player player)
    {
        player.Tap("rocket");
        player.ExpectNoWin();
        player.Tap("light");
    }

    static void Level311(Player player)
    {
        Serve("gold-potion", "pink-potion", "green-potion");
        player.ExpectFailure();
        player.Wait(0.5f);
        Serve("green-potion", "gold-potion", "pink-potion");

        // Zip pairs potions and drinkers by position, so the second call gives green to the
        // knight, gold to the king and pink to the princess. A fourth potion would be dropped
        // without an error.
        void Serve(params string[] potions)
        {
            foreach (var (potion, drinker) in potions.Zip(["knight", "king", "princess"]))
                player.Drag(potion, to: $"{drinker}'s mouth");
        }
    }
}
