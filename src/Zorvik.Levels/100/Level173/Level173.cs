/*
 * Turns contacts with the pump into a count per ball and judges both counts together after each
 * one. A contact raises the count, sets the ball's scale from it, calls OnPointerUp on its
 * draggable and runs Check; the end of a drag sends the ball home. Winning sets over, which stops
 * further counting, while an overshoot clears both counts and play goes on.
 */
namespace Zorvik.Levels;

/// <summary>
/// Each ball dragged onto the pump grows by the same step and slides back home. Four pumps for the small ball and two
/// for the large make them the same size, and win; one pump too many fails and lets both down again.
/// </summary>
sealed class Level173 : Component
{
    public required AudioClip ses;
    public required Node[] lose, win;
    public required TriggerEmitter top1, top3;
    public int top1CountMax = 2, top3CountMax = 4;
    public int top1Count, top3Count;
    /// <summary>
    /// Both maximums give one size: 1.5 + 2 × 0.375 = 2.25 and 0.75 + 4 × 0.375 = 2.25.
    /// </summary>
    public float increase = 0.375f;
    public Vec top1Pos, top3Pos;
    public bool over;

    protected override void Start()
    {
        (top1Pos, top3Pos) = (top1.Node.WorldPosition, top3.Node.WorldPosition);
        top1.OnTriggerEnter2d.AddListener(other =>
        {
            if (over || other.Node.Tag != "Player") return;
            top1Count += 1;
            // Worked out from the count, not the current scale, so a scale tween in progress can't
            // add up.
            top1.Node.Scale = Vec.One * (1.5f + increase * top1Count);
            top1.Get<DraggableItem>().OnPointerUp(null);
            Check();
        });
        top3.OnTriggerEnter2d.AddListener(other =>
        {
            if (over || other.Node.Tag != "Player") return;
            top3Count += 1;
            top3.Node.Scale = Vec.One * (0.75f + increase * top3Count);
            top3.Get<DraggableItem>().OnPointerUp(null);
            Check();
        });
        top1.Get<DraggableItem>().DragEndedEvent.AddListener(() => GoHome(top1, top1Pos));
        top3.Get<DraggableItem>().DragEndedEvent.AddListener(() => GoHome(top3, top3Pos));
    }

    void GoHome(TriggerEmitter ball, Vec home)
    {
        var drag = ball.Get<DraggableItem>();
        drag.Enabled = false;
        ball.Node.MoveToWorld(home, 0.5f).OnComplete(() =>
        {
            // A win during the slide leaves the ball locked.
            if (!over) drag.Enabled = true;
        });
    }

    public void Check()
    {
        if (over) return;
        if (top1Count == top1CountMax && top3Count == top3CountMax)
        {
            over = true;
            ses.Play();
            top1.Enabled = top3.Enabled = false;
            top1.Get<DraggableItem>().Enabled = top3.Get<DraggableItem>().Enabled = false;
            foreach (var node in lose) node.Active = false;
            foreach (var node in win) node.Active = true;
            this.WinAfter(0.5f);
        }
        else if (top1Count <= top1CountMax && top3Count <= top3CountMax) ses.Play();
        else
        {
            // Either count past its maximum lands here: 3 and 0 fails just as 2 and 5 does.
            Effects.Failure(this);
            top1Count = top3Count = 0;
            top1.Node.Scale = Vec.One * 1.5f;
            top3.Node.Scale = Vec.One * 0.75f;
        }
    }
}
