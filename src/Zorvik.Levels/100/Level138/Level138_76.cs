namespace Zorvik.Levels;

/// <summary>Pushed against any edge of the screen, the element slides off by itself, and that wins.</summary>
sealed class Level138_76 : Component
{
    public required AudioClip ses;
    public float horizontalThreshold = 170, verticalThreshold = 35;
    public required Node canvas;
    public bool moved;

    protected override void Update()
    {
        if (moved || !this.SlidOffAnEdge(canvas, horizontalThreshold, verticalThreshold)) return;
        moved = true;
        Win();
    }

    public void Win()
    {
        ses.Play();
        this.WinAfter(1, under: Node.Parent);
    }
}
