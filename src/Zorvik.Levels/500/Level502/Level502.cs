namespace Zorvik.Levels;

/// <summary>
/// A man with two arms that turn. The first locks once it is turned to between 25 and 35 degrees, the second between
/// 55 and 65; with both locked he is relieved, and the level is won.
/// </summary>
sealed class Level502 : LevelBase
{
    public required AudioClip yayiAcarken, yayiKisarken, adamRahatlama;

    /// <summary>The man before, and the man after, hidden at first.</summary>
    public required Node man, man2;

    /// <summary>Each arm's node also carries the <see cref="ButtonExtended"/> that turns it.</summary>
    public required RotateableItem arm1, arm2;

    public bool played1, played2;

    float last1, last2;

    protected override void Start()
    {
        arm1.Node.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            if (played1) return;
            played1 = true;
            yayiAcarken.Play();
        });
        arm2.Node.Get<ButtonExtended>().onPress.AddListener(() =>
        {
            if (played2) return;
            played2 = true;
            yayiKisarken.Play();
        });
        (last1, last2) = (arm1.Node.WorldRotation, arm2.Node.WorldRotation);
    }

    protected override void Update()
    {
        if (over) return;
        if (Reached(arm1, ref last1, 25, 35))
        {
            arm1.Enabled = false;
            if (!arm2.Enabled) Finish();
        }
        if (over) return;
        if (Reached(arm2, ref last2, 55, 65))
        {
            arm2.Enabled = false;
            if (!arm1.Enabled) Finish();
        }
    }

    void Finish()
    {
        over = true;
        man.ReplaceWith(man2);
        adamRahatlama.Play();
        Win();
    }

    /// <summary>
    /// Whether the arm's world angle lies inside the window, both ends left out. The angle is looked at once a frame,
    /// and a quick hand can carry the arm over the whole window between two looks: a turn that went through it stops
    /// in its middle.
    /// </summary>
    static bool Reached(RotateableItem arm, ref float last, float from, float to)
    {
        var angle = arm.Node.WorldRotation;
        if (arm.Enabled && WentThrough(last, angle, from, to))
        {
            angle = (from + to) / 2;
            arm.Node.Rotation = angle - arm.Node.Parent.WorldRotation;
        }
        last = angle;
        return angle > from && angle < to;
    }

    /// <summary>Whether the shorter way from one angle to the other crosses the window from one side to the other.</summary>
    static bool WentThrough(float before, float after, float from, float to)
    {
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        var (a, b) = ((before - middle).ClampAngle_180(), (after - middle).ClampAngle_180());
        return MathF.Abs(a) >= half && MathF.Abs(b) >= half && MathF.Sign(a) != MathF.Sign(b) && MathF.Abs(a - b) < 180;
    }
}
