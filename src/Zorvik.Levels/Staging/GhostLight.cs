namespace Zorvik.Levels.Staging;

/// <summary>The light that shows ghosts, for the levels whose jars catch them.</summary>
public static class GhostLight
{
    /// <summary>
    /// Fades <paramref name="light"/> in or out over <paramref name="seconds"/>, and the jars the other way: in ghost
    /// light they fade and can't be moved, and one that is being dragged is dropped where it is.
    /// </summary>
    public static void Switch(bool ghostLight, Image light, IEnumerable<Image> jars, float seconds)
    {
        light.ColorTo(Color.White.WithAlpha(ghostLight ? 1 : 0), seconds);
        foreach (var jar in jars)
        {
            var drag = jar.Get<DraggableItem>();
            if (ghostLight)
            {
                drag.OnPointerUp(null);
                drag.Enabled = false;
            }
            else drag.Enable();
            jar.ColorTo(Color.White.WithAlpha(ghostLight ? 0 : 1), seconds);
        }
    }
}
