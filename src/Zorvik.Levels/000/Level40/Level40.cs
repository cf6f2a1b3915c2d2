/*
 * Runs the burst that cures the boy, and sends dropped items home. A trigger hit on level40_balon
 * calls Bom, which starts the Burst routine the first time and ignores later hits. Burst then goes
 * in steps of one second from the bang to the smile, the heart and the win.
 */
namespace Zorvik.Levels;

/// <summary>The bang of the balloon makes the boy smile. Whatever is dropped slides home.</summary>
sealed class Level40 : Component
{
    const float HomingSpeed = 100;

    public required DraggableItem[] items;
    public required Image boy, balon;
    public required Sprite smile, bomImage;
    public required Node heart;
    public Vec[] itemsStartPoses = [];

    bool over;

    public void Bom()
    {
        if (over) return;
        over = true;
        StartRoutine(Burst());
    }

    protected override void Start()
    {
        // Taken once at the start, so an item returns to where the scene put it, wherever it was
        // picked up.
        itemsStartPoses = [.. items.Select(item => item.Node.WorldPosition)];
        foreach (var (item, home) in items.Zip(itemsStartPoses))
        {
            item.DragEndedEvent.AddListener(() =>
            {
                // Stops a slide still running from an earlier drop, found by the Id set below, so
                // two moves don't pull at one item.
                Tweens.Kill(item);
                item.MoveToWorld(home, HomingSpeed).SpeedBased().Id(item);
            });
        }
    }

    IEnumerable<float> Burst()
    {
        balon.Sprite = bomImage;
        this.Get<AudioSource>().Play();
        yield return 1;
        boy.Get<AudioSource>().Play();
        boy.Sprite = smile;
        boy.Part("hiccup").Hide();
        yield return 1;
        heart.Show();
        yield return 1;
        Effects.Success(this).WinOnDestroyed();
    }
}

/// <summary>
/// Reacts to whatever enters the trigger; it is the scene that limits the balloon to the cactus.
/// </summary>
sealed class level40_balon(Level40 Level40) : Component
{
    protected override void OnTriggerEnter(Collider other) => Level40.Bom();
}
