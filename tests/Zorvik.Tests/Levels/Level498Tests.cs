namespace Zorvik.Tests.Levels;

public class Level498Tests
{
    /// <summary>
    /// A ghost that has been hit takes no more cards while it shrinks: the next fire card brought to it at once stays
    /// in the hand, and is still there for the red-eyed ghost, so the level can be won.
    /// </summary>
    [Fact]
    public void AShrinkingGhostDoesNotSwallowTheNextFireCard()
    {
        using var session = Session.At("Level498");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level498>())
            .First(script => script is not null)!;
        player.Tap("wizard", 3);
        var (yellow, fire) = (player.Find("yellow ghost"), player.Find("fireCard"));

        // The fire card comes straight back, as if the wizard were pressed the moment the ghost is hit.
        player.Press(fire);
        player.MoveTo(yellow, Player.TopSpeed);
        player.Release();
        level.wizard.onPress.Invoke();
        Assert.True(fire.Active);
        player.MoveTo(fire, Player.TopSpeed);
        player.Wait(0.15f);
        player.Press(fire);
        player.MoveTo(yellow, Player.TopSpeed);
        Assert.True(yellow.Active);
        player.Release();
        Assert.True(fire.Active);

        player.Drag("waterCard", to: "blue ghost");
        player.Drag("yellowEye", to: "red eye");
        player.Wait(0.5f);
        player.Drag(fire, to: "mixed ghost");
        player.WaitUntil(() => session.Passes > 0, 8);
    }
}
