namespace Zorvik.Levels;

/// <summary>
/// The blue piece snaps home once it is dragged right of its place, the green one once it is dragged left of its own,
/// and the green one, turned to within 30 degrees of its lower limit, lies down for good. With all three done the car
/// drives over both and the level is won.
/// </summary>
sealed class Level479 : LevelBase
{
    public required AudioClip arabaSesi;
    public required DraggableItemV2 blue, green;
    public required Node bluePos, greenPos;

    /// <summary>Switched off at first; it turns the green piece once that is home.</summary>
    public required RotateableItem greenRI;

    public required Node car;

    /// <summary>The five points of the drive, in order.</summary>
    public required Node[] targets;

    public bool arabaSesiPlayed;

    protected override void Update()
    {
        if (blue.Node.WorldPosition.X > bluePos.WorldPosition.X)
        {
            blue.Enabled = false;
            blue.Node.WorldPosition = bluePos.WorldPosition;
            green.Node.BringToFront();
            AudioManager.PlaySnap();
        }
        if (green.Node.WorldPosition.X < greenPos.WorldPosition.X)
        {
            green.Enabled = false;
            green.Node.WorldPosition = greenPos.WorldPosition;
            greenRI.Enabled = true;
            AudioManager.PlaySnap();
        }
        if (greenRI.angle < greenRI.angleMin + 30)
        {
            greenRI.Enabled = false;
            greenRI.Node.Rotation = -90;
            blue.Node.BringToFront();
        }
        if (over || blue.Enabled || green.Enabled || greenRI.Enabled) return;
        over = true;
        if (!arabaSesiPlayed)
        {
            arabaSesi.Play();
            arabaSesiPlayed = true;
        }
        float[] turns = [45, 0, -45, 0];
        var drive = new Sequence();
        for (var i = 0; i < targets.Length; i++)
        {
            drive.Append(car.MoveToWorld(targets[i].WorldPosition, 0.5f).Ease(Ease.Linear));
            if (i >= turns.Length) continue;
            var turn = turns[i];
            drive.Call(() => car.Rotation = turn);
        }
        Win(Node, 2.5f);
    }
}
