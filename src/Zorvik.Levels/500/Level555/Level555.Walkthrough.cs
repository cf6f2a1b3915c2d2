namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level555(Player player)
    {
        // The wedges look like the triangles' blocks, but they are the baby's cheese: one pushed in squashes.
        player.Drag("coral cube", to: "circle");
        player.Drag(player.All("cheese")[0], to: "triangle 1");
        player.ExpectFailure();
        // The cheese goes to the baby, and only the toys go into the box.
        player.Drag(player.All("cheese")[0], to: "baby");
        player.Drag("coral cube", to: "square 1");
        player.Drag("green cube", to: "square 2");
        player.Drag("blue ball", to: "circle");
        player.Drag("purple ball", to: "circle");
    }
}
