namespace Zorvik.Tests;

public class MonkeyTests
{
    public static TheoryData<string> SceneNames => [.. Session.SceneNames()];

    [Theory, MemberData(nameof(SceneNames))]
    public void TheGameHolds(string scene) => Monkey.Run(scene, seconds: 15, seed: 7);
}
