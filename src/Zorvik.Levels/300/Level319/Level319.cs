namespace Zorvik.Levels;

/// <summary>
/// The glass, pinched to more than twice its size, grows to two and a half and can be carried. Held over the ghost it
/// takes the ghost in; then, held over the sun, it takes the sun in too, and that wins.
/// </summary>
sealed class Level319 : Component
{
    const float LargeEnough = 2, Grown = 2.5f, Captured = 0.8f;

    public required Node glassRight;

    bool isScaled;
    int count;

    TriggerEmitter Emitter => glassRight.Get<TriggerEmitter>();

    protected override void Start()
    {
        Emitter.Enabled = false;
        Emitter.OnTriggerStay2d.AddListener(Capture);
    }

    protected override void Update()
    {
        if (isScaled || glassRight.Scale.X <= LargeEnough) return;
        isScaled = true;
        AudioManager.PlaySnap();
        glassRight.Scale = Vec.One * Grown;
        glassRight.Get<PinchableItem>().Enabled = false;
        glassRight.Get<DraggableItemV2>().Enabled = true;
        Emitter.Enabled = true;
    }

    void Capture(Collider other)
    {
        if (other.Name == "ghostBody")
        {
            count++;
            other.Enabled = false;
            other.Node.Get<DraggableItemV2>().Disable();
            AudioManager.PlaySnap();
            other.Node.Scale = Vec.One * Captured;
            other.Node.WorldPosition = glassRight.WorldPosition;
            other.Node.MoveUnder(glassRight);
        }
        else if (other.Name == "sun" && count == 1)
        {
            count = 2;
            other.Node.MoveUnder(glassRight);
            other.Node.Get<DraggableItemV2>().Disable();
            AudioManager.PlaySnap();
            other.Node.WorldPosition = glassRight.WorldPosition;
            GameManager.WinGame(Node, 1.5f);
        }
    }
}
