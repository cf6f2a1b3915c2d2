namespace Zorvik.Levels;

/// <summary>
/// The wizard conjures his cards in turn, fire, one that no ghost takes, and water, each only once the last of that
/// card has been used. Fire makes the yellow ghost vanish and water the blue one; the mixed ghost yields to fire only
/// once the yellow eye has been put on its red one. A ghost that is hit stops taking cards at once, so that while it
/// shrinks it can't swallow the next fire card; the last ghost gone wins.
/// </summary>
sealed class Level498 : LevelBase
{
    public required AudioClip hayaletAvcisi, flipOn, disappear, disappearBlip;
    public required TriggerEmitter redEye;

    /// <summary>Its collider is named "yellowEye".</summary>
    public required DraggableItemV2 yellowEye;

    public required ButtonExtended wizard;

    /// <summary>The fire card ("fireCard"), a card that no ghost takes, and the water card ("waterCard").</summary>
    public required DraggableItemV2[] cards;

    public required TriggerEmitter ghostYellow, ghostBlue, ghostMix;

    /// <summary>The card that the wizard conjures next.</summary>
    public int cnt;

    public Vec[] cardSps = [];
    public Vec yellowEyeLocalPos;

    protected override void Start()
    {
        hayaletAvcisi.Play();
        yellowEyeLocalPos = yellowEye.Node.Position;
        cardSps = [.. cards.Select(card => card.Node.WorldPosition)];
        wizard.onPress.AddListener(Conjure);
        redEye.OnTriggerEnter2d.AddListener(RedEyeTouched);
        ghostYellow.OnTriggerEnter2d.AddListener(other => Hit(ghostYellow, other, "fireCard", cards[0]));
        ghostBlue.OnTriggerEnter2d.AddListener(other => Hit(ghostBlue, other, "waterCard", cards[2]));
        ghostMix.OnTriggerEnter2d.AddListener(other =>
        {
            if (!redEye.Node.Active) Hit(ghostMix, other, "fireCard", cards[0]);
        });
        foreach (var (ghost, seconds) in new[] { (ghostYellow, 2.5f), (ghostBlue, 3.5f), (ghostMix, 5f) })
            ghost.Node.MoveY(50, seconds).Relative().Ease(Ease.InSine).Loops(Tween.Forever, yoyo: true);
    }

    void Conjure()
    {
        var card = cards[cnt].Node;
        if (card.Active) return;
        flipOn.Play();
        card.WorldPosition = cardSps[cnt];
        card.Active = true;
        cnt = (cnt + 1) % cards.Length;
    }

    void RedEyeTouched(Collider other)
    {
        if (other.Name != "yellowEye") return;
        disappearBlip.Play();
        redEye.Node.Active = false;
        yellowEye.Enabled = false;
        yellowEye.dragging = false;
        yellowEye.Node.Position = yellowEyeLocalPos;
    }

    void Hit(TriggerEmitter ghost, Collider other, string card, DraggableItemV2 used)
    {
        if (other.Name != card) return;
        ghost.Enabled = false;
        disappear.Play();
        ghost.Node.ScaleTo(0, 1);
        used.Node.Active = false;
        used.dragging = false;
        used.ResetPosition();
        this.WaitAndDo(1, () =>
        {
            ghost.Node.Active = false;
            if (!ghostYellow.Node.Active && !ghostBlue.Node.Active && !ghostMix.Node.Active) Win(Node, 1.5f);
        });
    }
}
