namespace Zorvik.Levels.Staging;

/// <summary>Counts the time for which its node's <see cref="ButtonExtended"/> is held by a moving finger.</summary>
sealed class Rubbing : KitComponent
{
    /// <summary>Raised in each frame that counts.</summary>
    public readonly Signal Rubbed = new();

    /// <summary>How far the finger must go in a frame.</summary>
    public float mousePosThreshold = 3;

    public float timer;

    Vec lastMousePos;

    protected override void Update()
    {
        var travel = Input.Position.DistanceTo(lastMousePos);
        lastMousePos = Input.Position;
        if (travel <= mousePosThreshold || !this.Get<ButtonExtended>().isPressing) return;
        timer += Clock.Delta;
        Rubbed.Invoke();
    }
}
