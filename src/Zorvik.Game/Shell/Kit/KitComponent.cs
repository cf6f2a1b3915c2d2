namespace Zorvik.Game.Shell.Kit;

/// <summary>A piece of the puzzle kit. It updates before the level scripts, so they see this frame's result.</summary>
public abstract class KitComponent : Component
{
    protected override int Order => -1;
}
