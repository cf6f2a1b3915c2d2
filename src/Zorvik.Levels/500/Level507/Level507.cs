namespace Zorvik.Levels;

/// <summary>
/// The bubble, dragged onto something tagged "Object", settles on it and shows food, and can be dragged on a second
/// later. Onto something tagged "Object2", it shows the cat, and the level is won.
/// </summary>
sealed class Level507 : LevelBase
{
    const float Step = 0.5f;

    public required AudioClip _pop, _button;
    public required TriggerEmitter _bubble;
    public required DraggableItemV2 _bubbleDI;
    public required Node _bubbleFood, _bubbleCat;

    protected override void Start()
    {
        _bubble.OnTriggerEnter2d.AddListener(Landed);
        _bubbleDI.DragStartedEvent.AddListener(() => _bubbleFood.Active = false);
    }

    async void Landed(Collider other)
    {
        switch (other.Node.Tag)
        {
            case "Object":
                (_bubbleDI.Enabled, _bubbleDI.dragging) = (false, false);
                _bubble.Node.WorldPosition = other.Node.WorldPosition;
                _pop.Play();
                await Clock.Delay(Step);
                _bubbleFood.Active = true;
                _button.Play();
                await Clock.Delay(Step);
                _bubbleDI.Enabled = true;
                break;
            case "Object2":
                _bubbleDI.Enabled = false;
                _bubble.Node.WorldPosition = other.Node.WorldPosition;
                _pop.Play();
                await Clock.Delay(Step);
                _bubbleCat.Active = true;
                _button.Play();
                Win(Node, 1.5f);
                break;
        }
    }
}
