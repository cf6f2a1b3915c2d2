namespace Zorvik.Game.Platform;

/// <summary>All that the game needs of the machine and of outside services.</summary>
public sealed record Outside
{
    public static Outside Current { get; internal set; } = null!;

    public required IAppWindow Window { get; init; }
}

public interface IAppWindow
{
    /// <summary>Sends the game to the background.</summary>
    void Minimise();
}
