namespace Zorvik.Tests.Levels;

public class Level478Tests
{
    /// <summary>
    /// A card dropped on the tray while the three before it are still vanishing, or on a slot that is taken, lies on
    /// that slot; once the slot is free the card is in it, and the set it begins vanishes like any other.
    /// </summary>
    [Fact]
    public void ACardDroppedWhileASetVanishesIsTakenOnceTheSlotIsFree()
    {
        using var session = Session.At("Level478");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level478>())
            .First(script => script is not null)!;
        var kinds = Enumerable.Range(1, 3).Select(kind => player.All($"card{kind}")).ToArray();
        Node[] Cards(int kind) => kinds[kind - 1];

        // The heap is spread out first, so that every card can be picked up.
        var spots = from y in new[] { 330f, 90, -150 } from x in new[] { -375f, -125, 125, 375 } select new Vec(x, y);
        foreach (var (card, spot) in level.items.Select(item => item.Node).Zip(spots)) card.Position = spot;
        player.Wait(0.2f);

        for (var i = 0; i < 3; i++) player.Drag(Cards(1)[i], to: player.All("slot")[i]);
        // At once, while the three vanish.
        player.Press(Cards(2)[0]);
        player.MoveTo(player.All("slot")[0], Player.TopSpeed);
        Assert.Equal(0, level.cnt);
        Assert.DoesNotContain(Cards(2)[0], level.slotObject);
        player.Release();
        player.Wait(1.2f);
        Assert.Same(Cards(2)[0], level.slotObject[0]);

        // Dropped on a taken slot, a card lies on it until that slot is free again.
        player.Drag(Cards(3)[0], to: player.All("slot")[0]);
        player.Drag(Cards(2)[1], to: player.All("slot")[1]);
        player.Drag(Cards(2)[2], to: player.All("slot")[2]);
        player.Wait(1.5f);
        Assert.Equal(2, level.cnt);
        Assert.All(Cards(2), card => Assert.Equal(0, card.Scale.X, 0.01f));
        Assert.Same(Cards(3)[0], level.slotObject[0]);
        Assert.Equal(0, session.Failures);
    }
}
