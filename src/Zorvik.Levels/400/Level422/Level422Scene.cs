namespace Zorvik.Levels;

/// <summary>
/// Grandpa has stopped dead in the middle of a story, eyes shut, and taps and shakes get only a crackle out of him.
/// The curl of hair on his bald head sits on a metal stud, with an arrow beside it: it is his switch. It won't go to
/// the right; turned to the left, it starts him up again with a beep.
/// </summary>
sealed class Level422Scene : LevelScene
{
    const float GrandpaX = -60, GrandpaHeight = 780;
    static readonly Vec HeadTop = (GrandpaX, Stage.Ground + GrandpaHeight * 0.955f);
    static readonly Person Grandpa = Cast.Grandpa with { Hair = Hair.Bald };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        var off = stage.Stand(Grandpa.Look(Mood.Asleep), GrandpaX, height: GrandpaHeight).Named("grandpa");
        var on = stage.Stand(Grandpa.Look(Mood.Happy, Pose.Wave), GrandpaX, height: GrandpaHeight).Named("awake grandpa")
            .Hidden();
        var arrow = stage.Picture(Drawn.Level422.TurnArrow, HeadTop + (-110, 110), height: 80).Named("arrow");
        arrow.TakesPresses = false;
        // The switch is the curl and a generous margin round it, turning about the stud, so that a finger that lands
        // beside the thin curl still takes hold of it.
        var tuft = stage.Group("tuft", HeadTop + (0, -14), (260, 300)).Pivoted((0.5f, 0.1f));
        tuft.Pressable();
        var curl = tuft.Picture(Drawn.Level422.Tuft, Vec.Zero, height: 190).Named("curl").Pivoted((0.47f, 0.04f));
        curl.TakesPresses = false;
        var rotor = tuft.Add(new RotateableItem { clampAngle = true, angleMin = 0, angleMax = 70 });

        // He only crackles when tapped, and the tuft sways when turned the wrong way.
        off.WhenPressed(() =>
        {
            if (!off.Node.Active) return;
            off.Node.ShakePosition(8, 0.9f, vibrato: 16);
            Sounds.Static.Play();
        });
        var pushedBack = false;
        tuft.EachFrame(() =>
        {
            var pressed = tuft.Get<ButtonExtended>().isPressing && rotor.Enabled;
            var wrongWay = pressed && rotor.angle <= 0 && Input.WorldPosition.X > tuft.WorldPosition.X + 20;
            if (wrongWay && !pushedBack) Sounds.Nope.Play();
            pushedBack = wrongWay;
            // Held, the curl stands up a little; pushed to the right, it strains and trembles against its stop.
            curl.Node.Scale = Vec.One * (pressed ? 1.12f : 1);
            curl.Node.Rotation = wrongWay ? -12 + 4 * MathF.Sin((float)Clock.Time * 40) : 0;
            arrow.Node.Scale = Vec.One * (pressed ? 1.25f : 1 + 0.1f * MathF.Sin((float)Clock.Time * 5));
        });

        stage.WhenWon(() =>
        {
            arrow.Hide();
            on.PunchScale(0.05f, 0.6f);
            Sounds.Ding.Play(0.4f);
            var spark = stage.Picture(Drawn.Prop.Sparkle, HeadTop + (70, 60), height: 120);
            spark.TakesPresses = false;
            spark.PopIn();
            spark.FadeTo(0, 0.8f).Delay(0.6f);
        });

        stage.Group("rules", (300, 300)).Add(new Level422
        {
            fareCikma = Sounds.Click, roboticVoice = Sounds.Zap, hair = rotor, faces = [off.Node, on.Node],
        });
    }
}
