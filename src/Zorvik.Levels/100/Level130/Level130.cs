/*
 * Trigger events keep one flag per shape, and the end of each drag runs OnPlace, which wins once
 * all three flags are up. The shapes can be placed in any order.
 */
namespace Zorvik.Levels;

/// <summary>Three shapes are dragged into place; the level is won when a drag ends with all three on their marks.</summary>
sealed class Level130 : Component
{
    /// <summary>Each sits on a child of a dragged shape.</summary>
    public required TriggerEmitter shape1, shape2, shape3;

    DraggableTrigger shape1Drag = null!, shape2Drag = null!, shape3Drag = null!;
    /// <summary>
    /// A touch flag holds only while its shape is in contact with something tagged "Player";
    /// leaving clears it.
    /// </summary>
    bool shape1Touch, shape2Touch, shape3Touch, over;

    protected override void Start()
    {
        // The trigger is on a child, so the drag component is looked up on its parent.
        shape1Drag = shape1.Node.Parent.Get<DraggableTrigger>();
        shape2Drag = shape2.Node.Parent.Get<DraggableTrigger>();
        shape3Drag = shape3.Node.Parent.Get<DraggableTrigger>();

        shape1.OnTriggerEnter2d.AddListener(other => { if (other.Tag == "Player") shape1Touch = true; });
        shape1.OnTriggerExit2d.AddListener(other => { if (other.Tag == "Player") shape1Touch = false; });
        shape2.OnTriggerEnter2d.AddListener(other => { if (other.Tag == "Player") shape2Touch = true; });
        shape2.OnTriggerExit2d.AddListener(other => { if (other.Tag == "Player") shape2Touch = false; });
        shape3.OnTriggerEnter2d.AddListener(other => { if (other.Tag == "Player") shape3Touch = true; });
        shape3.OnTriggerExit2d.AddListener(other => { if (other.Tag == "Player") shape3Touch = false; });

        shape1Drag.DragEndedEvent.AddListener(OnPlace);
        shape2Drag.DragEndedEvent.AddListener(OnPlace);
        shape3Drag.DragEndedEvent.AddListener(OnPlace);
    }

    public void OnPlace()
    {
        // With two shapes placed and the third still off its mark this returns, and the next drag
        // to end checks again.
        if (over || !(shape1Touch && shape2Touch && shape3Touch)) return;
        over = true;
        shape1.Enabled = shape2.Enabled = shape3.Enabled = false;
        // Dragging stops here so that no shape is pulled away during the second before the win.
        shape1Drag.Enabled = shape2Drag.Enabled = shape3Drag.Enabled = false;
        this.WinAfter(1);
    }
}
