/*
 * Each Level8_Part waits for the collider with its slot's tag, holds its sprite there and reports
 * to Level8 through the static instance. Level8 keeps one flag for each part, and every report
 * starts a check of all three half a second later. Awake of Level8 must run before the first
 * report, as it sets instance.
 */
namespace Zorvik.Levels;

/// <summary>A face is whole once its ear, nose and eye have all stayed in their slots for a moment.</summary>
sealed class Level8 : Component
{
    public readonly Signal Solved = new();
    public required AudioClip snapSound;
    public required DraggableItem kulak, burun, goz;

    bool kulakSnapped, burunSnapped, gozSnapped;

    public static Level8 instance { get; private set; } = null!;

    public void SetKulakSnapped(bool snapped) => Report(kulakSnapped = snapped);
    public void SetBurunSnapped(bool snapped) => Report(burunSnapped = snapped);
    public void SetGozSnapped(bool snapped) => Report(gozSnapped = snapped);

    /// <summary>
    /// The flags are read when the wait ends, so a part that only brushes its slot doesn't count.
    /// Several checks can be pending at once.
    /// </summary>
    public void CheckComplete() => this.WaitAndDo(0.5f, () =>
    {
        // kulak.Enabled also tells whether the level is still open: the first check to succeed
        // turns it off, and later ones stop here.
        if (!(kulak.Enabled && kulakSnapped && burunSnapped && gozSnapped)) return;
        kulak.Enabled = burun.Enabled = goz.Enabled = false;
        Solved.Invoke();
        Effects.Success(this).WinOnDestroyed();
    });

    protected override void Awake() => instance = this;

    void Report(bool snapped)
    {
        if (snapped) snapSound.Play();
        CheckComplete();
    }
}

/// <summary>A piece of the face. Its picture, the part named "sprite", jumps into the slot that it is held over.</summary>
abstract class Level8_Part(string slotTag, Action<bool> report) : Component
{
    /// <summary>
    /// The slot that the piece is over, or null when it is over none.
    /// </summary>
    Node? snapped;

    public string SlotTag => slotTag;
    Node sprite => this.Part("sprite");

    protected override void Awake() => this.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
    {
        // On release the piece itself moves to where its sprite is shown. Both values on the right
        // are read before either is assigned, so moving the piece can't spoil them.
        if (snapped is not null) (Node.WorldPosition, sprite.Position) = (sprite.WorldPosition, Vec.Zero);
    });

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != slotTag) return;
        snapped = other;
        report(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != slotTag) return;
        (snapped, sprite.Position) = (null, Vec.Zero);
        report(false);
    }

    protected override void LateUpdate()
    {
        // The sprite is a part of the piece and moves along with it, so it is put back on the slot
        // each frame while the finger still drags.
        if (snapped is not null) sprite.WorldPosition = snapped.WorldPosition;
    }
}

/// <summary>
/// The lambda looks up Level8.instance at each report and not on creation, because the scene makes
/// the parts before the level.
/// </summary>
sealed class Level8_Burun() : Level8_Part("Level8_BurunPos", snapped => Level8.instance.SetBurunSnapped(snapped));

sealed class Level8_Goz() : Level8_Part("Level8_GozPos", snapped => Level8.instance.SetGozSnapped(snapped));

sealed class Level8_Kulak() : Level8_Part("Level8_KulakPos", snapped => Level8.instance.SetKulakSnapped(snapped));
