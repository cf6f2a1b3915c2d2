namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level247(Player player)
    {
        Node Fruit(string kind, string colour) =>
            player.All(kind).Single(thing => thing.Get<Image>().Sprite?.Name == $"{kind}-{colour}");
        void Drop(string kind, string colour, string bowl)
        {
            var over = player.Find($"{bowl} bowl").Position + (0, 300);
            player.Drag(Fruit(kind, colour), to: over);
            player.Wait(0.6f);
        }

        // Sorted by colour, the red bowl holds three of a colour but not of a kind, and shakes its head.
        foreach (var kind in new[] { "apple", "pear", "pepper" }) Drop(kind, "red", "red");
        player.ExpectNoWin(2);

        Drop("pear", "red", "yellow");
        Drop("pepper", "red", "green");
        foreach (var colour in new[] { "yellow", "green" })
        {
            Drop("apple", colour, "red");
            Drop("pear", colour, "yellow");
            Drop("pepper", colour, "green");
        }
    }
}
