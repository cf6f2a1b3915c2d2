/*
 * Drives the desktop window as a user would, with mouse and touch events, and checks what reaches
 * the game through Input. The Desk wraps a Handset; presses on the handset become touches, and
 * presses on the strip beside it turn or tilt it. Events are only queued when they are sent, so
 * frames must run before their effect is checked. The Frames override steps the handset before the
 * world for that reason. FramePacer, which decides how many frames are due, is tested alone with
 * made-up times.
 */
using SkiaSharp;
using Zorvik.Desktop.Window;

namespace Zorvik.Tests.Engine;

/// <summary>The window's contents at half their natural size, where the strip lies from x = 540 to 627.</summary>
public class DeskTests : WorldTest
{
    readonly Handset phone;
    readonly Desk desk;

    public DeskTests()
    {
        desk = new(phone = new());
        desk.Resize(Desk.NaturalSize / 2);
    }

    [Fact]
    public void TheStripTakesOnlyThePressesThatBeginOnIt()
    {
        var item = Square("item").Add(new DraggableItem());
        // This press begins on the item and ends on the strip, so it belongs to the phone and must
        // not turn it.
        Click((270, 480), (583, 315));
        Assert.Equal((false, DeviceOrientation.Portrait), (item.dragging, Input.Orientation));
        Click((583, 315), (583, 320));
        Assert.Equal(DeviceOrientation.LandscapeLeft, Input.Orientation);

        desk.MouseButton(second: false, down: true, (560, 625));
        Frames(30);
        // Held sideways, the phone rests at an acceleration of -1 along X. Holding the strip tilts
        // it away from that, and letting go brings it back.
        Assert.NotEqual(0, Input.Acceleration.X + 1, 0.1f);
        desk.LetGo();
        Frames(30);
        Assert.Equal(-1, Input.Acceleration.X, 0.01f);
    }

    [Theory]
    [InlineData(2400, 900)]
    [InlineData(700, 2400)]
    [InlineData(341, 562)]
    public void TheStripStandsRightBesideThePhoneInAWindowOfAnyShape(float width, float height)
    {
        desk.Resize((width, height));
        var edge = phone.Outline.Max.X;
        // The strip's height within the window is not assumed: 39 evenly spaced points just right
        // of the phone are clicked. Any stops at the first that turns it, so no later click can
        // turn it back.
        var turned = Enumerable.Range(1, 39).Select(step => step * height / 40).Any(y =>
        {
            Click((edge + 3, y), (edge + 3, y));
            return Input.Orientation != DeviceOrientation.Portrait;
        });
        Assert.True(turned);
    }

    /// <summary>They are numbered after the mouse's, which keeps its own fingers however the touches come and go.</summary>
    [Fact]
    public void ATouchScreensFingersGetTheLowestFreeIdsOfTheirOwn()
    {
        var item = Square("item").Add(new DraggableItem());
        desk.MouseButton(second: false, down: true, phone.ToRoom(Middle));
        desk.Touch(900, TouchPhase.Began, (100, 100));
        desk.Touch(901, TouchPhase.Began, (200, 200));
        desk.Touch(900, TouchPhase.Ended, (100, 100));
        Frames(3);
        desk.Touch(902, TouchPhase.Began, (300, 300));
        Frames(1);
        // Touch ids start at 10. Finger 900 got 10 and 901 got 11; once 900 had lifted, 902 took
        // the free 10. At half size a window x of 300 is 600 on the phone.
        Assert.Equal([(0, 540f), (10, 600f), (11, 400f)], Input.Touches.Select(touch => (touch.Id, touch.Position.X)));

        foreach (var finger in (ulong[])[901, 902]) desk.Touch(finger, TouchPhase.Ended, (300, 300));
        Frames(3);
        Assert.Equal((true, "0"), (item.dragging, string.Join(" ", Input.Touches.Select(touch => touch.Id))));
    }

    [Fact]
    public void ResizingOrLosingFocusInMidDragLeavesNoFingerDown()
    {
        var item = Square("item").Add(new DraggableItem());
        desk.MouseButton(second: false, down: true, phone.ToRoom(Middle));
        Frames(5);
        // The resize itself must end the drag, and the button's later release must then do no
        // harm.
        desk.Resize((2, 3));
        desk.MouseButton(second: false, down: false, (300, 480));
        Frames(30);
        Assert.Equal((false, 0), (item.dragging, Input.Touches.Count));

        var other = Square("other", (0, -500)).Add(new DraggableItem());
        desk.Resize((4000, 300));
        // ToRoom depends on the window's current size, so these points have to be worked out after
        // the resize.
        desk.MouseButton(second: false, down: true, phone.ToRoom(Middle + (0, -500)));
        desk.MouseMove(phone.ToRoom(Middle + (100, -500)));
        Frames(5);
        Assert.True(other.dragging);
        desk.LetGo();
        // These events come after LetGo and must not move the item, which stays 100 to the right.
        desk.MouseMove(phone.ToRoom(Middle + (300, -500)));
        desk.MouseButton(second: false, down: false, phone.ToRoom(Middle + (300, -500)));
        Frames(30);
        Assert.Equal((false, 0), (other.dragging, Input.Touches.Count));
        Near((100, -500), other.Node.Position, slack: 1);
    }

    [Fact]
    public void AStallIsMadeUpForByAFewFramesAndThenForgotten()
    {
        const ulong Frame = FramePacer.FrameNanoseconds, Hour = 3_600_000_000_000;
        var pacer = new FramePacer();
        var now = Hour;
        pacer.Restart(now);
        Assert.Equal((1ul, Frame), (pacer.Due(now), pacer.Wait(now)));
        now += Hour;
        // Due uses up the frames it reports, so Wait has to be asked first. After an hour's stall
        // only three frames are made up.
        Assert.Equal((0ul, 3ul), (pacer.Wait(now), pacer.Due(now)));
        Assert.InRange(pacer.Wait(now), 1ul, Frame);
        // A gap of two frames is short enough to be made up in full.
        Assert.Equal((ulong[])[1, 1, 2, 1], (ulong[])[pacer.Due(now += Frame), pacer.Due(now += Frame), pacer.Due(now += 2 * Frame), pacer.Due(now += Frame)]);
    }

    [Fact]
    public void WhatPiledUpInAStallPlaysOutInOrderAndLeavesNoFingerDown()
    {
        var item = Square("item").Add(new DraggableItem());
        desk.MouseButton(second: false, down: true, phone.ToRoom(Middle));
        desk.MouseMove(phone.ToRoom(Middle + (0, 600)));
        desk.MouseButton(second: false, down: false, phone.ToRoom(Middle + (0, 600)));
        Frames((int)FramePacer.MaxFramesAtOnce);
        // All three events arrived before the first frame, yet they are spread over several, so
        // the item is still held after the largest batch of made-up frames.
        Assert.True(item.dragging);
        Frames(30);
        Assert.Equal((false, 0), (item.dragging, Input.Touches.Count));
        Near((0, 600), item.Node.Position, slack: 1);
    }

    [Fact]
    public void AFrameInWhichNothingChangesDrawsAndAllocatesNothing()
    {
        Canvas.TextKey("key", "Press", Vec.Zero, (400, 200));
        using var surface = SKSurface.Create(new SKImageInfo(627, 960));
        Assert.Equal(1, Pictures(10));
        desk.MouseMove((583, 315));
        // Moving the mouse onto the strip changes the picture once; the other nine frames draw
        // nothing.
        Assert.Equal(1, Pictures(10));

        // The counter covers this thread only, so tests running on others do not disturb it. The
        // two runs above have already done the painting and any first-time work.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var pictures = Pictures(10);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Equal((0, 0), (pictures, allocated));

        // Counts the frames for which Refresh reports a change, and paints those on the one
        // surface kept throughout.
        int Pictures(int frames)
        {
            var count = 0;
            for (var i = 0; i < frames; i++)
            {
                Frames(1);
                if (!desk.Refresh()) continue;
                desk.Paint(surface.Canvas, holdsLastPicture: true);
                count++;
            }
            return count;
        }
    }

    protected override void Frames(int count)
    {
        for (var i = 0; i < count; i++, Step()) phone.Step();
    }

    /// <summary>
    /// Sends the whole click at once, then runs enough frames for it to play out.
    /// </summary>
    void Click(Vec down, Vec up)
    {
        desk.MouseButton(second: false, down: true, down);
        desk.MouseMove(up);
        desk.MouseButton(second: false, down: false, up);
        Frames(30);
    }
}
