namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level478(Player player)
    {
        // Three mixed cards in the tray lose.
        string[] mixed = ["card1", "card2", "card4"];
        for (var i = 0; i < 3; i++) player.Drag(player.All(mixed[i]).Last(), to: Slot(player, i));
        player.ExpectFailure();

        // Cards moved off the heap show what lies under them; then each kind goes into the tray three at a time.
        Vec[] aside = [(-380, -80), (380, -150), (-390, 380), (390, 380)];
        for (var kind = 1; kind <= 4; kind++)
        {
            for (var i = 0; i < 3; i++)
            {
                var card = player.All($"card{kind}").Where(card => card.Scale.X > 0.5f && card.Get<DraggableItemV2>().Enabled).Last();
                ClearOver(player, card, aside);
                player.Drag(card, to: Slot(player, i));
            }
            player.Wait(1.3f);
        }
    }

    static Node Slot(Player player, int i) => player.All("slot")[i];

    /// <summary>Moves aside every loose card that lies over this one.</summary>
    static void ClearOver(Player player, Node card, Vec[] aside)
    {
        var spot = 0;
        while (Player.Everything.SkipWhile(node => node != card).Skip(1)
            .FirstOrDefault(other => other.Name.StartsWith("card") && other != card && other.Parent == card.Parent
                && other.Scale.X > 0.5f && other.Get<DraggableItemV2>().Enabled
                && other.WorldRect.Overlaps(card.WorldRect)) is { } over)
            player.Drag(over, to: aside[spot++ % aside.Length]);
    }
}
