/*
 * Sends presses straight to Input and HitTest, in screen coordinates around Middle, without a
 * handset. Listen makes a node write its presses, releases, enters and exits to the log of
 * WorldTest, and Expect steps the world before it compares that log, so their order counts.
 */
namespace Zorvik.Tests.Engine;

public class PointerTests : WorldTest
{
    [Fact]
    public void APressPassesDecorationsBubblesUpAndIsReleasedWhereItBegan()
    {
        Listen(Square("under"));
        Listen(Square("top")).Node.Child("part", size: (200, 200)).Pressable().Alpha = 0;
        Canvas.Box(Color.Black, Vec.Zero, (500, 500));
        Listen(Canvas.Child("thin", (250, 0), (30, 200)));

        Input.Press(0, Middle);
        Expect("enter top, down top");
        // The jump crosses thin, which spans 235 to 265 from the middle, so thin is entered and
        // left within one move. The release still goes to top, where the press began.
        Input.Move(0, (5000, Middle.Y));
        Input.Release(0);
        Expect("exit top, enter thin, exit thin, up top", after: 2);
    }

    [Fact]
    public void ADisabledHandlerHearsNoRelease()
    {
        var handler = Listen(Square("thing"));
        Input.Press(0, Middle);
        Expect("enter thing, down thing");
        handler.Enabled = false;
        Input.Release(0);
        Expect("");
    }

    [Fact]
    public void AButtonClicksOnlyIfTheFingerIsLiftedOnIt()
    {
        Square("key").Clickable().OnClick(Say("click"));
        for (var i = 0; i < 2; i++)
        {
            Input.Press(0, Middle);
            Input.Release(0);
        }
        Expect("click, click", after: 5);

        foreach (var spoil in (Action[])[() => Input.Move(0, Vec.Zero), (Action)Pause + Resume])
        {
            Input.Press(0, Middle);
            Step();
            // The press has had a Step of its own before it is spoilt, by a move to the screen's
            // corner or by a pause and a resume.
            spoil();
            Input.Release(0);
            Expect("", after: 3);
        }
    }

    [Fact]
    public void MasksAndTheScreenClipPresses()
    {
        var wide = Square("frame").With(new Mask()).Child("wide", size: (3000, 200)).Clickable().Node;
        Assert.Equal(wide, HitTest.NodeAt(Middle + (90, 0)));
        // The mask ends 100 from the middle. Freed from it, the node reaches 1500, but the screen
        // ends before 600.
        Assert.Null(HitTest.NodeAt(Middle + (110, 0)));
        wide.MoveUnder(Canvas);
        Assert.Equal(wide, HitTest.NodeAt(Middle + (110, 0)));
        Assert.Null(HitTest.NodeAt(Middle + (600, 0)));
    }

    ButtonExtended Listen(Node node)
    {
        var handler = node.Add(new ButtonExtended());
        handler.onPress.AddListener(Say($"down {node}"));
        handler.onRelease.AddListener(Say($"up {node}"));
        handler.onEnter.AddListener(Say($"enter {node}"));
        handler.onExit.AddListener(Say($"exit {node}"));
        return handler;
    }
}
