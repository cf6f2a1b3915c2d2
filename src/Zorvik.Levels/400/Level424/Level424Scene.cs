namespace Zorvik.Levels;

/// <summary>
/// A balance on the shop counter, weighed down on the right by a 15. Its left pan has room for two weights, and on
/// the counter lie a 10 and a 50 whose zero is a sticker with a loose corner: peeled off, the 50 is a 5, and 10 and
/// 5 bring the needle onto the green mark.
/// </summary>
sealed class Level424Scene : LevelScene
{
    static readonly Vec Pivot = (0, -60);
    const float Arm = 320, StartTilt = -12, WeightHeight = 110;

    protected override void Build(Stage stage)
    {
        var shop = stage.Backdrop(Drawn.Backdrop.Table);
        shop.Picture(Drawn.Level424.Post, (0, -270), height: 440).Named("post").Decoy(Sounds.Knock);

        // The script tilts the beam; the swing under it sways when it is touched or a load lands, so that a sway
        // never stands in for a tilt.
        var beam = shop.Group("beam", Pivot, (680, 66)).Pivoted((0.5f, 43 / 80f)).Rotated(StartTilt);
        var swing = beam.Group("swing", Vec.Zero, (680, 66)).Pivoted((0.5f, 43 / 80f));
        swing.Picture(Drawn.Level424.Beam, (0, -3), width: 680).Named("beam picture");
        swing.WhenPressed(() => Sway(swing));

        // The pans hang level from the beam's ends, whichever way it tips.
        var left = Pan(swing, -Arm);
        var right = Pan(swing, Arm);
        beam.EachFrame(() => left.Node.Rotation = right.Node.Rotation = -beam.Rotation - swing.Rotation);

        var fifteen = Weight(right, "15", (0, -145)).Named("fifteen");
        fifteen.Node.Size *= 1.15f;
        fifteen.Decoy(Sounds.Thud);
        var (_, label1) = Loaded(left, -66);
        var (load2, label2) = Loaded(left, 66);
        // Where the weights go: the left pan. The right one is taken, and says so.
        var place = left.Group("stick", (0, -110), (360, 280)).Trigger(1);
        var full = right.Group("full pan", (0, -110), (320, 280)).Trigger(1);

        var ten = Weight(shop, "10", (-260, -600)).Named("ten");
        var fifty = Weight(shop, "5", (250, -600)).Named("fifty");
        var five = fifty.Node.Find("label")!.Named("five");
        five.X = -26;
        var sticker = fifty.Picture(Drawn.Level424.Sticker, (30, 50), height: 70).Named("zero").Rotated(-8);
        sticker.Label("0", (-4, 4), size: 64, box: (60, 70), color: Palette.Ink);
        // Only the sticker itself takes a press, with a margin away from the 5, so that the 50 carried by its 5 stays
        // whole.
        var (corner, size) = sticker.Node.Rect;
        sticker.PressArea = new Rect(corner, size + (40, 30));
        var zero = sticker.With(new DraggableItemV2
        {
            constrainPosition = true,
            constaintsRect = Scenes.Canvas.Find("drag area") ?? Scenes.Canvas.Child("drag area", size: ScreenSize - Vec.One * 80),
        }).Get<DraggableItemV2>();
        zero.DragStartedEvent.AddListener(() =>
        {
            // Peeled, it lifts up and away over the finger, clear of the 5 it leaves behind.
            sticker.Node.Rotation = 0;
            zero.offset += (40, 80);
            Sounds.Rub.Play();
        });
        // Let go, the sticker flutters down onto the counter and lies there curled; the 5 left on the weight moves to
        // its middle.
        zero.DragEndedEvent.AddListener(() =>
        {
            var from = stage.Node.ToLocal(sticker.Node.WorldPosition) ?? Vec.Zero;
            var fallen = shop.Group("peeled zero", from, sticker.Node.Size);
            fallen.Picture(Drawn.Level424.Sticker, height: 70).Named("peeled sticker").TakesPresses = false;
            fallen.Label("0", (-4, 4), size: 64, box: (60, 70), color: Palette.Ink);
            // It lands well inside the counter's edges, clear of the frame's rounded corners.
            var floor = new Vec(Math.Clamp(from.X, -360, 360), -590);
            var seconds = 0.35f + MathF.Max(0, from.Y - floor.Y) / 1600;
            fallen.MoveTo(floor, seconds).Ease(Ease.InQuad);
            fallen.RotateTo(from.X < floor.X ? -25 : 25, seconds).Ease(Ease.OutQuad);
            fallen.ScaleTo((0.95f, 0.8f), seconds);
            five.MoveX(0, 0.3f);
        });

        TriggerEmitter Loose(Image weight)
        {
            weight.Draggable().Homing().Decoy(Sounds.Knock);
            weight.Trigger(0.7f).MeetsOnly(place, full);
            return weight.Relay();
        }
        var cube10 = Loose(ten);
        var cube50 = Loose(fifty);
        full.WhenTouched(_ => fifteen.Wiggle(Sounds.Nope));

        stage.Group("rules", (0, 300)).Add(new Level424
        {
            disappear = Sounds.Pop, zero = zero, cube10 = cube10, cube50 = cube50, stick = beam,
            pos1Text = label1, pos2Text = label2,
        });

        // A new load makes the beam swing to its new tilt; too much flings the 15 up, jolted on its pan, and the right
        // amount brings the needle onto the green.
        var tilt = beam.Rotation;
        beam.EachFrame(() =>
        {
            if (beam.Rotation == tilt) return;
            tilt = beam.Rotation;
            Sway(swing);
            Sounds.Thud.Play();
            if (!load2.Active) return;
            if (tilt is > 0 and < 180)
            {
                Sounds.Crash.Play();
                // It stays sitting on its pan, only jolted as the beam flings its side up.
                fifteen.PunchRotation(10, 1, 4);
                fifteen.PunchScale(0.1f, 0.6f);
            }
            else if (tilt == 0)
            {
                Sounds.Ding.Play();
                var shine = shop.Picture(Drawn.Prop.Sparkle, Pivot + (0, 90), height: 130).Named("shine");
                shine.TakesPresses = false;
                shine.PopIn(0.4f);
            }
        });
    }

    static void Sway(Node swing)
    {
        Tweens.Kill(swing);
        swing.Rotation = 0;
        swing.PunchRotation(5, 0.8f, 3);
    }

    static Image Pan(Node beam, float x) =>
        beam.Picture(Drawn.Level424.Pan, (x, 0), width: 300).Named("pan").Pivoted((0.5f, 1));

    /// <summary>An iron weight with its number on it, standing at a spot.</summary>
    static Image Weight(IHasNode under, string number, Vec at)
    {
        var weight = under.Stand(Drawn.Level424.Weight, at.X, at.Y, height: WeightHeight);
        weight.Label(number, (0, 50), size: 66, box: (110, 70), color: Palette.Paper);
        return weight;
    }

    /// <summary>A place on the left pan, empty until the script puts a weight's number there.</summary>
    static (Node, Label) Loaded(Image pan, float x)
    {
        var weight = Weight(pan, "", (x, -145)).Named("load").Hidden();
        return (weight.Node, weight.Node.Find("label")!.Get<Label>());
    }
}
