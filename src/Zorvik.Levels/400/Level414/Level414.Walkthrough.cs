namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level414(Player player)
    {
        // The cat won't be carried to the mouse, and a click on an arrow only nudges it.
        player.Drag("cat", to: "mouse");
        player.Tap("mouse");
        player.Tap("right arrow");
        player.ExpectNoWin(1);

        // The arrow keys lean the phone, and the cat runs the way it leans.
        player.Key(PhoneKey.TiltRight, 0.6f);

        // Then a finger on the pad chases the mouse, sliding to the arrow that points nearest its way.
        string Towards()
        {
            var way = player.Find("mouse").Position - player.Find("cat").Position;
            return MathF.Abs(way.X) > MathF.Abs(way.Y) ? way.X < 0 ? "left arrow" : "right arrow"
                : way.Y < 0 ? "down arrow" : "up arrow";
        }
        var held = Towards();
        player.Press(held);
        for (var steps = 0; !LevelOutcome.Current.IsWon; steps++)
        {
            if (steps == 200) throw new PlaytestException("the mouse got away");
            player.Wait(0.2f);
            if (LevelOutcome.Current.IsWon) break;
            if (Towards() is var next && next != held) player.MoveTo(held = next);
        }
        player.Release();
    }
}
