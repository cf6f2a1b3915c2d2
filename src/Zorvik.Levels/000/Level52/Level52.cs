/*
 * Soup contacts either serve the boy or, a second later, take one off the count; a shaker that
 * reaches the cloud is replaced by the pouring group.
 */
namespace Zorvik.Levels;

/// <summary>The boy takes the soup only after it has been cooled twice.</summary>
sealed class Level52_soup : Component
{
    public required Image milo;
    public required Sprite angry, smiling;
    public required Node heat;
    public required AudioClip angryAudio, smilingAudio;
    public int count = 2;

    bool over;

    protected override void Start() => this.Homing(0.5f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (over) return;
        if (other.Tag == "Enemy") Serve();
        else this.WaitAndDo(1, Cool);
    }

    void Cool()
    {
        // Two contacts take the count from 2 to 0 and hide the heat. More contacts make it
        // negative, which Serve still accepts as cool.
        if (--count == 0) heat.Hide();
    }

    void Serve()
    {
        // Hot soup leaves this false, so the player can cool the bowl and try again.
        over = count <= 0;
        this.Get<AudioSource>().Play(over ? smilingAudio : angryAudio);
        milo.Sprite = over ? smiling : angry;
        if (!over) return;
        this.Get<DraggableItem>().OnPointerUp(null);
        this.WinAfter(1, under: Node.Parent);
    }
}

/// <summary>The salt shaker, which starts to pour when it arrives.</summary>
sealed class Level52_tuz : Component
{
    public required Node tuzAkan, shadow;

    protected override void Start() => this.Get<DraggableItem>().DragStartedEvent.AddListener(shadow.Hide);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player") this.ReplaceWith(tuzAkan);
    }
}
