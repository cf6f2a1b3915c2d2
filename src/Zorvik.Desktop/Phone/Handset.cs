using System.Numerics;
using SkiaSharp;

namespace Zorvik.Desktop.Phone;

public enum PhoneKey { Back, Shake, TurnLeft, TurnRight, Flip, TiltLeft, TiltRight, TiltUp, TiltDown }

/// <summary>
/// The phone that the window stands for: it takes the mouse and the keys, and gives the game touches and sensors.
/// Mouse positions are pixels of the <see cref="Room"/>, from its top left.
/// </summary>
public sealed class Handset
{
    const float ShakeSeconds = 0.5f, ShakeForce = 5, Rattle = 22, TiltForce = 0.7f, TiltDegrees = 4;
    const float TurnSpeed = 450, FlipSpeed = 6, TiltSpeed = 4;

    readonly Fingers fingers = new();
    readonly HashSet<PhoneKey> held = [];
    int quarterTurns;
    bool faceDown;
    float angle, facing = 1, shakeLeft;
    Vec tilt;

    public Handset() => Scenes.Loaded.AddListener(_ =>
    {
        fingers.LiftExtras();
        (quarterTurns, angle, faceDown, facing) = (0, 0, false, 1);
        (shakeLeft, tilt) = (0, Vec.Zero);
        Sense();
    });

    /// <summary>The pixels that the phone has to lie in. It is as large as fits, however it is turned.</summary>
    public Vec Room { get; set; } = ScreenSize / 2;

    /// <summary>What the room shows around the phone.</summary>
    public static Color Surround => Palette.Ink.Shade(0.25f);

    /// <summary>Where the phone lies in the room now, turned or not, leaving out the rattle and the tilt.</summary>
    public Rect Outline => ScreenRect.Through(Lying(angle, 1, Vec.Zero));

    /// <summary>From the game's screen to the room, as the phone lies now.</summary>
    public Matrix3x2 Pose => Lying(angle - tilt.X * TiltDegrees, facing, Jolt * Rattle);

    public bool IsSettled => angle == quarterTurns * 90 && MathF.Abs(facing) == 1 && shakeLeft == 0;

    /// <summary>The way the shake is pushing now; a shake goes round in small circles.</summary>
    Vec Jolt => shakeLeft > 0 ? Vec.Right.Rotate(shakeLeft * 3000) : Vec.Zero;

    public void MouseMove(Vec at) => fingers.MoveMouse(ToScreen(at));
    public void MouseButton(bool second, bool down, Vec at) => fingers.Button(second, down, ToScreen(at));

    /// <summary>Positive notches, away from the player, spread two fingers; negative ones close them.</summary>
    public void Wheel(float notches, Vec at) => fingers.Pinch(notches, ToScreen(at));

    /// <summary>A touch screen's finger goes straight through, beside the mouse's fingers.</summary>
    public void Touch(int id, TouchPhase phase, Vec at)
    {
        id += Fingers.FirstTouchId;
        if (phase == TouchPhase.Began) Input.Press(id, ToScreen(at));
        else Input.Move(id, ToScreen(at));
        if (phase == TouchPhase.Ended) Input.Release(id);
    }

    public void KeyDown(PhoneKey key)
    {
        if (!held.Add(key)) return;
        if (key == PhoneKey.Back) Input.PressBack();
        if (key == PhoneKey.Shake) shakeLeft = ShakeSeconds;
        if (key == PhoneKey.Flip) faceDown = !faceDown;
        quarterTurns += key switch { PhoneKey.TurnLeft => 1, PhoneKey.TurnRight => -1, _ => 0 };
    }

    public void KeyUp(PhoneKey key) => held.Remove(key);

    /// <summary>Lets go of every finger and key, for when the window stops hearing of them.</summary>
    public void LetGo()
    {
        held.Clear();
        fingers.LetGo();
        Input.ReleaseAll();
    }

    public void Step()
    {
        fingers.Step();
        angle = Towards(angle, quarterTurns * 90, TurnSpeed);
        facing = Towards(facing, faceDown ? -1 : 1, FlipSpeed);
        shakeLeft = held.Contains(PhoneKey.Shake) && shakeLeft <= Clock.Delta ? ShakeSeconds : Towards(shakeLeft, 0, 1);
        tilt = (Towards(tilt.X, Held(PhoneKey.TiltRight) - Held(PhoneKey.TiltLeft), TiltSpeed),
            Towards(tilt.Y, Held(PhoneKey.TiltUp) - Held(PhoneKey.TiltDown), TiltSpeed));
        Sense();
    }

    void Sense()
    {
        var gravity = (faceDown ? Vec.Zero : Vec.Down.Rotate(-angle)) + tilt * TiltForce + Jolt * ShakeForce;
        Input.Acceleration = new(gravity.X, gravity.Y, faceDown ? 1 : 0);
        if (angle != quarterTurns * 90 || MathF.Abs(facing) != 1) return;
        Input.Orientation = faceDown ? DeviceOrientation.FaceDown : (quarterTurns & 3) switch
        {
            0 => DeviceOrientation.Portrait,
            1 => DeviceOrientation.LandscapeLeft,
            2 => DeviceOrientation.PortraitUpsideDown,
            _ => DeviceOrientation.LandscapeRight,
        };
    }

    /// <summary>Paints the phone in its room. Face down, it is seen dimly from behind.</summary>
    public void Paint(SKCanvas canvas, Renderer renderer, bool onlyChanges = false)
    {
        onlyChanges &= facing > 0;
        var pose = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, ScreenSize.Y) * Pose;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Room.X, Room.Y));
        if (!onlyChanges) canvas.DrawColor(Surround.ToSkia());
        canvas.Concat(new SKMatrix(pose.M11, pose.M21, pose.M31, pose.M12, pose.M22, pose.M32, 0, 0, 1));
        renderer.Paint(canvas, onlyChanges);
        if (facing < 0) Sprite.Box().Paint(canvas, SKRect.Create(ScreenSize.X, ScreenSize.Y), Palette.Ink.WithAlpha(0.45f));
        canvas.Restore();
    }

    /// <summary>Where the mouse must be to point at a spot of the game's screen.</summary>
    public Vec ToRoom(Vec onScreen) => onScreen.Through(Resting);

    /// <summary>The pose that the pointer goes by: a rattle or a tilt must not move what it is holding.</summary>
    Matrix3x2 Resting => Lying(quarterTurns * 90, faceDown ? -1 : 1, Vec.Zero);

    public Vec ToScreen(Vec inRoom) => Matrix3x2.Invert(Resting, out var inverse) ? inRoom.Through(inverse) : Vec.Zero;

    Matrix3x2 Lying(float degrees, float width, Vec shift)
    {
        var across = Vec.Right.Rotate(degrees);
        var turn = new Matrix3x2(across.X, across.Y, -across.Y, across.X, shift.X, shift.Y);
        var fit = Room / ScreenRect.Through(turn).Size;
        var scale = MathF.Min(fit.X, fit.Y);
        return Matrix3x2.CreateTranslation(-ScreenSize.X / 2, -ScreenSize.Y / 2) * turn
            * Matrix3x2.CreateScale(scale * width, -scale) * Matrix3x2.CreateTranslation(Room.X / 2, Room.Y / 2);
    }

    int Held(PhoneKey key) => held.Contains(key) ? 1 : 0;

    static float Towards(float value, float goal, float speed) =>
        MathF.Abs(goal - value) <= speed * Clock.Delta ? goal : value + MathF.CopySign(speed * Clock.Delta, goal - value);
}
