namespace Zorvik.Levels;

/// <summary>
/// Two loose pieces of pipe, each of which snaps into place when it touches its own socket; the second one in place
/// finishes the pipe, and the level is won.
/// </summary>
sealed class Level252 : LevelBase
{
    /// <summary>The sound of the water on its way.</summary>
    public required AudioSource ses;

    /// <summary>The relays of the loose pieces, and the pieces in place that stand in for them.</summary>
    public required TriggerEmitter boru1, boru2;

    public required Node boru1_2, boru2_2;

    /// <summary>What shows once the pipe is whole.</summary>
    public required Node[] items;

    protected override void Start()
    {
        boru1.OnTriggerEnter2d.AddListener(other => Fit(other, "trig1", boru1, boru1_2, boru2_2));
        boru2.OnTriggerEnter2d.AddListener(other => Fit(other, "trig2", boru2, boru2_2, boru1_2));
    }

    void Fit(Collider other, string socket, TriggerEmitter loose, Node inPlace, Node otherInPlace)
    {
        if (other.Name != socket) return;
        AudioManager.PlaySnap();
        loose.Node.ReplaceWith(inPlace);
        if (otherInPlace.Active) End();
    }

    public void End()
    {
        ses.Play();
        foreach (var item in items) item.Active = true;
        Win(null, 1.5f);
    }
}
