namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level434(Player player)
    {
        // A leaf looks like money in the wind, but the robber tosses it back out.
        player.Drag(Coming(player, "leaf"), to: "sack");
        player.ExpectNoWin(1);
        // Three notes plucked from the stream as they come in from the right.
        for (var i = 0; i < 3; i++)
        {
            player.Drag(Coming(player, "money"), to: "sack");
            player.Wait(0.6f);
        }
    }

    /// <summary>The thing of that name that has come on from the right and has the longest way still to fly.</summary>
    static Node Coming(Player player, string name)
    {
        player.WaitUntil(() => player.All(name).Any(Ahead), 6, $"a {name} to come by");
        return player.All(name).Where(Ahead).MaxBy(thing => thing.WorldPosition.X)!;

        bool Ahead(Node thing) => thing.IsShown && Stage(thing) is > -50 and < 380;
        float Stage(Node thing) => thing.Position.X + thing.Parent.Position.X;
    }
}
