/*
 * Counts presses on the apples: the first two send an apple to a hand, and the second also unlocks
 * dragging the plate. From there the plate's trigger wins, while a third press sends the last
 * apple alone, fails and leads to Res.
 */
namespace Zorvik.Levels;

/// <summary>Two apples are handed out by taps; the third goes to its hand with the plate, or alone, which fails.</summary>
sealed class Level113 : Component
{
    public required Node apple1, apple2, apple3, hand1, hand2, hand3;
    public required TriggerEmitter plate;
    public required Node plateFront;
    public required Button btn;
    public required AudioClip ses;

    int count;
    Vec apple1StartPos, apple2StartPos, apple3StartPos, plateStartPos;

    DraggableItem PlateDrag => plate.Get<DraggableItem>();

    protected override void Start()
    {
        (apple1StartPos, apple2StartPos, apple3StartPos, plateStartPos) =
            (apple1.WorldPosition, apple2.WorldPosition, apple3.WorldPosition, plate.Node.WorldPosition);
        btn.OnClick(HandOut);
        plate.OnTriggerEnter2d.AddListener(_ =>
        {
            btn.Enabled = false;
            PlateDrag.Enabled = false;
            this.WinAfter(0.5f);
        });
    }

    void HandOut()
    {
        AudioManager.instance.Play(ses);
        switch (count)
        {
            case 0:
                apple1.MoveToWorld(hand1.WorldPosition, 1);
                count = 1;
                break;
            case 1:
                apple2.MoveToWorld(hand2.WorldPosition, 1);
                count = 2;
                // Unlocked only now, so the plate can't be taken away before two apples are given.
                PlateDrag.Enabled = true;
                break;
            case 2:
                // Both inputs are shut while the apple flies and the failure plays; Res enables
                // the button again.
                PlateDrag.Enabled = false;
                btn.Enabled = false;
                apple3.MoveToWorld(hand3.WorldPosition, 1).OnComplete(() =>
                    this.WaitAndDo(0.5f, () => Effects.Failure(this).OnDestroyed(Res)));
                break;
        }
    }

    protected override void LateUpdate()
    {
        // The front and the press area are separate nodes, so they are moved onto the plate each
        // frame to follow a drag.
        plateFront.WorldPosition = btn.Node.WorldPosition = plate.Node.WorldPosition;
    }

    public void Res()
    {
        count = 0;
        btn.Enabled = true;
        PlateDrag.Enabled = false;
        // Goes before the apples because the scene makes the third one a child of the plate:
        // moving the plate later would shift it off its restored spot.
        plate.Node.WorldPosition = plateStartPos;
        apple1.WorldPosition = apple1StartPos;
        apple2.WorldPosition = apple2StartPos;
        apple3.WorldPosition = apple3StartPos;
    }
}
