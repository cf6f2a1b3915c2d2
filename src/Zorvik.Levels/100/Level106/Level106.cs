/*
 * Runs the puzzle as a chain in which each step unlocks the next. Update turns the held hat with
 * the pointer and, once it is upside down, locks it and switches on its collider. Only then can
 * the hair trigger the hat, which swaps the two for the combined item, and that item's own trigger
 * wins.
 */
namespace Zorvik.Levels;

/// <summary>
/// The hat turns with a circular drag until it snaps upside down; then it holds the hair, and the hat with the hair
/// goes on the head.
/// </summary>
sealed class Level106 : Component
{
    public required Image girl;
    public required Sprite girlBald, girlHappy;
    public required ButtonExtended hat;
    public required DraggableItem hair;
    public required TriggerEmitter hatWithHair;
    public required Node smileSound;

    bool hatPressing;
    Vec mousePos, dragStartVec;

    Node Hat => hat.Node;

    protected override void Start()
    {
        hat.onPress.AddListener(() =>
        {
            hatPressing = true;
            mousePos = Input.WorldPosition;
            dragStartVec = mousePos - Hat.WorldPosition;
        });
        hat.onRelease.AddListener(() => hatPressing = false);
        hat.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
        {
            AudioManager.PlaySnap();
            Hat.Hide();
            other.Node.Hide();
            hatWithHair.Show();
        });
        hatWithHair.OnTriggerEnter2d.AddListener(_ =>
        {
            hatWithHair.Get<DraggableItem>().Enabled = false;
            girl.Sprite = girlHappy;
            smileSound.Show();
            hatWithHair.Hide();
            this.WinAfter(1);
        });
        hair.DragStartedEvent.AddListener(() =>
        {
            hair.Get<Image>().Color = Color.White;
            girl.Sprite = girlBald;
        });
        StartRoutine(ses());
    }

    IEnumerable<float> ses()
    {
        while (true)
        {
            this.Get<AudioSource>().Play();
            yield return 5;
        }
    }

    protected override void Update()
    {
        mousePos = Input.WorldPosition;
        if (!hatPressing) return;
        var toPointer = mousePos - Hat.WorldPosition;
        // Adds just the angle swept since the last frame, so the hat doesn't jump to the finger: a
        // pointer going from 10 to 25 degrees round the centre turns it by 15.
        Hat.Rotation += dragStartVec.AngleTo(toPointer);
        dragStartVec = toPointer;
        // Wrapping to 0-360 lets either direction work: -175 becomes 185 and snaps.
        if (Hat.Rotation.ClampAngle0360() is < 170 or > 190) return;
        hat.Enabled = false;
        hatPressing = false;
        // Set to exactly 180 because Level106Scene compares the rotation with that value.
        Hat.Rotation = 180;
        Hat.Get<Collider>().Enabled = true;
    }
}
