namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level144(Player player)
    {
        var rest = Player.Everything.Where(node => node.Name is "alien" or "cat").ToDictionary(node => node, node => node.Y);
        // Something may be on its way up already when the level is first looked at, so its rest is the lowest seen.
        Node? Up(string name, float rise)
        {
            foreach (var node in rest.Keys) rest[node] = MathF.Min(rest[node], node.Y);
            return rest.Keys.FirstOrDefault(node => node.Name == name && node.Active && node.Y >= rest[node] + rise - 1);
        }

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
