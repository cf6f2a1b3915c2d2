/*
 * Turns the hand after the pointer while it is held, and ends the level once it stands close
 * enough to twelve. The press listeners only set dragging and the sound; Update does the rest, and
 * over keeps the ending from running twice.
 */
namespace Zorvik.Levels;

/// <summary>The hour hand. Turned back to just after twelve, it undoes the burning of the food.</summary>
sealed class Level90_Akrep : Component
{
    /// <summary>
    /// At 30 degrees an hour, this is half past one.
    /// </summary>
    const float EarlyEnough = -45;

    public required Node corrParent, yanik;
    public required Image tava, girl;
    public required Sprite tavaNice, girlSmile;
    public required AudioClip tamSes, gulSes;

    Vec dragStartPos;
    bool dragging, over;

    protected override void Start()
    {
        var (_as, btn) = (this.Get<AudioSource>(), this.Get<ButtonExtended>());
        // The hand's own position on the screen, about which the pointer's angle is measured.
        dragStartPos = Scenes.WorldToScreen(Node.WorldPosition);
        btn.onPress.AddListener(() =>
        {
            dragging = true;
            _as.Play();
        });
        btn.onRelease.AddListener(() =>
        {
            _as.Stop();
            dragging = false;
        });
    }

    protected override void Update()
    {
        if (!dragging || over) return;
        var angle = Vec.Up.AngleTo(Input.Position - dragStartPos);
        // Positive angles lie left of twelve. The hand stays put for them, so it can't reach the
        // goal by way of nine.
        if (angle > 0) return;
        Node.Rotation = angle;
        // A pointer 130 right and 30 below gives about -103 and only moves the hand; 50 right and
        // 130 above gives about -21 and wins.
        if (angle < EarlyEnough) return;
        over = true;
        tamSes.Play();
        yanik.Hide();
        tava.Sprite = tavaNice;
        this.WaitAndDo(1, () =>
        {
            girl.Sprite = girlSmile;
            gulSes.Play();
        });
        this.WinAfter(1.5f, under: corrParent);
    }
}
