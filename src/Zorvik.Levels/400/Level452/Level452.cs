namespace Zorvik.Levels;

/// <summary>
/// A game of statues on the beach. While the girl can see, a press on the man makes him move, slip and fall, and the
/// level is lost. Sand thrown into her face blinds her, and he slides to the finish unseen. Whichever comes first
/// decides: the other is ignored.
/// </summary>
sealed class Level452 : LevelBase
{
    public required AudioClip kayma, pickup;

    /// <summary>On the man, whose node also runs his idle tween.</summary>
    public required ButtonExtended man;

    /// <summary>His looks: standing ready, fallen, and cheering at the finish.</summary>
    public required Node[] faces;

    /// <summary>On the handful of sand; its first child is a glint shown until the sand is picked up.</summary>
    public required TriggerEmitter sand;

    public required Node sandOnFace;

    /// <summary>The finish, where he slides to.</summary>
    public required Node lastPos;

    protected override void Start()
    {
        man.onPress.AddListener(Pressed);
        sand.Get<DraggableItemV2>().DragStartedEvent.AddListener(PickedUp);
        sand.OnTriggerEnter2d.AddListener(Thrown);
    }

    void PickedUp()
    {
        sand.Get<Image>().Color = Color.White;
        sand.Node.Children[0].Active = false;
        pickup.Play();
    }

    async void Pressed()
    {
        if (over) return;
        over = true;
        Tweens.Kill(man.Node);
        man.Node.MoveTo(man.Node.Position + (100, 50), 0.3f);
        kayma.Play();
        await Clock.Delay(0.5f);
        man.Node.Rotation = 100 - man.Node.Parent.WorldRotation;
        faces[0].ReplaceWith(faces[1]);
        Res();
    }

    async void Thrown(Collider other)
    {
        if (other.Node.Name != "girl" || over) return;
        over = true;
        AudioManager.PlaySnap();
        sand.Node.ReplaceWith(sandOnFace);
        await Clock.Delay(0.5f);
        Tweens.Kill(man.Node);
        man.Node.MoveToWorld(lastPos.WorldPosition, 0.6f);
        kayma.Play();
        await Clock.Delay(0.6f);
        faces[0].ReplaceWith(faces[2]);
        Win();
    }
}
