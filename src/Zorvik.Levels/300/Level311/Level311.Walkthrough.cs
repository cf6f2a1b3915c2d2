/*
 * Serves each drinker a wrong potion, waits for the failure to pass, then serves the right ones.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level311(Player player)
    {
        Serve("gold-potion", "pink-potion", "green-potion");
        player.ExpectFailure();
        player.Wait(0.5f);
        Serve("green-potion", "gold-potion", "pink-potion");

        void Serve(params string[] potions)
        {
            // Potions pair with drinkers by position, the knight's first.
            foreach (var (potion, drinker) in potions.Zip(["knight", "king", "princess"]))
                player.Drag(potion, to: $"{drinker}'s mouth");
        }
    }
}
