namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level480(Player player)
    {
        // The safe is locked, and a card let go on no other slides back to its slot.
        player.Tap("dial");
        player.DragBy(Card(player, 0), (-60, 40));
        player.Wait(0.6f);

        // Two swaps set every card on its own colour; the ball is still blue, so the safe stays shut.
        player.Drag(Card(player, 1), to: Card(player, 2));
        player.Wait(0.8f);
        var (left, bottom) = (-440f, -600f);
        player.Drag(Card(player, 3), to: Card(player, 8), (left, -190), (left, bottom), (115, bottom));
        player.ExpectNoWin(1.5f);

        // Turned green last, the ball opens a safe whose cards are already in place.
        player.Drag("yellowBall", to: "blue ball");
    }

    /// <summary>The card that stands on a slot of the safe's door, counting along the rows from the top left.</summary>
    static Node Card(Player player, int slot)
    {
        var spot = new Vec(-70 + (slot % 3 - 1) * 175, -190 + (1 - slot / 3) * 190);
        return Player.Everything.Where(node => node.Name.EndsWith(" card")).MinBy(node => node.Position.DistanceTo(spot))!;
    }
}
