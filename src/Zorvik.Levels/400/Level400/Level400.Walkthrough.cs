namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level400(Player player)
    {
        // A car driving forwards only puts the number up, to 6.
        Tap("red car");
        player.ExpectNoWin(0.5f);
        for (var i = 0; i < 6; i++) Tap("reversing car");

        // A car is caught once it is well inside the picture, where a hand would go for it.
        void Tap(string name)
        {
            Node? Near() => player.All(name).FirstOrDefault(car => MathF.Abs(car.X) < 250);
            player.WaitUntil(() => Near() is not null, 60);
            player.Tap(Near()!);
        }
    }
}
