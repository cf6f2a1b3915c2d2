/*
 * Lets four switches set three lamps, and wins when lamps 1 and 2 are lit and the third has been
 * moved away. Wire gives each switch its own effect, then redraws all the lamps. Level27_lamba3
 * watches the third lamp's position and sets lamba3Moved. Update checks every frame, so dragging
 * and switching may come in either order.
 */
namespace Zorvik.Levels;

/// <summary>No setting of the switches lights all three lamps, so the third has to go.</summary>
sealed class Level27 : Component
{
    public required Button btn1, btn2, btn3, btn4;
    public required Image lamba1, lamba2, lamba3;
    public required Sprite lambaOn, lambaOff, btnOn, btnOff;
    public bool lamba3Moved;

    bool lamba1State, lamba2State, lamba3State, over;

    protected override void Start()
    {
        Wire(btn1, _ => lamba1State = !lamba1State);
        // Flips lamps 1 and 2 whichever way the switch goes, and puts lamp 3 out.
        Wire(btn2, _ => (lamba1State, lamba2State, lamba3State) = (!lamba1State, !lamba2State, false));
        Wire(btn3, _ => lamba2State = !lamba2State);
        // On lights 1 and 2 and darkens 3; off does the reverse.
        Wire(btn4, on => (lamba1State, lamba2State, lamba3State) = (on, on, !on));
    }

    protected override void Update()
    {
        if (over || !(lamba1State && lamba2State && lamba3Moved)) return;
        over = true;
        btn1.Interactable = btn2.Interactable = btn3.Interactable = btn4.Interactable = false;
        Effects.Success(this).WinOnDestroyed();
    }

    void Wire(Button button, Action<bool> switched)
    {
        // Captured separately for each button, so a switch keeps its own position whatever other
        // switches do to the lamps.
        var on = false;
        button.OnClick(AudioManager.PlayClick).OnClick(() =>
        {
            on = !on;
            button.Image.Sprite = on ? btnOn : btnOff;
            switched(on);
            // Keeps all three from being lit at once, which would leave the question without its
            // trick.
            if (lamba1State && lamba2State) lamba3State = false;
            (lamba1.Sprite, lamba2.Sprite, lamba3.Sprite) = (Lamp(lamba1State), Lamp(lamba2State), Lamp(lamba3State));
        });
    }

    Sprite Lamp(bool lit) => lit ? lambaOn : lambaOff;
}

/// <summary>The third lamp. Once over the edge of its parent, it slides away for good.</summary>
sealed class Level27_lamba3(Level27 level) : Component
{
    const float Slide = 500, SlideSpeed = 150;

    bool moved;

    protected override void Update()
    {
        // Half the parent's size, measured from its centre: a parent of 940 by 1600 gives edges at
        // 470 and 800. X is tested first, so a lamp past both edges leaves sideways.
        var edge = Node.Parent.Size / 2;
        var outward = MathF.Abs(Node.X) >= edge.X ? Vec.Right * MathF.Sign(Node.X)
            : MathF.Abs(Node.Y) >= edge.Y ? Vec.Up * MathF.Sign(Node.Y)
            : Vec.Zero;
        if (moved || outward == Vec.Zero) return;
        // Dragging ends here, so a finger can't pull the lamp back during the slide, which takes
        // 500 / 150, about 3.3 seconds.
        this.Get<DraggableItem>().Enabled = false;
        Node.MoveTo(Node.Position + outward * Slide, Slide / SlideSpeed);
        moved = level.lamba3Moved = true;
    }
}
