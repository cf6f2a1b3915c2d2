namespace Zorvik.Levels;

/// <summary>The halves of the cookie move only while both are held, and both must reach their marks in one go.</summary>
sealed class Level61 : Component
{
    public required Node angerFX;
    public required Half left, right;
    public required Animator cookie;
    public required Image kids;
    public required Sprite kidsHappy;

    bool over;

    protected override void Start()
    {
        Wire(left, "Player");
        Wire(right, "Enemy");
    }

    void Wire(Half half, string goal)
    {
        half.startPos = half.relay.Node.Position;
        half.button.onPressExtended.AddListener(touch =>
        {
            half.finger = touch;
            if (left.finger is null || right.finger is null) return;
            left.Grab();
            right.Grab();
        });
        half.button.onRelease.AddListener(() =>
        {
            half.finger = null;
            left.PutBack();
            right.PutBack();
        });
        half.relay.OnTriggerEnter2d.AddListener(other =>
        {
            if (over || other.Tag != goal) return;
            half.slided = true;
            if (left.slided && right.slided) Solve();
        });
    }

    void Solve()
    {
        over = true;
        kids.Sprite = kidsHappy;
        angerFX.Hide();
        this.Get<AudioSource>().Play();
        cookie.Play("Level61_cookie");
        this.WinAfter(1);
    }

    /// <summary>A sliding piece, and the button on which its finger presses.</summary>
    public sealed record Half(TriggerEmitter relay, DraggableItem drag, ButtonExtended button)
    {
        public Touch? finger;
        public bool slided;
        public Vec startPos;

        /// <summary>The piece catches up with a finger that moved while it waited for the other.</summary>
        public void Grab()
        {
            drag.Enable();
            drag.OnPointerDown(finger);
            drag.offset += finger!.Position - finger.PressPosition;
        }

        public void PutBack()
        {
            drag.Disable();
            (relay.Node.Position, slided) = (startPos, false);
        }
    }
}
