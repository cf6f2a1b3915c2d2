/*
 * Pressing a corner stores where the pointer was and sets its holding flag, and releasing clears
 * the flag. Update compares the pointer with that start each frame, so a corner turns during the
 * swipe, before the release. The done flags are never cleared, so the corners can be raised in
 * either order.
 */
namespace Zorvik.Levels;

/// <summary>
/// Each corner of the mouth, swiped upwards from where it was pressed, turns upside down; with both turned up the face
/// smiles, and that wins.
/// </summary>
sealed class Level169 : Component
{
    public required AudioClip mouthSound, simleSound;
    public required Node mouthLeft, mouthRight;
    public required ButtonExtended mouthLeftBtn, mouthRightBtn;
    public bool mouthLeftHolding, mouthLeftDone, mouthRightHolding, mouthRightDone, over;
    public Vec mouthLeftStartVec, mouthRightStartVec;

    public Vec mouthLeftHoldVec => Input.ViewportPosition - mouthLeftStartVec;
    public Vec mouthRightHoldVec => Input.ViewportPosition - mouthRightStartVec;

    protected override void Start()
    {
        mouthLeftBtn.onPress.AddListener(() =>
        {
            mouthLeftHolding = true;
            mouthLeftStartVec = Input.ViewportPosition;
        });
        mouthLeftBtn.onRelease.AddListener(() => mouthLeftHolding = false);
        mouthRightBtn.onPress.AddListener(() =>
        {
            mouthRightHolding = true;
            mouthRightStartVec = Input.ViewportPosition;
        });
        mouthRightBtn.onRelease.AddListener(() => mouthRightHolding = false);
    }

    protected override void Update()
    {
        if (over) return;
        if (!mouthLeftDone && mouthLeftHolding && IsUpwards(mouthLeftHoldVec))
        {
            mouthLeftDone = true;
            TurnUp(mouthLeft);
        }
        if (!mouthRightDone && mouthRightHolding && IsUpwards(mouthRightHoldVec))
        {
            mouthRightDone = true;
            TurnUp(mouthRight);
        }
        if (!mouthLeftDone || !mouthRightDone) return;
        // Set before the delayed win, or the sound and WinAfter would repeat every frame.
        over = true;
        AudioManager.instance.Play(simleSound);
        this.WinAfter(1);
    }

    static bool IsUpwards(Vec v)
    {
        // X comes first, so the angle is measured from straight up, in degrees: (0.03, 0.06) gives
        // about 27 with length 0.067 and passes, while (0.06, 0.03) gives about 63 and fails.
        var angle = MathF.Atan2(v.X, v.Y) * 57.29578f;
        return angle > -45 && angle < 45 && v.Length > 0.05f;
    }

    void TurnUp(Node corner)
    {
        corner.Scale = (1.5f, -1.5f);
        mouthSound.Play();
    }
}
