/*
 * Trigger events switch contact on and off, and Update adds up frame time while it lasts.
 */
namespace Zorvik.Levels;

/// <summary>The x-ray must rest on the target for a whole second without leaving it.</summary>
sealed class Level398 : LevelBase
{
    public required TriggerEmitter xray;
    /// <summary>
    /// The scene reads this each frame to scale its progress bar, clamped to 0 to 1.
    /// </summary>
    public float timer;
    public bool isTouching;

    protected override void Start()
    {
        xray.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == "trig") isTouching = true;
        });
        xray.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Node.Name != "trig") return;
            isTouching = false;
            timer = 0;
        });
    }

    protected override void Update()
    {
        if (over || !isTouching) return;
        timer += Clock.Delta;
        if (timer < 1) return;
        // Set here so that later frames return early and Win runs once.
        over = true;
        xray.Node.Get<DraggableItemV2>().Enabled = false;
        Win(null, 1.5f);
    }
}
