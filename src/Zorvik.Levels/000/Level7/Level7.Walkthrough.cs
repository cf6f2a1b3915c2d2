/*
 * Catches a rising apple first, which raises the five still needed to six. Five falling ones then
 * leave one to go, and the sixth wins.
 */
namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level7(Player player)
    {
        Catch("rocket apple");
        for (var i = 0; i < 5; i++) Catch("apple");
        player.ExpectNoWin(0);
        Catch("apple");

        void Catch(string name)
        {
            // Takes only an apple within 300 of the middle height, and looks afresh at each check,
            // as apples come and go.
            Node? Near() => player.All(name).FirstOrDefault(apple => MathF.Abs(apple.Y) < 300);
            player.WaitUntil(() => Near() is not null, 60);
            player.Tap(Near()!);
        }
    }
}
