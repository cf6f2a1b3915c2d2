namespace Zorvik.Levels;

/// <summary>
/// A match struck on the rock lights, and every banknote that the lit match touches burns away. The twelfth one wins.
/// </summary>
sealed class Level487 : LevelBase
{
    public const int Banknotes = 12;

    public required AudioClip sicakCorba, appear, kibritiCakma, atesteYanma, miloIleAyni, cocukGulme;
    public required TriggerEmitter match;

    /// <summary>The match's flame, hidden until it is struck.</summary>
    public required Node matchFire;

    /// <summary>The children's look before and after.</summary>
    public required Node[] kids;

    /// <summary>Banknotes burnt.</summary>
    public int cnt;

    public bool appearPlayed, kibritiCakmaPlayed;

    protected override void Start()
    {
        sicakCorba.Play();
        match.OnTriggerEnter2d.AddListener(Touched);
        match.Get<DraggableItemV2>().DragStartedEvent.AddListener(() =>
        {
            if (appearPlayed) return;
            appearPlayed = true;
            appear.Play();
        });
    }

    void Touched(Collider other)
    {
        if (other.Name == "rock")
        {
            matchFire.Active = true;
            if (kibritiCakmaPlayed) return;
            kibritiCakmaPlayed = true;
            kibritiCakma.Play();
        }
        else if (!over && other.Name.Contains("banknote") && matchFire.Active)
        {
            atesteYanma.Play();
            other.Enabled = false;
            other.Node.Children[0].Active = true;
            this.WaitAndDo(0.5f, () => other.Node.Active = false);
            if (++cnt != Banknotes) return;
            over = true;
            kids[0].ReplaceWith(kids[1]);
            miloIleAyni.Play();
            cocukGulme.Play();
            Win(Node, 1.5f);
        }
    }
}
