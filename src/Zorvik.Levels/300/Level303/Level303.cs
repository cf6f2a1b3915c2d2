/*
 * Keeps the flies wandering over the table until the meter is swiped. Roam calls itself again on
 * each arrival, so a fly goes on until Fall kills its tween. Cool starts the change of colour that
 * leads to the win, and has each fly fall at its own moment. Update stands apart from all this and
 * only plays the window's sounds.
 */
namespace Zorvik.Levels;

/// <summary>The flies roam until a swipe of the meter cools the room. The window only makes a noise.</summary>
sealed class Level303 : Component
{
    const float OpenY = 135, ClosedY = 75;

    public required Node window, tableRect, floorRect;
    public required AudioClip windowOpenAudio, windowCloseAudio, flyAudio, flyFallAudio;
    public required Image room;
    public required Color roomColdColor;
    public required Node[] flies;
    public required SwipeableItemV2 meter;
    public required Sprite meterLow;
    public float flySpeed = 200;

    /// <summary>Which window sound played last: 0 the opening one, 1 the closing one.</summary>
    public int lastPlayedAudio = 1;

    protected override void Start()
    {
        flyAudio.Play();
        foreach (var fly in flies)
        {
            fly.Position = PointOf(tableRect);
            Roam(fly);
        }
        meter.onSwiped.AddListenerOnce(Cool);
    }

    protected override void Update()
    {
        // Between 75 and 135 nothing plays, so a sash that wavers around 100 stays quiet, and
        // lastPlayedAudio keeps a sound from repeating until the other has played.
        if (window.Y >= OpenY && lastPlayedAudio != 0)
        {
            windowOpenAudio.Play();
            lastPlayedAudio = 0;
        }
        else if (window.Y <= ClosedY && lastPlayedAudio != 1)
        {
            windowCloseAudio.Play();
            lastPlayedAudio = 1;
        }
    }

    /// <summary>
    /// The point is used as a fly's Position, so the areas must be placed in the same coordinates
    /// as the flies.
    /// </summary>
    static Vec PointOf(Node area) => area.Position + Dice.Inside(area.Rect);

    void Roam(Node fly) => fly.MoveTo(PointOf(tableRect), flySpeed).SpeedBased().OnComplete(() => Roam(fly));

    void Cool()
    {
        flyFallAudio.Play(0.5f);
        meter.Get<Image>().Sprite = meterLow;
        room.ColorTo(roomColdColor, 1.5f).OnComplete(() => GameManager.WinGame(Node, 1));
        // Each fly waits up to 1.5 seconds, as long as the room takes to change colour, so they
        // drop one by one.
        foreach (var fly in flies) this.WaitAndDo(Dice.Range(0, 1.5f), () => Fall(fly));
    }

    void Fall(Node fly)
    {
        // The roaming has to stop first, or it would go on pulling the fly over the table during
        // its fall.
        Tweens.Kill(fly);
        var seconds = Dice.Range(0.75f, 1.25f);
        fly.RotateTo(180, seconds);
        // Only the height of the floor point is used, so the fly drops straight down from where it
        // was.
        fly.MoveY(PointOf(floorRect).Y, seconds);
    }
}
