using System.Numerics;
using System.Diagnostics.CodeAnalysis;

namespace Zorvik.Engine.Scenes;

/// <summary>Holds the open scene and swaps it for another between frames.</summary>
public sealed class SceneLoader(SceneCatalog catalog)
{
    SceneLoad? pending;

    /// <summary>Raised with a scene's name once it is built, before its components start.</summary>
    public Signal<string> Loaded { get; } = new();

    public SceneCatalog Catalog => catalog;
    public string Name { get; private set; } = "";
    public Node Root { get; private set; } = new("Scene", isRoot: true);

    /// <summary>The open scene's "Canvas": screen-sized, with its origin at the centre.</summary>
    public Node Canvas { get; private set; } = null!;

    /// <summary>The parent of what outlives scenes. It is laid out like the canvas and drawn over it.</summary>
    public Node Persistent { get; } = Layer("Persistent");

    /// <summary>Like <see cref="Persistent"/>, but over it, and still running while the game is paused.</summary>
    public Node Overlay { get; } = Layer("Overlay");

    /// <summary>
    /// World units to the pixel. The canvas is scaled along, so it keeps filling the screen, and the camera looks at its
    /// centre, so that world and screen share their bottom left corner until <see cref="CameraCentre"/> says otherwise.
    /// </summary>
    public float CameraScale
    {
        get;
        set => (field, Canvas.Scale, CameraCentre) = (value, Vec.One * value, World.ScreenSize / 2 * value);
    } = 1;

    /// <summary>The world point in the middle of the screen. The canvas moves along, so it stays in view.</summary>
    public Vec CameraCentre
    {
        get;
        set => (field, Canvas.Position) = (value, value);
    } = World.ScreenSize / 2;

    /// <summary>Draws the world as the camera sees it.</summary>
    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-CameraCentre.X, -CameraCentre.Y)
        * Matrix3x2.CreateScale(1 / CameraScale) * Matrix3x2.CreateTranslation(World.ScreenSize.X / 2, World.ScreenSize.Y / 2);

    public Vec ScreenToWorld(Vec point) => (point - World.ScreenSize / 2) * CameraScale + CameraCentre;
    public Vec WorldToScreen(Vec point) => (point - CameraCentre) / CameraScale + World.ScreenSize / 2;

    /// <summary>Whether another scene has been asked for, which puts an end to this one.</summary>
    public bool IsLeaving => pending is not null;

    public bool CanLoad(string name) => catalog.Find(name) is not null;

    /// <summary>Opens a scene at the start of the next frame. One that doesn't exist is refused with null.</summary>
    public SceneLoad? Load(string name, bool held = false) =>
        catalog.Find(name) is { } recipe ? pending = new(name, recipe) { IsHeld = held } : null;

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "Scenes are found in assemblies kept whole.")]
    internal void SwitchIfDue()
    {
        if (pending is not { IsHeld: false } load || World.IsPaused) return;
        pending = null;
        Root.Destroy();
        World.Scheduler.Sweep();
        World.Tweens.KillSceneTweens();
        World.Physics.Reset();
        (Name, Root) = (load.Name, new("Scene", isRoot: true));
        Canvas = Root.Child("Canvas", size: World.ScreenSize);
        CameraScale = 1;
        World.Guard(load.Recipe, recipe => ((Scene)Activator.CreateInstance(recipe)!).Build(Canvas));
        World.Guard(Name, Loaded.Invoke);
    }

    internal void DestroyAll()
    {
        foreach (var root in (Node[])[Root, Persistent, Overlay]) root.Destroy();
        World.Scheduler.Sweep();
    }

    static Node Layer(string name) =>
        new(name, isRoot: true) { Size = World.ScreenSize, Position = World.ScreenSize / 2, SheltersTweens = true };
}

/// <summary>A scene about to open. While it is held, the current scene plays on.</summary>
public sealed class SceneLoad(string name, Type recipe)
{
    public string Name => name;
    public bool IsHeld { get; set; }
    internal Type Recipe => recipe;
}
