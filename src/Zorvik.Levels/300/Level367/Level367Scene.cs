namespace Zorvik.Levels;

/// <summary>
/// A girl sobs under her broken heart. A plaster is far too small for the crack and a pat only shakes it; the needle
/// and thread waiting at the top of the crack show the way: one stroke down the crack stitches the two halves into one.
/// </summary>
sealed class Level367Scene : LevelScene
{
    static readonly Vec HeartAt = (90, 120);

    /// <summary>The stitch holes down the crack, from the top, as seen from the heart's centre.</summary>
    static readonly Vec[] Holes = [.. Enumerable.Range(0, 6).Select(hole => new Vec(24 * (hole % 2 == 0 ? 1 : -1), 120 - 48 * hole))];

    /// <summary>From the needle's point to its middle, as it leans in from the upper right.</summary>
    static readonly Vec PointToMiddle = (37, 75);

    /// <summary>How far down the finger goes for the whole seam: the stroke that mends the heart.</summary>
    const float SeamStroke = 160;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Crying), -300, height: 440).Named("girl");
        var broken = stage.Picture(Stock.BrokenHeart, HeartAt, height: 420).Named("broken heart");
        var whole = stage.Picture(Stock.RedHeart, HeartAt, height: 420).Named("heart").Hidden();
        var sobbing = girl.Sprite;
        void Sob()
        {
            girl.Sprite = Cast.Girl.Look(Mood.Sad, Pose.Shrug);
            girl.Node.PunchScale(0.06f, 1);
            Sounds.Groan.Play();
            girl.After(1.2f, () => girl.Sprite = whole.Node.Active ? girl.Sprite : sobbing);
        }
        void Shudder()
        {
            broken.Node.PunchPosition((18, 0), 1, swings: 8);
            Sounds.Crack.Play();
            Sob();
        }
        girl.WhenPressed(Sob);
        var stitch = broken.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -135, angleMax = -45, dragSize = SeamStroke }],
        });

        // The holes of the seam, and the stitches that the needle leaves behind it as it goes down them.
        var seam = stage.Group("seam", HeartAt);
        var holes = Holes.Select(hole => seam.Oval(Palette.Ink, hole, (14, 14)).Faded(0.55f)).ToArray();
        var stitches = stage.Group("stitches", HeartAt);
        var threads = Holes.Zip(Holes.Skip(1), (from, to) => stitches.Stroke(Palette.Sky, from, to, 12).Hidden()).ToArray();
        foreach (var thread in threads) thread.TakesPresses = false;

        // The needle waits, its point over the top hole and its thread trailing.
        var rest = HeartAt + Holes[0] + PointToMiddle + (0, 40);
        var needle = stage.Picture(Stock.SewingNeedle, rest, height: 150).Named("needle").Rotated(20);
        void Bob() => needle.Node.MoveY(rest.Y - 20, 0.7f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        Bob();
        var glint = stage.Picture(Stock.Sparkles, HeartAt + Holes[0] + (0, 30), height: 90).Named("glint").Hidden();
        glint.TakesPresses = false;
        void Glint()
        {
            needle.Node.PunchRotation(16, 0.9f, swings: 3);
            glint.PopIn(0.3f);
            glint.Node.Opacity = 1;
            glint.FadeTo(0, 0.5f).Delay(0.6f).OnComplete(glint.Hide);
            holes[0].Node.PunchScale(1.2f, 1, swings: 2);
            Sounds.Ding.Play();
        }

        // A stroke down the crack brings the needle down the holes, a stitch behind it for each hole passed; lifted
        // short of the bottom, the stitches pull out and the needle goes back up.
        var sewn = 0;
        void Sew(Vec travel)
        {
            if (whole.Node.Active) return;
            var down = -travel.Y;
            var share = down > 0 && Math.Abs(travel.X) < down ? Math.Clamp(down / SeamStroke, 0, 1) : 0;
            var along = share * threads.Length;
            var at = Math.Min((int)along, threads.Length - 1);
            var point = Vec.Lerp(Holes[at], Holes[at + 1], along - at);
            Tweens.Kill(needle.Node);
            needle.Node.Rotation = 20;
            needle.Node.Position = share > 0 ? HeartAt + point + PointToMiddle : rest;
            for (; sewn < (int)along; sewn++)
            {
                threads[sewn].Show();
                Sounds.Pop.Play();
            }
        }
        void Unpick()
        {
            if (whole.Node.Active) return;
            var pulled = sewn > 0;
            foreach (var thread in threads) thread.Hide();
            sewn = 0;
            needle.MoveTo(rest, 0.4f).Ease(Ease.OutQuad).OnComplete(Bob);
            if (pulled)
            {
                Sounds.Swish.Play();
                Sob();
            }
        }
        void Lifted(Vec travel, bool onNeedle)
        {
            var wasSewing = sewn > 0;
            Unpick();
            if (whole.Node.Active || wasSewing) return;
            if (travel.Length < 40 && onNeedle) Glint();
            else Shudder();
        }
        broken.Node.Add(new Finger(Sew, travel => Lifted(travel, false)));
        // The needle may be taken up as well: its stroke counts as one on the heart.
        needle.Node.Add(new Finger(Sew, travel => Lifted(travel, true), stitch));

        whole.WhenShown(() =>
        {
            whole.PopIn(0.5f);
            foreach (var thread in threads) thread.Show();
            stitches.PopIn(0.5f);
            // The thread is tied off and the needle put away.
            seam.Active = false;
            Tweens.Kill(needle.Node);
            needle.MoveTo(HeartAt + (330, 330), 0.5f).Ease(Ease.InQuad).OnComplete(needle.Hide);
            Sounds.Sparkle.Play();
            girl.Sprite = Cast.Girl.Look(Mood.InLove, Pose.Cheer);
        });

        // The plaster, let go anywhere over the heart, sticks across the crack for a moment: far too small, the crack
        // gapes past both its ends and the heart shudders; then it peels off and drops, and she sobs again.
        const float PlasterHeight = 150;
        var plaster = stage.Stand(Stock.AdhesiveBandage, 330, Stage.Ground + 40, height: PlasterHeight).Named("plaster")
            .Draggable().Trigger(0.6f);
        var home = plaster.Node.Position;
        var drag = plaster.Node.Get<DraggableItem>();
        var onCrack = HeartAt + (PlasterHeight / 2 + 10, 0);
        drag.DragEndedEvent.AddListener(() =>
        {
            var middle = plaster.Node.Position + (0, PlasterHeight / 2);
            if (whole.Node.Active || Math.Abs(middle.X - HeartAt.X) > 260 || Math.Abs(middle.Y - HeartAt.Y) > 260)
            {
                plaster.MoveTo(home, 0.6f).Ease(Ease.OutQuad);
                return;
            }
            drag.Enabled = false;
            plaster.Node.Rotation = 90;
            plaster.Node.Position = onCrack;
            plaster.Node.PunchScale(0.15f, 0.4f);
            Sounds.Snap.Play();
            plaster.After(0.5f, () =>
            {
                if (whole.Node.Active) return;
                broken.Node.PunchPosition((18, 0), 1, swings: 8);
                Sounds.Crack.Play();
                Sob();
            });
            plaster.After(1.6f, () =>
            {
                Sounds.Fall.Play();
                var landed = (plaster.Node.X + 40, Stage.Ground + 60);
                plaster.Node.RotateTo(plaster.Node.Rotation + 120, 0.7f).Ease(Ease.InQuad);
                plaster.MoveTo(landed, 0.7f).Ease(Ease.InQuad).OnComplete(() =>
                {
                    Sounds.Thud.Play();
                    plaster.MoveTo(home, 0.6f).Delay(0.5f).Ease(Ease.InOutSine).OnComplete(() => drag.Enabled = true);
                    plaster.Node.RotateTo(0, 0.6f).Delay(0.5f);
                });
            });
        });

        stage.Group("rules", (300, -230)).Add(new Level367
        {
            birlesAudio = Sounds.Magic, item1 = broken.Node, item2 = whole.Node, SwipeableItemV2 = stitch,
        });
    }

    /// <summary>Tells, each frame a finger is down on it, how far it has gone, and how far when it lifts.</summary>
    sealed class Finger(Action<Vec> moved, Action<Vec> lifted, SwipeableItemV2? passOn = null) : Component, IPointerHandler
    {
        Touch? finger;

        void IPointerHandler.OnPointerDown(Touch touch)
        {
            finger = touch;
            passOn?.OnPointerDown(touch);
        }

        void IPointerHandler.OnPointerUp(Touch touch)
        {
            passOn?.OnPointerUp(touch);
            if (finger is not { } was) return;
            finger = null;
            lifted(was.Position - was.PressPosition);
        }

        protected override void Update()
        {
            if (finger is { } down) moved(down.Position - down.PressPosition);
        }
    }
}
