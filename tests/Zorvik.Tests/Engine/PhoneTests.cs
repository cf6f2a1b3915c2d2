/*
 * Drives a Handset with mouse, wheel, keys and touch and checks how the pieces on the stage
 * answer. Test positions count from the middle of the stage, and At turns them into the room
 * coordinates the handset takes. Mouse, Drag and Key run frames after their input through the
 * overridden Frames, which steps the handset as well as the world. Callbacks made with Say fill
 * the log that Expect compares and then clears.
 */
namespace Zorvik.Tests.Engine;

/// <summary>The mouse and the keys, through the handset, on the pieces of the puzzle kit.</summary>
public class PhoneTests : WorldTest
{
    readonly Handset phone;

    /// <summary>
    /// The base constructor runs first and calls Step rather than Frames, whose override would find
    /// phone still null.
    /// </summary>
    public PhoneTests() => phone = new();

    [Fact]
    public void MarkedSpotsGoDownWithTheNextPressAndLiftWithIt()
    {
        var pads = new[] { -300, 0, 300 }.Select(x => Square("pad", (x, 0)).Add(new ButtonExtended())).ToArray();
        // A right click without movement only marks its spot: no touch exists until the left
        // press, which brings all three pads down together.
        Drag((-300, 0), (-300, 0), second: true);
        Drag((0, 0), (0, 0), second: true);
        Assert.Empty(Input.Touches);
        Mouse(down: true, (300, 0));
        Assert.All(pads, pad => Assert.True(pad.isPressing));
        Mouse(down: false, (300, 0));
        Assert.All(pads, pad => Assert.False(pad.isPressing));
        Assert.Empty(Scenes.Overlay.Children);
    }

    [Fact]
    public void ARightDragHoldsOneThingWhileTheLeftButtonMovesAnother()
    {
        var (lid, jar) = (Square("lid", (0, 300)).Add(new DraggableItem()), Square("jar").Add(new DraggableItem()));
        Drag((0, 300), (0, 700), second: true);
        // The right button is up again, yet its finger stays down at (0, 700) until the next left
        // drag ends.
        Assert.True(lid.dragging);
        Drag((0, 0), (300, -600));
        Near((0, 700), lid.Node.Position);
        Near((300, -600), jar.Node.Position);
        Assert.False(lid.dragging);
    }

    [Theory]
    [InlineData(-400, "down lid")]
    [InlineData(400, "down jar, up jar, down lid")]
    [InlineData(0, "down lid")]
    public void AFingerLeftByARightDragPressesWhatItIsLeftOn(float from, string heard)
    {
        var lid = Square("lid", (0, 300)).Add(new ButtonExtended());
        var jar = Square("jar", (400, -400)).Add(new ButtonExtended());
        foreach (var (key, name) in new[] { (lid, "lid"), (jar, "jar") })
        {
            key.onPress.AddListener(Say($"down {name}"));
            key.onRelease.AddListener(Say($"up {name}"));
        }
        Drag((from, from == 0 ? 220 : -400), (0, 320), second: true);
        Expect(heard);
        Mouse(down: true, (-400, -800));
        Mouse(down: false, (-400, -800));
        Expect("up lid");
    }

    /// <summary>
    /// Both small turns fit a factor of about 1.15 a notch: 1.15 * 1.15 = 1.32, and its inverse is
    /// 0.76. Thirty notches would go far beyond 1.5, where the pinch stops.
    /// </summary>
    [Theory, InlineData(2, 1.32f), InlineData(-2, 0.76f), InlineData(30, 1.5f)]
    public void TheWheelPinchesWhatIsUnderTheMouse(int notches, float scale)
    {
        var (near, far) = (Square("near").With(new PinchableItem()), Square("far", (200, 0)).With(new PinchableItem()));
        near.Clickable().OnClick(Say("click"));
        phone.Wheel(notches, At(Vec.Zero));
        Expect("", after: 200);
        Assert.Equal(scale, near.Scale.X, 0.02f);
        Assert.Equal(Vec.One, far.Scale);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void TheWheelPinchesWhatWobblesWhenPressed()
    {
        var jar = Square("jar").With(new PinchableItem { scaleMax = 3 });
        // The punch changes the scale during the pinch and must not show in the result: 1.15 to
        // the fifth is 2.01, below the raised limit of 3.
        jar.Add(new ButtonExtended()).onPress.AddListener(() => jar.PunchScale(0.12f, 0.5f));
        phone.Wheel(5, At(Vec.Zero));
        Expect("", after: 200);
        Assert.Equal(2.01f, jar.Scale.X, 0.02f);
    }

    [Fact]
    public void OnlyAShakeReadsAsAShake()
    {
        var shaken = false;
        Square("box").Add(new ShakeDetector()).onShake.AddListener(() => shaken = true);
        foreach (var key in Enum.GetValues<PhoneKey>().Where(key => key != PhoneKey.Shake)) Key(key, times: 2);
        Assert.False(shaken);
        Key(PhoneKey.Shake);
        Assert.True(shaken);
    }

    [Theory]
    [InlineData(PhoneKey.TurnLeft, 1, DeviceOrientation.LandscapeLeft, 73, 395)]
    [InlineData(PhoneKey.TurnRight, 1, DeviceOrientation.LandscapeRight, 467, 565)]
    [InlineData(PhoneKey.TurnRight, 2, DeviceOrientation.PortraitUpsideDown, 120, 830)]
    [InlineData(PhoneKey.Flip, 1, DeviceOrientation.FaceDown, 120, 130)]
    public void ClicksFollowTheTurnedPictureAndEachSceneOpensUpright(
        PhoneKey key, int times, DeviceOrientation orientation, float x, float y)
    {
        Square("corner", (300, 700)).Clickable().OnClick(Say("click"));
        Key(key, times);
        Assert.Equal(orientation, Input.Orientation);
        phone.MouseButton(second: false, down: true, (x, y));
        phone.MouseButton(second: false, down: false, (x, y));
        Expect("click", after: 5);
        Scenes.Load("Empty");
        Frames(1);
        Assert.Equal(DeviceOrientation.Portrait, Input.Orientation);
    }

    [Fact]
    public void PerfectlyStraightSwipesCountAcrossTheSeamOfTheCircle()
    {
        var pad = Square("pad");
        // Both ranges are centred on a half turn, 180 or -180, which are one direction on the
        // circle. Up and right fall outside them and are not heard.
        pad.Add(new SwipeableItem { angleMin = 135, angleMax = 225 }).onSwiped.AddListener(Say("down"));
        pad.Add(new SwipeableItemV2 { swipeOptions = [new() { angleMin = -225, angleMax = -135, dragSize = 100 }] })
            .onSwiped.AddListener(Say("left"));
        foreach (var way in (Vec[])[Vec.Up, Vec.Down, Vec.Right, Vec.Left, Vec.Down]) Drag(Vec.Zero, way * 400);
        Expect("down, left, down");
    }

    [Fact]
    public void ADialTurnsWithTheFinger()
    {
        var dial = Square("dial", size: 600).With(new RotateableItem());
        Drag((200, 0), (0, 200));
        Assert.Equal(90, dial.Rotation, 0.1f);
    }

    [Fact]
    public void AFastDragSkipsNoTriggerAndFollowsAScaledCamera()
    {
        Scenes.CameraScale = 0.01f;
        var ball = Square("ball", (0, -800)).With(new Collider()).With(new DraggableTrigger());
        var wire = Canvas.Child("wire", size: (1000, 4)).With(new Collider()).Add(new Tripwire());
        // Drag sends no positions in between, so the ball jumps 1600 units across a wire only 4
        // high and must still trip it.
        Drag((0, -800), (0, 800));
        Near((0, 800), ball.Position);
        Assert.True(wire.IsTripped);
    }

    [Fact]
    public void ACameraOfItsOwnKeepsThePointerOnWhatItDraws()
    {
        Scenes.CameraScale = 0.01f;
        Scenes.CameraCentre = Vec.Zero;
        var knob = Square("knob", (300, -400)).Add(new DraggableItem());
        Near((3, -4), knob.Node.WorldPosition, 0.001f);
        Near(ScreenSize / 2 + (300, -400), Scenes.WorldToScreen(knob.Node.WorldPosition));
        Drag((300, -400), (-200, 100));
        Near((-2, 1), knob.Node.WorldPosition, 0.01f);
    }

    [Fact]
    public void AVolumeStaysBetweenSilenceAndFull()
    {
        var radio = Square("radio").Add(new AudioSource());
        foreach (var (written, heard) in new[] { (1.9f, 1f), (-0.4f, 0f), (0.5f, 0.5f) })
        {
            radio.Volume = written;
            Assert.Equal(heard, radio.Volume);
        }
    }

    [Fact]
    public void LettingGoLeavesNoFingerDown()
    {
        Square("key").Clickable().OnClick(Say("click"));
        Mouse(down: true, Vec.Zero);
        Drag((300, 0), (300, 300), second: true);
        phone.Touch(5, TouchPhase.Began, At((0, 500)));
        // Three kinds of finger are down here: the held left button, a right-drag mark and a
        // touch. LetGo ends them without a click on the key.
        phone.LetGo();
        Expect("", after: 4);
        Assert.Empty(Input.Touches);
    }

    protected override void Frames(int count)
    {
        // Step sits in the loop's iterator, so in each frame the handset moves before the world
        // does.
        for (var i = 0; i < count; i++, Step()) phone.Step();
    }

    Vec At(Vec onStage) => phone.ToRoom(Middle + onStage);

    void Mouse(bool down, Vec at, bool second = false)
    {
        phone.MouseButton(second, down, At(at));
        Frames(20);
    }

    void Drag(Vec from, Vec to, bool second = false)
    {
        Mouse(down: true, from, second);
        Mouse(down: false, to, second);
    }

    void Key(PhoneKey key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            phone.KeyDown(key);
            Frames(2);
            phone.KeyUp(key);
        }
        Frames(60);
    }

    sealed class Tripwire : Component
    {
        public bool IsTripped;

        protected override void OnTriggerEnter(Collider other) => IsTripped = true;
    }
}
