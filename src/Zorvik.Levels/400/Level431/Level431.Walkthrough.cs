namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level431(Player player)
    {
        // Left in the dark, the ship runs onto the iceberg.
        player.Tap("steamer");
        player.ExpectFailure();
        // Every cloud dragged off the moon, its light shows the captain the ice.
        Vec[] away = [(-360, 380), (-360, 120), (-380, -120)];
        var clouds = player.All("cloud").Reverse().ToArray();
        for (var i = 0; i < clouds.Length; i++) player.Drag(clouds[i], to: away[i]);
    }
}
