namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level413(Player player)
    {
        // The zombies walk under the rules, which stand in the sky; their x is measured from the ninja.
        Node[] Zombies() => player.All("zombie");
        bool Coming(Func<float, bool> where) => Zombies().Any(zombie => where(zombie.X + zombie.Parent.X));
        Node Next(Func<float, bool> where) => Zombies().First(zombie => where(zombie.X + zombie.Parent.X));
        static bool FromGate(float x) => MathF.Abs(x) < 60;

        // Turned the wrong way, he is knocked over from behind by the first one from the right.
        player.WaitUntil(() => !Coming(FromGate) && Coming(x => x > 300));
        player.DragBy("ninja", (-250, 0));
        player.ExpectFailure();

        // The wave starts again. Each zombie is met with the sword: once the one before it is down, a click on the
        // next one, or a drag from the ninja towards it, turns him its way.
        player.WaitUntil(() => !Coming(FromGate) && Coming(x => x > 300));
        player.Tap(Next(x => x > 300));
        player.WaitUntil(() => Coming(x => x < -300));
        player.DragBy("ninja", (-250, 0));
        player.WaitUntil(() => !Coming(x => x < 0) && Coming(FromGate));
        player.Tap(Next(FromGate));
        player.WaitUntil(() => !Coming(FromGate) && Coming(x => x > 300));
        player.DragBy("ninja", (250, 0));
    }
}
