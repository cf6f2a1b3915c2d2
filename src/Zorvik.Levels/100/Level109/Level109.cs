/*
 * Opening the box starts a three-second run that ends in one of two ways: the rabbit's trigger
 * catches it and wins, or the run completes and Fail restores the start.
 */
namespace Zorvik.Levels;

/// <summary>Opening the box sends the rabbit to it; a trap left in its way catches it first.</summary>
sealed class Level109 : Component
{
    public required ButtonExtended box;
    public required Sprite boxClosed, boxOpen, trapClosed;
    public required Node rabbitShadow;
    public required TriggerEmitter rabbit;
    public required Image trap;

    Vec rabbitStartPos;
    Tween? t;

    DraggableItem TrapDrag => trap.Get<DraggableItem>();

    protected override void Start()
    {
        rabbitStartPos = rabbit.Node.WorldPosition;
        box.onPress.AddListener(Open);
        rabbit.OnTriggerEnter2d.AddListener(_ =>
        {
            // Stops the run, whose completion would otherwise call Fail after the catch.
            t?.Kill();
            rabbit.Get<AudioSource>().Stop();
            rabbit.Hide();
            trap.Sprite = trapClosed;
            this.Get<AudioSource>().Play();
            this.WinAfter(1);
        });
    }

    void Open()
    {
        box.Get<Image>().Sprite = boxOpen;
        box.Enabled = false;
        // The collider is on only for the run, so a trap can't catch the rabbit where it sits.
        rabbit.Get<Collider>().Enabled = true;
        rabbit.Get<AudioSource>().Play();
        rabbitShadow.Hide();
        // The trap must be placed beforehand; it can't be moved during the run.
        TrapDrag.Enabled = false;
        t = rabbit.MoveToWorld(box.Node.WorldPosition, 3).OnComplete(Fail);
    }

    void Fail() => Effects.Failure(this).OnDestroyed(() =>
    {
        rabbit.Node.WorldPosition = rabbitStartPos;
        box.Get<Image>().Sprite = boxClosed;
        box.Enabled = true;
        rabbit.Get<Collider>().Enabled = false;
        rabbitShadow.Show();
        TrapDrag.Enabled = true;
    });
}
