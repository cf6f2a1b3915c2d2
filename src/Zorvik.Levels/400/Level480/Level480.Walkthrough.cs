namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level480(Player player)
    {
        // The safe is locked, and a card let go on no other slides back to its slot.
        player.Tap("dial");
        player.DragBy(Card(player, 0), (-60, 40));
        player.Wait(0.6f);

        // Three swaps set every card on its own colour; the ball is still blue, so the safe stays shut.
        // A card carried straight across another changes places only with the one it is let go on.
        player.Drag(Card(player, 1), to: Card(player, 2));
        player.Wait(0.8f);
        player.Drag(Card(player, 3), to: Card(player, 5));
        player.Wait(0.8f);
        player.Drag(Card(player, 5), to: Card(player, 8));
        player.ExpectNoWin(1.5f);

        // The lamp is lit, but the dial only points to the lock.
        player.Tap("dial");
        player.Wait(1);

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
