namespace Zorvik.Levels;

/// <summary>
/// The napkin must wipe up exactly six of the bobbing microbes in one drag and then be brought to the "Player". Let go
/// any sooner, it glides back clean, and the microbes it wiped grow back.
/// </summary>
sealed class Level244 : Component
{
    /// <summary>The id of the microbes' bobbing, which goes on when their shrinking is stopped.</summary>
    static readonly object Bobbing = new();

    public required AudioClip ses;
    public float resetDur = 0.5f;
    public required Sprite napkinClean, napkinDirty;
    public required TriggerEmitter napkinTE;
    public Vec napkinPos;
    public required Node[] microbes;
    public float[] microbesSclaes = [];
    public List<Node> microbesCought = [];
    public int count;
    public bool over;

    Image NapkinImage => napkinTE.Get<Image>();

    protected override void Start()
    {
        foreach (var microbe in microbes)
            microbe.MoveY(25, 1).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad).Id(Bobbing)
                .Delay(Dice.Range(0, 1f));
        microbesSclaes = [.. microbes.Select(microbe => microbe.Scale.X)];
        napkinPos = napkinTE.Node.Position;
        napkinTE.Get<DraggableItem>().DragEndedEvent.AddListener(Released);
        napkinTE.OnTriggerEnter2d.AddListener(Touched);
    }

    void Touched(Collider other)
    {
        if (over) return;
        if (other.Tag == "Enemy" && !microbesCought.Contains(other.Node))
        {
            microbesCought.Add(other.Node);
            NapkinImage.Sprite = napkinDirty;
            count++;
            other.Node.ScaleTo(0, 0.5f);
            ses.Play();
        }
        else if (other.Tag == "Player" && count == 6)
        {
            over = true;
            napkinTE.Node.Active = false;
            this.WinAfter(0.5f);
        }
    }

    void Released()
    {
        if (over) return;
        for (var i = 0; i < microbes.Length; i++)
        {
            Tweens.Kill(microbes[i], sparing: Bobbing);
            microbes[i].ScaleTo(microbesSclaes[i], resetDur);
        }
        var (collider, drag) = (napkinTE.Get<Collider>(), napkinTE.Get<DraggableItem>());
        collider.Enabled = drag.Enabled = false;
        napkinTE.Node.MoveTo(napkinPos, resetDur).OnComplete(() =>
        {
            drag.Enabled = collider.Enabled = true;
            NapkinImage.Sprite = napkinClean;
        });
        count = 0;
        microbesCought.Clear();
    }
}
