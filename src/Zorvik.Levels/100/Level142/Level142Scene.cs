/*
 * Lays out three shut shells, a draggable feather and three hidden open shells, and pairs them by
 * index for Level142, which swaps a shut shell for its open one at a touch and judges the presses.
 * ClampsTight gives the shut shells their answer to a tap; Opened builds each open shell with what
 * it holds. The order of xs, shut, inside and open must match, since the second shell is the
 * winner.
 */
namespace Zorvik.Levels;

/// <summary>The oysters clamp shut at a tap, but they are ticklish, and the feather lies right beside them.</summary>
sealed class Level142Scene : LevelScene
{
    const float Sand = -560;

    /// <summary>How far above an open shell its centre lies, so that the tick comes up over the shell, not on it.</summary>
    const float Above = 330;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sea);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -330, -400, height: 560).Decoy(Sounds.Groan);
        var wish = girl.Picture(Drawn.Prop.ThoughtBubble, (150, 560), height: 190);
        wish.Picture(Drawn.Level142.Pearl, (8, 18), height: 80);

        var feather = stage.Picture(Stock.Feather, (330, -290), height: 200).Rotated(-30).Draggable().Homing(0.6f)
            .Trigger(0.7f);
        var xs = new[] { -300f, 0, 300 };
        var shut = xs.Select(x => stage.Stand(Drawn.Level142.Shut, x, Sand, height: 170)
            .Trigger(0.9f).MeetsOnly(feather).Relay()).ToArray();
        foreach (var shell in shut) ClampsTight(stage, shell.Node);

        var inside = new (Sprite Sprite, float Height, AudioClip Sound)[]
            { (Stock.Crab, 120, Sounds.Snap), (Drawn.Level142.Pearl, 70, Sounds.Sparkle), (Stock.Coin, 80, Sounds.Ding) };
        var open = xs.Select((x, i) => Opened(stage, $"oyster {i + 1}", x, inside[i].Sprite, inside[i].Height, inside[i].Sound))
            .ToArray();
        open[1].onPress.AddListener(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            // Opened adds sparkles only to the shell that holds the pearl, so this lookup needs
            // the pearl to stay second in inside.
            open[1].Node.Find("sparkles")!.Show();
        });
        stage.Add(new Level142
        {
            duduk1 = shut[0], duduk2 = shut[1], duduk3 = shut[2],
            duduk1Open = open[0], duduk2Open = open[1], duduk3Open = open[2],
        });
    }

    /// <summary>
    /// A tap only makes a shut shell clamp tighter: it squeezes, wobbles and lets out a string of bubbles, but stays shut.
    /// </summary>
    static void ClampsTight(Stage stage, Node shell)
    {
        var bubbles = new (float X, float Size, float Late)[] { (-45, 80, 0), (35, 60, 0.3f), (-10, 46, 0.6f) }
            .Select(b => (b, picture: stage.Picture(Drawn.Level142.Bubble, (shell.Position.X + b.X, Sand + 150), height: b.Size)
                .Hidden()))
            .ToArray();
        shell.WhenPressed(() =>
        {
            Sounds.Snap.Play();
            if (!Tweens.IsTweening(shell))
            {
                var image = shell.Get<Image>();
                image.Sprite = Drawn.Level142.Squeezed;
                new Sequence().Wait(1.2f).Call(() => image.Sprite = Drawn.Level142.Shut);
                shell.PunchScale(-0.1f, 0.9f, swings: 4);
                shell.PunchRotation(5, 0.9f, swings: 6);
            }
            foreach (var ((x, _, late), bubble) in bubbles)
            {
                // A bubble still on its way is left alone, so quick taps don't pull it back down.
                if (Tweens.IsTweening(bubble.Node)) continue;
                var from = new Vec(shell.Position.X + x, Sand + 150);
                bubble.Node.Position = from;
                // The last rise faded it to 0, so it must be made opaque again.
                bubble.Node.Opacity = 1;
                // The node as id lets the check above find a bubble that is still waiting out its
                // delay.
                new Sequence().Wait(late).Call(() =>
                {
                    bubble.Show();
                    bubble.MoveTo(from + (x / 2, 300), 1.5f).Ease(Ease.InOutSine);
                    // The fade ends at 1.1 + 0.4 = 1.5 seconds, together with the rise, and only
                    // then is the bubble hidden.
                    bubble.FadeTo(0, 0.4f).Delay(1.1f).OnComplete(bubble.Hide);
                }).Id(bubble.Node);
            }
        });
    }

    /// <summary>An open shell, hidden until it is tickled: it giggles as it opens, and shows what it kept.</summary>
    static ButtonExtended Opened(Stage stage, string name, float x, Sprite kept, float height, AudioClip sound)
    {
        // The pivot lies above the box, at 340 / 270 or about 1.26 of its height. The node sits at
        // -230 while the box reaches from -570 to -300, so presses cover the shell but a mark
        // placed at the node comes up 70 above it.
        var form = stage.Group(name, (x, Sand + Above), (270, 270)).Pivoted((0.5f, (Above + 10) / 270)).Hidden();
        var shell = form.Stand(Drawn.Level142.Open, 0, -Above - 10, height: 270);
        // Half the height is added so that each thing's lower edge rests at 62: the pearl's centre
        // is at 97, the crab's at 122.
        var thing = shell.Picture(kept, (0, 62 + height / 2), height: height);
        if (kept == Drawn.Level142.Pearl)
        {
            var sparkles = shell.Group("sparkles").Hidden();
            foreach (var (spot, size) in new (Vec, float)[] { ((70, 150), 70), ((-60, 120), 50), ((20, 190), 40) })
                sparkles.Picture(Drawn.Prop.Sparkle, spot, height: size);
        }
        form.WhenShown(() =>
        {
            Sounds.Giggle.Play();
            shell.PopIn(0.4f);
        });
        var press = form.Holdable();
        press.onPress.AddListener(() => thing.Wiggle(sound));
        return press;
    }
}
