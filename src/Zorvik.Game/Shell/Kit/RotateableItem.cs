namespace Zorvik.Game.Shell.Kit;

/// <summary>Turns about its pivot with the finger, while its node's <see cref="ButtonExtended"/> is held.</summary>
public sealed class RotateableItem : KitComponent
{
    public bool clampAngle;
    public float angleMin, angleMax;

    ButtonExtended btn = null!;
    Vec dragStartVec;

    /// <summary>Without a clamp, whole turns add up in it until the next press.</summary>
    public float angle { get; set; }

    Vec Arm => Input.WorldPosition - Node.WorldPosition;

    public void Init() => angle = Node.Rotation;

    protected override void Awake() => btn = Node.TryGet<ButtonExtended>() ?? Node.Add(new ButtonExtended());

    protected override void Start()
    {
        Init();
        btn.onPress.AddListener(() => (dragStartVec, angle) = (Arm, Node.Rotation));
    }

    protected override void Update()
    {
        if (!btn.isPressing) return;
        angle += dragStartVec.AngleTo(Arm);
        if (clampAngle) angle = Math.Clamp(angleMin < 0 ? angle.ClampAngle_180() : angle, angleMin, angleMax);
        (Node.Rotation, dragStartVec) = (angle, Arm);
    }
}
