using Zorvik.Levels;

namespace Zorvik.Desktop;

/// <summary>The whole game as it runs on a desktop, less the window: what the program and the playtest tool share.</summary>
public sealed class DesktopGame
{
    public DesktopGame(Host host, IAppWindow window)
    {
        Boot.Launch(host, new Outside { Window = window }, typeof(LevelScene));
        Handset = new();
    }

    public Handset Handset { get; }

    public void Step()
    {
        Handset.Step();
        World.Step();
    }
}
