namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level330(Player player)
    {
        // Held upright, even a rising bird only raises the number asked for.
        Tap("rising bird");
        player.ExpectNoWin(0);
        player.Key(PhoneKey.TurnRight);
        for (var i = 0; i < 6; i++) Tap("rising bird");

        void Tap(string name)
        {
            Node? Near() => player.All(name).FirstOrDefault(bird => MathF.Abs(bird.Y) < 300);
            player.WaitUntil(() => Near() is not null, 60);
            player.Tap(Near()!);
        }
    }
}
