namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level431(Player player)
    {
        // The ship can't be pulled off its course: it only toots and bobs. Left in the dark, it runs onto the iceberg.
        player.DragBy("steamer", (-150, 0));
        player.Wait(1.3f);
        player.Tap("steamer");
        player.ExpectFailure();
        // Every cloud dragged off the moon, its light shows the captain the ice.
        Vec[] away = [(-360, 380), (-360, 120), (-380, -120)];
        var clouds = player.All("cloud").Reverse().ToArray();
        for (var i = 0; i < clouds.Length; i++) player.Drag(clouds[i], to: away[i]);
    }
}
