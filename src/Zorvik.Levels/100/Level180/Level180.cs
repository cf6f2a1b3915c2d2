namespace Zorvik.Levels;

/// <summary>
/// The minute hand follows a held finger round the clock in steps of an hour mark, and twelve o'clock wins. A finger
/// exactly on the border between two marks counts for the mark clockwise of it going up the right side, and for the
/// one anticlockwise of it going up the left, so that only a finger within 15 degrees of straight up reaches twelve.
/// </summary>
sealed class Level180 : Component
{
    public required AudioSource ses;

    /// <summary>Turns about its pivot, the clock's centre, from which the finger's direction is taken.</summary>
    public required Node yelkovan;

    readonly SceneLoader cam = World.Scenes;
    public bool over, pressing;

    protected override void Awake() => yelkovan.Get<ButtonExtended>().WhileHeld(ses, held => pressing = held);

    protected override void Update()
    {
        if (over || !pressing) return;
        var point = cam.ScreenToWorld(Input.Position) - yelkovan.WorldPosition;
        var a = Step(point.Bearing);
        yelkovan.Rotation = a * 30;
        if (a != 0) return;
        over = true;
        this.WinAfter(1);
    }

    /// <summary>The hour mark for a direction in degrees clockwise from up, 0 being twelve.</summary>
    internal static int Step(float θ) => θ switch
    {
        >= 15 and < 45 => 11,
        >= 45 and < 75 => 10,
        >= 75 and < 105 => 9,
        >= 105 and < 135 => 8,
        >= 135 and < 165 => 7,
        >= 165 or <= -165 => 6,
        > -165 and <= -135 => 5,
        > -135 and <= -105 => 4,
        > -105 and <= -75 => 3,
        > -75 and <= -45 => 2,
        > -45 and <= -15 => 1,
        _ => 0,
    };
}
