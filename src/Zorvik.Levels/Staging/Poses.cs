namespace Zorvik.Levels.Staging;

/// <summary>Where some things stand, how they are turned and how large they are, kept to put them back in place.</summary>
public sealed class Poses
{
    readonly (Node Node, Vec Position, float Rotation, Vec Scale)[] kept;

    public Poses(params IEnumerable<IHasNode> things) =>
        kept = [.. things.Select(thing => (thing.Node, thing.Node.Position, thing.Node.Rotation, thing.Node.Scale))];

    /// <summary>Puts each thing back as it was when kept, at once or gliding, stopping what else moved it.</summary>
    public void Restore(float seconds = 0)
    {
        foreach (var (node, position, rotation, scale) in kept)
        {
            Tweens.Kill(node);
            if (seconds <= 0) (node.Position, node.Rotation, node.Scale) = (position, rotation, scale);
            else
            {
                node.MoveTo(position, seconds);
                node.RotateTo(rotation, seconds);
                node.ScaleTo(scale, seconds);
            }
        }
    }
}
