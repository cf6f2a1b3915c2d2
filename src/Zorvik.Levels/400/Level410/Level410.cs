namespace Zorvik.Levels;

/// <summary>
/// Numbers are dragged down onto a line, where they lie still and become buttons. Pressing the third number once
/// every number lies there wins.
/// </summary>
sealed class Level410 : LevelBase
{
    public required Node snap;

    /// <summary>Each number also carries a <see cref="ButtonExtended"/>, off until it lies on the line.</summary>
    public required DraggableItem[] numbers;

    public bool isDone;

    /// <summary>Called when number <paramref name="index"/> is let go: laid on the line if it is low enough.</summary>
    public void NumberDragged(int index)
    {
        var number = numbers[index];
        var at = number.Node.WorldPosition;
        if (at.Y >= snap.WorldPosition.Y + 20) return;
        number.dragging = false;
        // Switched off, not Disable(): this runs inside the drag's own end, which Disable() would raise again.
        number.Enabled = false;
        number.Node.WorldPosition = (at.X, snap.WorldPosition.Y);
        number.Node.Get<ButtonExtended>().interactable = true;
    }

    /// <summary>Called when number <paramref name="index"/> is pressed.</summary>
    public void NumberPressed(int index)
    {
        if (isDone || index != 2 || numbers.Any(number => number.Enabled)) return;
        isDone = true;
        numbers[2].Node.Children[0].Active = true;
        Win(null, 1.5f);
    }
}
