namespace Zorvik.Levels;

/// <summary>
/// A burning plane falls toward the first point. A cloud brought to a point stays there; the plane that meets the
/// first cloud bounces to the second point, and the plane that meets the second bounces on to safety and wins. The
/// plane that reaches the floor crashes and fails. A filled point takes no further cloud, and once the level is
/// decided the floor and the clouds change nothing.
/// </summary>
sealed class Level564 : LevelBase
{
    public required Node PlaneTransform, point3, environment;
    public required Node burningPlane, CrashingPlane;
    public required Image planeLines, planeLines2;
    public required TriggerEmitter point1, point2, floor, cloud1, cloud2;
    public required AudioClip planeFall, cloudPlaced, firstJump, secondJump, crashSound;

    Tween? planeTween;

    protected override void Start()
    {
        planeTween = PlaneTransform.MoveToWorld(point1.Node.WorldPosition, 6).Ease(Ease.Linear);
        planeFall.Play();
        point1.OnTriggerEnter2d.AddListener(other => Placed(other, point1, cloud1));
        point2.OnTriggerEnter2d.AddListener(other => Placed(other, point2, cloud2));
        floor.OnTriggerEnter2d.AddListener(Crashed);
        cloud1.OnTriggerEnter2d.AddListener(FirstBounce);
        cloud2.OnTriggerEnter2d.AddListener(SecondBounce);
    }

    void Placed(Collider other, TriggerEmitter point, TriggerEmitter cloud)
    {
        if (other.Node.Tag != "Object") return;
        other.Node.Get<Collider>().Enabled = false;
        other.Node.ReplaceWith(cloud.Node);
        cloudPlaced.Play();
        // Filled, the point lets other clouds pass over it, so that none is lost there.
        point.Enabled = false;
    }

    void FirstBounce(Collider other)
    {
        if (over || other.Node.Tag != "Object2") return;
        planeTween?.Kill();
        planeTween = new Sequence()
            .Append(PlaneTransform.JumpTo(Local(point2.Node.WorldPosition), 250, 3))
            .Join(PlaneTransform.RotateTo(40, 1))
            .Join(CrashingPlane.RotateTo(-50, 0.1f).Ease(Ease.Linear));
        firstJump.Play();
        planeLines.Node.Active = false;
        planeLines2.Node.Active = false;
    }

    void SecondBounce(Collider other)
    {
        if (over || other.Node.Tag != "Object2") return;
        over = true;
        planeTween?.Kill();
        environment.MoveWorldX(1750, 1);
        PlaneTransform.RotateTo(0, 1);
        PlaneTransform.JumpTo(Local(point3.WorldPosition), 250, 1);
        secondJump.Play();
        Win(Node, 1.5f);
    }

    /// <summary>A world position as the plane's parent places things, for the jumps, which move it there.</summary>
    Vec Local(Vec world) => PlaneTransform.Parent?.ToLocal(world) ?? world;

    void Crashed(Collider other)
    {
        if (over || other.Node.Tag != "Object2") return;
        over = true;
        burningPlane.ReplaceWith(CrashingPlane);
        crashSound.Play();
        Res(0);
    }
}
