namespace Zorvik.Tests.Levels;

public class Level463Tests
{
    /// <summary>
    /// A shake is felt over many frames, a long one over more; still, each shake frees or locks the dice once, so that
    /// what a shake does is never left to chance.
    /// </summary>
    [Fact]
    public void EachShakeTogglesTheDiceOnce()
    {
        using var session = Session.At("Level463");
        var player = new Player(session);
        var level = Scenes.Root.Tree().Select(node => node.TryGet<global::Zorvik.Levels.Level463>())
            .First(script => script is not null)!;
        var (felt, flips, loose) = (0, 0, false);
        level.Get<ShakeDetector>().onShake.AddListener(() =>
        {
            felt++;
            if (level.twos[0].Active == loose) return;
            (flips, loose) = (flips + 1, !loose);
        });

        foreach (var seconds in new[] { 0.05f, 1.5f, 0.6f, 0.05f })
        {
            (felt, flips) = (0, 0);
            player.Key(PhoneKey.Shake, seconds);
            player.Wait(0.4f);
            Assert.True(felt > 1);
            Assert.Equal(1, flips);
            Assert.All(level.twos, two => Assert.Equal(loose, two.Active));
            Assert.All(level.dices, die => Assert.Equal(loose, die.Enabled));
        }
    }
}
