/*
 * Times how long chocolateEgg is away from the trigger tagged Player. Coming back sets the timer
 * to 0, so short trips don't add up.
 */
namespace Zorvik.Levels;

/// <summary>The egg melts once it has been out of the shade for long enough.</summary>
sealed class Level100 : Component
{
    public required TriggerEmitter chocolateEgg;
    public float maxTime = 2;

    float timer;
    bool isOutside, over;

    protected override void Start()
    {
        // With |=, leaving something with another tag doesn't clear the flag.
        chocolateEgg.OnTriggerExit2d.AddListener(other => isOutside |= other.Tag == "Player");
        chocolateEgg.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag == "Player") (isOutside, timer) = (false, 0);
        });
    }

    protected override void Update()
    {
        if (over || !isOutside || (timer += Clock.Delta) < maxTime) return;
        over = true;
        // Only the picture goes, not the node, which still has to carry the opened part.
        chocolateEgg.Get<Image>().Enabled = chocolateEgg.Get<DraggableItem>().Enabled = false;
        chocolateEgg.Part("opened").Show();
        this.WinAfter(1.5f);
    }
}
