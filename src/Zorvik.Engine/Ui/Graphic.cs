namespace Zorvik.Engine.Ui;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component, IPressTarget
{
    /// <summary>The least that a finger needs to aim at.</summary>
    public static readonly Vec FingerSize = new(120, 120);

    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether a press stops here, even at alpha 0. Decorations let presses through.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>Where it takes presses, in its node's space; null is its rectangle, grown to a finger's size.</summary>
    public Rect? PressArea { get; set; }

    bool IPressTarget.TakesPressAt(Vec local) => TakesPresses && (PressArea?.Contains(local)
        ?? !Node.Rect.IsEmpty && Rect.Around(Node.Rect.Centre, Vec.Max(Node.Size, FingerSize)).Contains(local));

    internal abstract void Draw(in Pen pen);
}

/// <summary>Clips its node's children, for the eye and for the finger, to the node's rectangle.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius => radius;
}
