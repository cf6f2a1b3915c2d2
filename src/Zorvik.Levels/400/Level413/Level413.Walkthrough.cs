namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level413(Player player)
    {
        // The zombies walk under the rules, which stand in the sky; their x is measured from the ninja.
        Node[] Zombies() => player.All("zombie");
        bool Coming(Func<float, bool> where) => Zombies().Any(zombie => where(zombie.X + zombie.Parent.X));
        static bool FromGate(float x) => MathF.Abs(x) < 60;

        // Poked, a zombie only grumbles, and the first one from the right knocks him over from behind.
        player.WaitUntil(() => Coming(x => x > 300));
        player.Tap(Zombies().First(zombie => zombie.X + zombie.Parent.X > 300));
        player.ExpectFailure();

        // The wave starts again. Each zombie is met with the sword: once the one before it is down, a drag from the
        // ninja turns him towards the next.
        player.WaitUntil(() => !Coming(FromGate) && Coming(x => x > 300));
        player.DragBy("ninja", (250, 0));
        player.WaitUntil(() => Coming(x => x < -300));
        player.DragBy("ninja", (-250, 0));
        player.WaitUntil(() => !Coming(x => x < 0) && Coming(FromGate));
        player.DragBy("ninja", (0, 250));
        player.WaitUntil(() => !Coming(FromGate) && Coming(x => x > 300));
        player.DragBy("ninja", (250, 0));
    }
}
