namespace Zorvik.Levels;

/// <summary>
/// The launcher fires once its rail is turned into the window between 340 and 355 degrees, which lines it up with the
/// track: the car shoots off to the right.
/// </summary>
sealed class Level423 : LevelBase
{
    const float From = 340, To = 355;

    public required AudioClip yayiKisarken, arabaSound;
    public required RotateableItem line;
    public required Node car;
    public bool done;

    float lastAngle;

    protected override void Start()
    {
        line.Node.Get<ButtonExtended>().onPress.AddListener(yayiKisarken.Play);
        lastAngle = line.Node.Rotation;
    }

    protected override void Update()
    {
        if (done) return;
        var angle = line.Node.Rotation;
        // The angle is looked at once a frame, and a quick hand can carry the rail over the whole window between two
        // looks: a turn that went through it stops inside it.
        if (WentThrough(lastAngle, angle)) line.Node.Rotation = angle = (From + To) / 2;
        lastAngle = angle;
        if (angle is not (> From and < To)) return;
        done = true;
        line.Enabled = false;
        line.Node.Rotation = 340;
        car.MoveX(1500, 1).Relative().Ease(Ease.InSine);
        Win(null, 2);
        arabaSound.Play();
    }

    /// <summary>Whether the shorter way from one angle to the other crosses the window from one side to the other.</summary>
    static bool WentThrough(float from, float to)
    {
        const float Middle = (From + To) / 2, Half = (To - From) / 2;
        var (before, after) = ((from - Middle).ClampAngle_180(), (to - Middle).ClampAngle_180());
        return MathF.Abs(before) >= Half && MathF.Abs(after) >= Half && MathF.Sign(before) != MathF.Sign(after)
            && MathF.Abs(before - after) < 180;
    }
}
