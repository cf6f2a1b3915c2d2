namespace Zorvik.Tests.Engine;

public sealed class EmptyScene : Scene
{
    public override void Build(Node canvas) { }
}

/// <summary>A world with an empty scene and no game. An exception in a callback fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected static readonly Vec Middle = ScreenSize / 2;

    readonly List<string> log = [];

    protected WorldTest()
    {
        Launch(new() { Seed = 1, OnError = Errors.Add }, new(typeof(EmptyScene)));
        Font.Default = Fonts.Bold[Strings.Language.EN];
        Scenes.Load("Empty");
        Step();
    }

    protected static Node Canvas => Scenes.Canvas;
    protected List<Exception> Errors { get; } = [];

    public void Dispose() => Assert.Empty(Errors);

    protected virtual void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    protected static Node Square(string name, Vec at = default, float size = 200) => Canvas.Child(name, at, (size, size));

    protected Action Say(string what) => () => log.Add(what);

    /// <summary>Runs some frames, then checks all that was said since the last check.</summary>
    protected void Expect(string said, int after = 1)
    {
        Frames(after);
        Assert.Equal(said, string.Join(", ", log));
        log.Clear();
    }

    protected static void Near(Vec expected, Vec actual, float slack = 0.1f) =>
        Assert.True(expected.DistanceTo(actual) <= slack, $"Expected {expected}, but found {actual}.");
}
