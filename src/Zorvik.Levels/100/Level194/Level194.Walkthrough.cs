namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level194(Player player)
    {
        // The head has nothing to sit on yet, and drops back into the snow.
        player.Drag("head", to: (20, -100));
        player.ExpectNoWin(1);
        player.Drag("middle ball", to: "ballmedpos");
        player.Drag("left arm", to: "arm1pos");
        player.Drag("head", to: "headpos");
        player.Drag("right arm", to: "arm2pos");
        player.Drag("left eye", to: player.All("eyepos")[0]);
        player.Drag("nose", to: "nosepos");
        player.ExpectNoWin(1.5f);
        player.Drag("right eye", to: player.All("eyepos")[^1]);
    }
}
