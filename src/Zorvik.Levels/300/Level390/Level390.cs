namespace Zorvik.Levels;

/// <summary>
/// Obstacles and a wall slide to the left past a group of figures, who jump when they are tapped on the ground. A
/// figure that meets the troll loses; the wall wins, when it catches the troll or has gone past. Its height follows
/// its top handle, which is dragged up and down. Everything here is in the small world units of the level's camera.
/// </summary>
sealed class Level390 : LevelBase
{
    public required AudioClip jumpAudio;

    /// <summary>World units a second.</summary>
    public float speed = 1;

    /// <summary>The upward force of a jump, for one step.</summary>
    public float jumpHeight = 4;

    public required TriggerEmitter[] blocks;

    /// <summary>The wall, drawn from its foot up, at the height that its handle sets.</summary>
    public required TriggerEmitter blockUp;

    /// <summary>Each figure has a <see cref="Body"/> and a <see cref="ButtonTrigger"/>.</summary>
    public required TriggerEmitter[] guys;

    public required ButtonTrigger button;

    Image blockUpSR = null!;
    Collider blockUpBC = null!;
    float startY, startPosY;
    bool isPressing;

    protected override void Start()
    {
        (blockUpSR, blockUpBC) = (blockUp.Get<Image>(), blockUp.Get<Collider>());
        foreach (var block in (TriggerEmitter[])[.. blocks, blockUp])
            block.Node.MoveWorldX(-500, speed).SpeedBased().Id(this);

        button.onPress.AddListener(() =>
        {
            isPressing = true;
            startY = Input.WorldPosition.Y;
            startPosY = button.Node.WorldPosition.Y;
        });
        button.onRelease.AddListener(() =>
        {
            isPressing = false;
            var foot = blockUp.Node.WorldPosition;
            button.Node.WorldPosition = (foot.X, foot.Y + DrawnHeight - 0.653f);
        });

        foreach (var guy in guys)
        {
            var press = guy.Get<ButtonTrigger>();
            guy.OnCollisionEnter2d.AddListener(hit =>
            {
                if (over) return;
                if (hit.Other.Name == "troll") Caught();
                else if (hit.Other.Name == "linebottom") press.interactable = true;
            });
            guy.OnCollisionExit2d.AddListener(hit =>
            {
                if (!over && hit.Other.Name == "linebottom") press.interactable = false;
            });
            guy.OnTriggerEnter2d.AddListener(other =>
            {
                if (!over && other.Name == "troll") Caught();
            });
            press.onPress.AddListener(() =>
            {
                if (over) return;
                jumpAudio.Play();
                guy.Get<Body>().AddForce((0, jumpHeight));
            });
        }

        blockUp.OnTriggerEnter2d.AddListener(other =>
        {
            if (over || other.Name != "troll") return;
            Tweens.Kill("hand");
            over = true;
            Win(Node, 1.5f);
        });
    }

    /// <summary>The wall's height in world units.</summary>
    float DrawnHeight => blockUpSR.Node.Height * blockUpSR.Node.WorldScale.Y;

    void Caught()
    {
        over = true;
        Tweens.Kill(this);
        Res(0);
    }

    protected override void LateUpdate()
    {
        var handle = button.Node;
        handle.WorldPosition = (blockUp.Node.WorldPosition.X, handle.WorldPosition.Y);
        var height = MathF.Max(2.6f, handle.WorldPosition.Y + 5.22f) / blockUpSR.Node.WorldScale.Y;
        blockUpSR.Node.Height = height;
        var area = blockUpBC.Area ?? blockUp.Node.Rect;
        blockUpBC.Area = Rect.Around((area.Centre.X, height / 2), (area.Size.X, height));
        if (isPressing) handle.WorldPosition = (handle.WorldPosition.X, Input.WorldPosition.Y + startPosY - startY);
        if (over || blockUp.Node.WorldPosition.X >= -6.5f) return;
        over = true;
        Win(Node, 1.5f);
    }
}
