/*
 * A click on ocakBtn enables the stove's collider, and from then on canTrigger can tell that the
 * can is on the heat. Update adds up the time while triggerStaying holds, and ComeOut ends the
 * level. Leaving the heat sets the time back to 0, so the wait must be unbroken.
 */
namespace Zorvik.Levels;

/// <summary>Two seconds on the lit stove bring the mouse out of the can and over to the cat.</summary>
sealed class Level80 : Component
{
    public required Image ocak, cat, can;
    public required Collider ocakTrigger;
    public required Button ocakBtn;
    public required Sprite ocakBurn, catSmile, can1, can2;
    public required Node catMouth, mouse;
    public required TriggerEmitter canTrigger;
    public required AudioSource kediAudioSource;
    public float maxBurnDur = 2;

    bool over, triggerStaying;
    float curBurnDur;

    protected override void Start()
    {
        ocakBtn.OnClick(() =>
        {
            ocakBtn.Interactable = false;
            ocakTrigger.Enabled = true;
            ocak.Sprite = ocakBurn;
            ocakBtn.Get<AudioSource>().Play();
        });
        canTrigger.OnTriggerStay2d.AddListener(_ => triggerStaying = true);
        canTrigger.OnTriggerExit2d.AddListener(_ => (triggerStaying, curBurnDur, can.Sprite) = (false, 0, can1));
        StartRoutine(Routine.Every(3, () => cat.Get<AudioSource>().Play(), until: () => over));
    }

    protected override void Update()
    {
        if (!triggerStaying || over) return;
        curBurnDur += GameClock.Step;
        // With maxBurnDur at 2, the can changes its sprite after 1 second and ComeOut runs after
        // 2.
        if (curBurnDur >= maxBurnDur) ComeOut();
        else if (curBurnDur >= maxBurnDur / 2) can.Sprite = can2;
    }

    void ComeOut()
    {
        // Stops the count in Update, so ComeOut runs once, and ends the cat's sound routine.
        over = true;
        can.Sprite = can1;
        can.Get<DraggableItem>().Enabled = cat.Get<DraggableItem>().Enabled = false;
        mouse.Show();
        kediAudioSource.Stop();
        // The target is read once, at the start of the move, so the cat's dragging is turned off
        // first.
        mouse.MoveToWorld(catMouth.WorldPosition, 1).OnComplete(() =>
        {
            cat.Sprite = catSmile;
            GameManager.WinGame(this, 0.5f);
        });
    }
}
