namespace Zorvik.Levels;

/// <summary>
/// The button switches between the plain view, where the jars can be moved, and the ghost view, where the ghosts
/// show. At every switch each open jar that touches a ghost catches it; four caught ghosts win.
/// </summary>
sealed class Level199 : Component
{
    public required AudioClip catchSound;
    public float transitionDur = 1;
    public required Image bg;
    public required Button dayi;
    public required Image[] ghosts, kaps;
    public required Sprite kapClosed;
    public Node?[] touches = [];
    public bool isGhostState;
    public int count;

    /// <summary>Ghosts on their way into a jar, or already in one: another jar can't have them too.</summary>
    readonly HashSet<Node> caught = [];

    protected override void Start()
    {
        touches = new Node?[kaps.Length];
        foreach (var ghost in ghosts)
            ghost.MoveY(25, 1).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad).Id(ghost.Node)
                .Delay(Dice.Range(0, 1f));
        dayi.Clicked.AddListener(Switch);
        foreach (var (i, kap) in kaps.Index())
        {
            var emitter = kap.Get<TriggerEmitter>();
            emitter.OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Tag == "Enemy") touches[i] = other.Node;
            });
            emitter.OnTriggerExit2d.AddListener(other =>
            {
                if (other.Tag == "Enemy") touches[i] = null;
            });
        }
    }

    void Switch()
    {
        dayi.Interactable = false;
        isGhostState = !isGhostState;
        if (isGhostState)
        {
            var sound = this.Get<AudioSource>();
            sound.Stop();
            sound.Play();
        }
        GhostLight.Switch(isGhostState, bg, kaps, transitionDur);
        foreach (var ghost in ghosts) ghost.ColorTo(Color.White.WithAlpha(isGhostState ? 1 : 0), transitionDur);
        this.WaitAndDo(transitionDur, () => dayi.Interactable = true);
        this.WaitAndDo(transitionDur * 0.5f, Catch);
    }

    void Catch()
    {
        foreach (var (i, kap) in kaps.Index())
        {
            if (kap.Sprite == kapClosed || touches[i] is not { } ghost) continue;
            // Two jars on one ghost: the first has it, and the other stays open for another.
            if (!caught.Add(ghost)) continue;
            Tweens.Kill(ghost);
            catchSound.Play();
            ghost.MoveToWorld(kap.Node.Children[0].WorldPosition, 0.5f);
            ghost.ScaleTo(0, 0.5f).OnComplete(() =>
            {
                kap.Sprite = kapClosed;
                kap.SetNativeSize();
                count++;
                if (count == 4) this.WinAfter(0);
            });
        }
    }
}
