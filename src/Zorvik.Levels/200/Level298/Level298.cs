/*
 * Wins when both lids are open in the same frame. Each LateUpdate has Follow copy the handles'
 * heights to the lids and then tests isBothOpen. When a drag ends, Shut puts the handle back where
 * Start found it, so the next LateUpdate closes that lid. Once over is set, both paths stop.
 */
namespace Zorvik.Levels;

/// <summary>Each lid follows its handle and falls shut when let go. Both must be open at once.</summary>
sealed class Level298 : Component
{
    /// <summary>The heights below which a lid is heard to open, and counts as open.</summary>
    public const float Ajar = 70, Open = 20;

    public readonly Signal Solved = new();
    public required AudioClip wakeUpAudio, eyeOpenAudio, eyeCloseAudio;
    public required Node sllePFX, eyeLidLeft, eyeBtnLeft, eyeLidR, eyeBtnR;

    Vec btnLPos, btnRPos;
    bool over, audioPlayedL, audioPlayedR;

    public bool isBothOpen => eyeLidLeft.Height < Open && eyeLidR.Height < Open;

    protected override void Start()
    {
        (btnLPos, btnRPos) = (eyeBtnLeft.Position, eyeBtnR.Position);
        eyeBtnLeft.Get<DraggableItem>().DragEndedEvent.AddListener(() => Shut(eyeBtnLeft, btnLPos, ref audioPlayedL));
        eyeBtnR.Get<DraggableItem>().DragEndedEvent.AddListener(() => Shut(eyeBtnR, btnRPos, ref audioPlayedR));
    }

    protected override void LateUpdate()
    {
        if (over) return;
        Follow(eyeLidLeft, eyeBtnLeft, ref audioPlayedL);
        Follow(eyeLidR, eyeBtnR, ref audioPlayedR);
        if (!isBothOpen) return;
        this.Get<AudioSource>().Stop();
        wakeUpAudio.Play();
        sllePFX.Hide();
        over = true;
        eyeLidLeft.Hide();
        eyeLidR.Hide();
        Solved.Invoke();
        this.WinAfter(1);
    }

    void Follow(Node lid, Node handle, ref bool audioPlayed)
    {
        // A handle resting at -200 makes a lid 200 high, and one at 0 opens it fully. At -60 the
        // lid is 60 high: heard to open, but not yet below Open.
        lid.Height = -handle.Y;
        if (audioPlayed || lid.Height >= Ajar) return;
        eyeOpenAudio.Play();
        audioPlayed = true;
    }

    void Shut(Node handle, Vec shut, ref bool audioPlayed)
    {
        if (over) return;
        // Judged by where the handle is let go: at -50 the lid snaps, at -120 it falls in silence.
        if (handle.Y > -Ajar) eyeCloseAudio.Play();
        (handle.Position, audioPlayed) = (shut, false);
    }
}
