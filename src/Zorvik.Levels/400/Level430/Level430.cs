namespace Zorvik.Levels;

/// <summary>
/// Rubbed on the boy for more than two seconds, the comb is charged, and it stays so. The charged comb brought to his
/// hair makes it stand up, he laughs, and the level is won.
/// </summary>
sealed class Level430 : LevelBase
{
    public required AudioClip belirme, cocukGulme;

    /// <summary>On the comb, which is dragged and whose first child is the charge.</summary>
    public required TriggerEmitter comb;

    public required Node hair2;
    public required Node[] faces;

    /// <summary>Heard while the comb rubs the boy.</summary>
    public required AudioSource boyAs;

    public double startTime;
    public bool combDone;

    protected override void Start()
    {
        comb.OnTriggerEnter2d.AddListener(Entered);
        comb.OnTriggerStay2d.AddListener(other =>
        {
            if (other.Node.Name != "boy" || combDone || Clock.Time - startTime <= 2) return;
            combDone = true;
            comb.Node.Children[0].Active = true;
            boyAs.Stop();
        });
        comb.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Node.Name == "boy") boyAs.Stop();
        });
    }

    async void Entered(Collider other)
    {
        if (other.Node.Name == "boy" && !combDone)
        {
            startTime = Clock.Time;
            boyAs.Play();
        }
        else if (other.Node.Name == "hair" && combDone)
        {
            belirme.Play();
            var drag = comb.Get<DraggableItemV2>();
            drag.Disable();
            comb.Node.MoveY(20, 0.2f).Relative().Loops(2, yoyo: true);
            other.Node.ReplaceWith(hair2);
            faces[0].ReplaceWith(faces[1]);
            Win();
            cocukGulme.Play(0.5f);
            await Clock.Delay(0.5f);
            drag.ResetPosition();
        }
    }
}
