namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level475(Player player)
    {
        // A raw egg in his way he only hops over, and he wins the race.
        player.Wait(2);
        player.Drag("egg", to: (-60, -600));
        player.ExpectFailure();
        // Fried in the sun, then put down just ahead of him in his lane, the egg trips him up.
        player.Wait(1.6f);
        player.Drag("egg", to: "sun");
        player.Drag("meltedEgg", to: (player.Find("runner").Position.X + 260, -590));
    }
}
