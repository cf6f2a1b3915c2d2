namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level390(Player player)
    {
        // Left to run, the front child trips on the rock and the troll's hand snatches him up.
        player.ExpectFailure();

        // The post right behind the rock is too tall to jump, so its top is pulled up to the troll's chin in time.
        player.WaitFor("post top");
        player.Wait(0.6f);
        player.DragBy("post top", (0, 380));
    }
}
