/*
 * Keeps in isTouching whether the special chicken's trigger is overlapping something, and reads it
 * only when her drag ends, so passing over the stool does nothing. A touching release swaps her
 * sprite and the stool's node, then wins.
 */
namespace Zorvik.Levels;

/// <summary>Any chicken can be carried about; the special one, let go while it touches the stool, breaks it.</summary>
sealed class Level323 : Component
{
    public required AudioClip chikcneWakeupAudio, crackAudio;
    public required DraggableItemV2[] chickens;
    public required TriggerEmitter chicken;
    public required Node tabure1, tabure2;
    public required Sprite heavySprite;

    bool isTouching;

    protected override void Start()
    {
        // Whatever collider enters counts, so the scene must let this trigger meet the stool
        // alone, or a drop elsewhere would win.
        chicken.OnTriggerEnter2d.AddListener(_ => isTouching = true);
        chicken.OnTriggerExit2d.AddListener(_ => isTouching = false);
        chicken.Get<DraggableItemV2>().DragEndedEvent.AddListener(Drop);
        foreach (var one in chickens) one.DragStartedEvent.AddListener(() => one.Node.BringToFront());
    }

    void Drop()
    {
        if (!isTouching) return;
        chicken.Get<DraggableItemV2>().Enabled = false;
        chicken.Enabled = false;
        var image = chicken.Get<Image>();
        image.Sprite = heavySprite;
        image.SetNativeSize();
        tabure1.ReplaceWith(tabure2);
        crackAudio.Play();
        chikcneWakeupAudio.Play(0.3f);
        GameManager.WinGame(Node, 1.5f);
    }
}
