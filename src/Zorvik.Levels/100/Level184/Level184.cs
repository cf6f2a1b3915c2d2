/*
 * Gives each spring its drag sounds, keeps its height within limits, and turns the key's first
 * trigger into the win; over makes later triggers do nothing. The key is then deactivated, which
 * the scene watches for to drop its caught copy.
 */
namespace Zorvik.Levels;

/// <summary>Springs pulled up and down within their limits; whatever first reaches the key wins.</summary>
sealed class Level184 : Component
{
    public float itemsMiny, itemsMaxy;
    public required AudioClip yayPressSound, yayReleaseSound, doorOpenSound;
    public required TriggerEmitter key;
    public required DraggableItem[] items;
    public List<Node> itemsRT = [];
    public bool over;

    protected override void Start()
    {
        foreach (var item in items)
        {
            itemsRT.Add(item.Node);
            item.DragStartedEvent.AddListener(() => yayPressSound.Play());
            item.DragEndedEvent.AddListener(() => yayReleaseSound.Play());
        }
        key.OnTriggerEnter2d.AddListener(_ =>
        {
            if (over) return;
            over = true;
            this.WinAfter(0.5f);
            key.Node.Active = false;
            doorOpenSound.Play();
        });
    }

    protected override void LateUpdate()
    {
        // Clamping in LateUpdate corrects what Update moved: with limits -470 and 100, a Y of 200
        // becomes 100.
        foreach (var rt in itemsRT) rt.Y = Math.Clamp(rt.Y, itemsMiny, itemsMaxy);
    }
}
