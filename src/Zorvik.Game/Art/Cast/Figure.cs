namespace Zorvik.Game.Art;

/// <summary>
/// A person whose parts are nodes of their own, each pivoted at its joint. The figure's node stands on its feet, and
/// its rectangle hugs the upright body. Scale the node to resize it.
/// </summary>
public sealed class Figure(Person person) : Component
{
    const float StepsPerSecond = 3.4f, RunningHaste = 1.6f, Swing = 22, Bob = 7, JumpSeconds = 0.55f;

    Node body = null!;
    Mood mood;
    Pose pose;
    float? walked;
    Routine? jump;

    public Node Torso { get; private set; } = null!;
    public Node Head { get; private set; } = null!;
    public Node Face { get; private set; } = null!;
    public Node Headwear { get; private set; } = null!;

    /// <summary>Left and right are as the player sees them.</summary>
    public Node LeftArm { get; private set; } = null!;

    public Node RightArm { get; private set; } = null!;
    public Node LeftLeg { get; private set; } = null!;
    public Node RightLeg { get; private set; } = null!;

    /// <summary>The right hand, as the parent of whatever it carries.</summary>
    public Node Hand { get; private set; } = null!;

    public Mood Mood
    {
        get => mood;
        set
        {
            mood = value;
            Redraw();
        }
    }

    /// <summary>Setting it ends a walk.</summary>
    public Pose Pose
    {
        get => pose;
        set
        {
            (pose, walked) = (value, null);
            Restage();
        }
    }

    public Hat Hat
    {
        get => person.Hat;
        set
        {
            person = person with { Hat = value };
            Redraw();
        }
    }

    Anatomy Anatomy => new(person, mood, jump is null ? pose : Pose.Jump);

    /// <summary>Walks on the spot, facing right, until it is stopped. Moving the node is up to the caller.</summary>
    public void Walk(bool run = false)
    {
        Pose = run ? Pose.Run : Pose.Walk;
        walked = 0;
    }

    /// <summary>Hops once and lands in the pose that it had. The figure's node stays where it is.</summary>
    public void Jump(float height = 120)
    {
        if (!Node.IsShown) return;
        jump?.Stop();
        jump = StartRoutine(Hop(height));
        Restage();
    }

    public void Stop()
    {
        Land();
        Pose = Pose.Stand;
    }

    /// <summary>
    /// The face in another mood, as a hidden node over the face, for a script that swaps one look of the face for
    /// another. It turns with the head; a later change of mood or pose leaves it as it is.
    /// </summary>
    public Image FaceLook(Mood other)
    {
        var (svg, joint, box) = new Anatomy(person, other, pose).Face;
        var look = Head.Child($"face {other}".ToLowerInvariant()).Add(new Image { Sprite = Sketch.ToSprite(svg, box) });
        (look.Node.Size, look.Node.Pivot) = (box.Size, new Vec(-box.Min.X, box.Max.Y) / box.Size);
        look.Node.Position = Flipped(joint);
        look.Node.Active = false;
        return look;
    }

    protected override void Awake()
    {
        Node.Pivot = (0.5f, 0);
        Node.Size = (2 * person.Physique.Chest + 80, person.Physique.Height(HeadArt.Top(person)));
        body = Node.Child("body");
        (LeftLeg, RightLeg, Torso) = (Part(body, "left leg"), Part(body, "right leg"), Part(body, "torso"));
        Head = Part(body, "head");
        (Face, Headwear) = (Part(Head, "face"), Part(Head, "hat"));
        (LeftArm, RightArm) = (Part(body, "left arm"), Part(body, "right arm"));
        Hand = RightArm.Child("hand");
        Restage();
    }

    protected override void OnDisable() => Land();

    protected override void Update()
    {
        if (walked is null || jump is not null) return;
        var haste = pose == Pose.Run ? RunningHaste : 1;
        walked += Clock.Delta * StepsPerSecond * haste;
        // The pose is drawn at full stride; the limbs swing from there until they pass each other.
        var closed = (1 - float.CosPi(walked.Value)) / 2;
        Stride(closed * Swing * haste);
        body.Y = Bob * float.Abs(float.SinPi(walked.Value));
    }

    static Node Part(Node parent, string name) => parent.Child(name).Add(new Image());

    IEnumerable<float> Hop(float height)
    {
        for (var t = 0f; t < 1; t += Clock.Delta / JumpSeconds)
        {
            body.Y = 4 * height * t * (1 - t);
            yield return 0;
        }
        Land();
    }

    void Land()
    {
        if (jump is null) return;
        jump.Stop();
        jump = null;
        Restage();
    }

    void Stride(float angle) =>
        (LeftLeg.Rotation, RightLeg.Rotation, LeftArm.Rotation, RightArm.Rotation) = (angle, -angle, angle, -angle);

    (Node Node, BodyPart Part)[] Parts(Anatomy a) =>
    [
        (Torso, a.Torso), (Head, a.Skull), (Face, a.Face), (Headwear, a.Hat),
        (LeftArm, a.LeftArm), (RightArm, a.RightArm), (LeftLeg, a.LeftLeg), (RightLeg, a.RightLeg),
    ];

    /// <summary>Puts the joints where the pose has them. A part that was moved to another parent stays there.</summary>
    void Restage()
    {
        if (body is null) return;
        var anatomy = Anatomy;
        foreach (var (node, part) in Parts(anatomy))
            if (node.Parent == body || node.Parent == Head) node.Position = Flipped(part.Joint);
        Hand.Position = Flipped(anatomy.RightHand);
        var lying = pose == Pose.Lie && jump is null;
        (body.Position, body.Rotation) = lying ? (new Vec(Node.Height / 2, Anatomy.LyingHeight), 90) : (Vec.Zero, 0);
        Stride(0);
        Redraw();
    }

    void Redraw()
    {
        if (body is null) return;
        foreach (var (node, (svg, _, box)) in Parts(Anatomy).Where(pair => pair.Node.IsAlive))
        {
            node.Get<Image>().Sprite = Sketch.ToSprite(svg, box);
            (node.Size, node.Pivot) = (box.Size, new Vec(-box.Min.X, box.Max.Y) / box.Size);
        }
    }

    static Vec Flipped(Vec drawn) => (drawn.X, -drawn.Y);
}
