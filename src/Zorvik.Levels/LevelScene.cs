namespace Zorvik.Levels;

/// <summary>The picture of a level, built inside the frame that all levels share.</summary>
public abstract class LevelScene : Scene
{
    public sealed override void Build(Node canvas) => Build(new Stage(new LevelFrame(canvas)));

    protected abstract void Build(Stage stage);
}
