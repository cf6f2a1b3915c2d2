namespace Zorvik.Levels.Staging;

/// <summary>
/// A seat that a dragged figure takes. Brought over the seat's trigger (tagged "Player"), the figure clicks into place:
/// what is seen of it sits on the seat even while the finger still holds it, and let go there, the figure itself is
/// set down on the seat. Dragged off again, it follows the finger.
/// </summary>
public sealed class Seat
{
    readonly Image look;
    readonly Node place;

    /// <summary>Whether the figure is on the seat, held there or let go.</summary>
    public bool Taken { get; private set; }

    /// <param name="rider">The figure, with a trigger relayed through its <see cref="TriggerEmitter"/>.</param>
    /// <param name="look">What is seen of it: a child of its node, left where it sits while the figure is held.</param>
    /// <param name="place">Where on the seat it sits.</param>
    public Seat(DraggableItem rider, Image look, Node place)
    {
        (this.look, this.place) = (look, place);
        var trigger = rider.Node.Get<TriggerEmitter>();
        trigger.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            AudioManager.PlaySnap();
            Taken = true;
        });
        trigger.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Tag != "Player") return;
            look.Node.Position = Vec.Zero;
            Taken = false;
        });
        rider.DragEndedEvent.AddListener(() =>
        {
            if (!Taken) return;
            rider.Node.WorldPosition = place.WorldPosition;
            look.Node.Position = Vec.Zero;
        });
    }

    /// <summary>For the script's late update, after the finger has moved the figure: a seated figure stays seated.</summary>
    public void Keep()
    {
        if (Taken) look.Node.WorldPosition = place.WorldPosition;
    }
}
