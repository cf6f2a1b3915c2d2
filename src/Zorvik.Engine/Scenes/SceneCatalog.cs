using System.Diagnostics.CodeAnalysis;

namespace Zorvik.Engine.Scenes;

/// <summary>The recipe of a scene. The class "ShopScene" is the scene "Shop".</summary>
public abstract class Scene
{
    /// <summary>Fills the canvas, a screen-sized node whose origin is the centre of the screen.</summary>
    public abstract void Build(Node canvas);
}

/// <summary>Finds scenes by name in the namespaces of the given classes, so that no list of them is kept.</summary>
/// <remarks>The published game keeps every type of the assemblies that hold scenes, for this.</remarks>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The scenes' assemblies are kept whole.")]
public sealed class SceneCatalog(params Type[] neighbours)
{
    const string Suffix = "Scene";

    public IEnumerable<string> Names => neighbours
        .SelectMany(neighbour => neighbour.Assembly.GetTypes().Where(type => type.Namespace == neighbour.Namespace))
        .Where(type => IsScene(type) && type.Name.EndsWith(Suffix, StringComparison.Ordinal))
        .Select(type => type.Name[..^Suffix.Length]);

    public Type? Find(string name) => name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')
        ? neighbours.Select(near => near.Assembly.GetType($"{near.Namespace}.{name}{Suffix}")).FirstOrDefault(IsScene)
        : null;

    static bool IsScene(Type? type) => type is { IsAbstract: false } && type.IsSubclassOf(typeof(Scene));
}
