namespace Zorvik.Levels;

/// <summary>
/// Ghosts drift on fixed paths, seen only in ghost light, in which the jars fade and can't be moved. Half a switch
/// after every press of the button, each open jar that touches a ghost catches it; the fourth catch wins.
/// </summary>
sealed class Level312 : Component
{
    public required AudioClip catchSound;
    public float transitionDur = 1;
    public required Image bg;
    public required Button dayi;
    public required Node[] ghosts;
    public required Image[] ghostInners;
    public required Node[] ghostEndPoses;
    public float ghostSpeed = 150;
    public required Image[] kaps;
    public required Sprite kapClosed;

    /// <summary>The ghost that each jar touches now, if any.</summary>
    Node?[] touches = [];

    bool isGhostState;
    int count;

    protected override void Start()
    {
        touches = new Node?[kaps.Length];
        foreach (var (i, ghost) in ghosts.Index())
            ghost.MoveTo(ghostEndPoses[i].Position, ghostSpeed).SpeedBased().Id(ghost)
                .Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad);
        foreach (var inner in ghostInners)
            inner.MoveY(25, 1).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad)
                .Id(inner.Node.Parent).Delay(Dice.Range(0f, 1f));
        dayi.OnClick(Switch);
        foreach (var (i, kap) in kaps.Index())
        {
            var emitter = kap.Get<TriggerEmitter>();
            emitter.OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Tag == "Enemy") touches[i] = other.Node;
            });
            emitter.OnTriggerExit2d.AddListener(other =>
            {
                // Only the ghost that the jar holds empties it: another one that passes on its way out doesn't.
                if (other.Tag == "Enemy" && touches[i] == other.Node) touches[i] = null;
            });
        }
    }

    void Switch()
    {
        dayi.Interactable = false;
        isGhostState = !isGhostState;
        if (isGhostState)
        {
            var hum = this.Get<AudioSource>();
            hum.Stop();
            hum.Play();
        }
        GhostLight.Switch(isGhostState, bg, kaps, transitionDur);
        foreach (var inner in ghostInners)
            if (isGhostState) inner.ColorTo(Color.White, transitionDur);
            else inner.ColorTo(Color.White.WithAlpha(0), transitionDur).Id(inner.Node.Parent);
        this.WaitAndDo(transitionDur, () => dayi.Interactable = true);
        this.WaitAndDo(transitionDur / 2, Catch);
    }

    void Catch()
    {
        foreach (var (i, kap) in kaps.Index())
        {
            if (kap.Sprite == kapClosed || touches[i] is not { } ghost) continue;
            Tweens.Kill(ghost);
            ghost.Get<Image>().Color = Color.White;
            AudioManager.instance.Play(catchSound);
            ghost.MoveToWorld(kap.Node.Children[0].WorldPosition, 0.5f);
            ghost.ScaleTo(0, 0.5f).OnComplete(() =>
            {
                kap.Sprite = kapClosed;
                kap.Node.Size = kapClosed.Size;
                if (++count == 4) Effects.Success(this).WinOnDestroyed();
            });
        }
    }
}
