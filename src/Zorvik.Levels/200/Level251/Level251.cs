namespace Zorvik.Levels;

/// <summary>
/// Four number buttons. The five on the first and the minus five on the last can be dragged: dropped one onto the
/// other, they leave a "0" behind, and a press on the button of that "0" wins. A tap on a number presses its button;
/// any other press shows the cross at that button, and the player goes on.
/// </summary>
sealed class Level251 : Component
{
    /// <summary>The distance under which a drag of a number is a tap on its button.</summary>
    const float TapDistance = 20;

    public string finalValue = "0";

    /// <summary>The buttons; that of the five is at index 0, that of the minus five at index 3.</summary>
    public required Button[] btns;

    public required DraggableItem five, minusFive;
    public bool isFive, isMinusFive;
    public Vec[] startPoses = new Vec[2];

    protected override void Start()
    {
        foreach (var (i, btn) in btns.Index()) btn.OnClick(() => Press(i));
        five.DragStartedEvent.AddListener(() => startPoses[0] = five.Node.Position);
        minusFive.DragStartedEvent.AddListener(() => startPoses[1] = minusFive.Node.Position);
        five.DragEndedEvent.AddListener(() => TapOrDrag(five, startPoses[0], btns[0]));
        minusFive.DragEndedEvent.AddListener(() => TapOrDrag(minusFive, startPoses[1], btns[3]));
        five.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(_ => Combine());
    }

    static void TapOrDrag(DraggableItem number, Vec start, Button btn)
    {
        if (number.Node.Position.DistanceTo(start) < TapDistance) btn.Clicked.Invoke();
    }

    void Combine()
    {
        var (gone, left) = five.dragging ? (five, minusFive) : (minusFive, five);
        gone.Node.Active = false;
        var label = left.Get<Label>();
        label.Text = finalValue;
        label.TakesPresses = false;
        left.Enabled = false;
        if (left == minusFive) isMinusFive = true;
        else isFive = true;
        AudioManager.PlaySnap();
    }

    void Press(int i)
    {
        var btn = btns[i];
        if (i == 3 && isMinusFive || i == 0 && isFive)
        {
            btn.Interactable = false;
            this.WinAfter(0.8f, at: btn);
            return;
        }
        Effects.Failure(this, at: btn);
    }
}
