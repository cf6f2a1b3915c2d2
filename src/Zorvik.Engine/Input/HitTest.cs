namespace Zorvik.Engine.Input;

/// <summary>An area that can stop a press: a graphic, or a collider.</summary>
interface IPressTarget
{
    bool TakesPressAt(Vec local);
}

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The topmost node that takes presses there.</summary>
    public static Node? NodeAt(Vec screen)
    {
        var scenes = World.Scenes;
        if (!World.ScreenRect.Contains(screen)) return null;
        if (Search(scenes.Overlay, screen) is { } over) return over;
        if (World.IsPaused) return null;
        return Search(scenes.Persistent, screen) ?? Search(scenes.Root, scenes.ScreenToWorld(screen));
    }

    /// <summary>The node that a press there bubbles up to: the nearest with an enabled handler.</summary>
    public static Node? HandlerAt(Vec screen)
    {
        for (var node = NodeAt(screen); node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPointerHandler and Component { IsOn: true }) return node;
        return null;
    }

    /// <summary>Makes the node's rectangle take presses, giving it an unseen image if it has no graphic.</summary>
    public static Graphic Pressable(this Node node)
    {
        var graphic = node.TryGet<Graphic>() ?? node.Add(new Image());
        graphic.TakesPresses = true;
        return graphic;
    }

    static Node? Search(Node node, Vec inParent)
    {
        if (!node.IsShown || !System.Numerics.Matrix3x2.Invert(node.ToParent, out var inverse)) return null;
        var local = inParent.Through(inverse);
        if (node.TryGet<Mask>() is not { Enabled: true } || node.Rect.Contains(local))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                if (Search(node.Children[i], local) is { } hit) return hit;
        }
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPressTarget target and Component { IsOn: true } && target.TakesPressAt(local))
                return node;
        return null;
    }
}
