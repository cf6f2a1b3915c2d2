namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level144(Player player)
    {
        var rest = Player.Everything.Where(node => node.Name is "alien" or "cat").ToDictionary(node => node, node => node.Y);
        Node? Up(string name, float rise) =>
            rest.Keys.FirstOrDefault(node => node.Name == name && node.Active && node.Y >= rest[node] + rise - 1);

        player.Tap("bush");
        player.WaitUntil(() => Up("cat", 150) is not null, what: "a cat to look out");
        player.Tap(Up("cat", 150)!);
        player.ExpectFailure();
        while (rest.Keys.Any(node => node.Name == "alien" && node.Active))
        {
            player.WaitUntil(() => Up("alien", 250) is not null, what: "an alien to look out");
            player.Tap(Up("alien", 250)!);
        }
    }
}
