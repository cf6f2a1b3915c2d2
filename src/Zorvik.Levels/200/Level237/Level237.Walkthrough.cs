namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level237(Player player)
    {
        player.Drag("bone", to: "dog");
        // While the dog is on guard, a cat that moves is caught.
        player.DragBy("cat", (150, 0));
        player.ExpectFailure();

        // The bone, whirled before the dog's eyes, leaves it dizzy within a few seconds.
        player.Press("bone");
        player.MoveBy((0, 250));
        for (var i = 0; i < 30; i++) player.MoveBy((i % 2 == 0 ? 300 : -300, 0), speed: 2500);
        player.Release();
        player.WaitFor("dizzy dog picture");
        player.Drag("cat", to: "fish");
    }
}
