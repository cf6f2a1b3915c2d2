namespace Zorvik.Levels;

/// <summary>
/// A bed that turns on the hinge of its foot: tipped past 5 degrees its spring creaks, and past 30 it lets go, tipping
/// the man out of it.
/// </summary>
sealed class Level482 : LevelBase
{
    public required AudioClip yayiKisarken, yayiAcarken, cocukSokOlma;
    public required RotateableItem bed;
    public required Node man;

    /// <summary>The man asleep, and the man woken with a start, hidden at first.</summary>
    public required Node[] manFaces;

    public bool yayikisarkenPlayed;

    protected override void Update()
    {
        if (over) return;
        if (bed.angle > 30)
        {
            over = true;
            man.RotateTo(60, 0.6f);
            yayiAcarken.Play();
            manFaces[0].ReplaceWith(manFaces[1]);
            cocukSokOlma.Play();
            Win(Node, 2);
            return;
        }
        if (!yayikisarkenPlayed && bed.angle > 5)
        {
            yayiKisarken.Play();
            yayikisarkenPlayed = true;
        }
    }
}
