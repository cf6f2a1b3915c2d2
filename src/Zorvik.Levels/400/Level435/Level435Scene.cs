namespace Zorvik.Levels;

/// <summary>
/// A girl shrieks at a big brown spider on the window, and her brother stands by with a chocolate bar. The spider is
/// no spider: it is a smear of chocolate on the glass, as brown as his bar, with his fingerprint beside it. Swatting
/// it only thumps the glass; a finger held on it rubs it away.
/// </summary>
sealed class Level435Scene : LevelScene
{
    const float HoldSeconds = 1.5f;
    static readonly Vec SmearAt = (40, 190), WindowAt = (0, 150);

    static readonly Person Sister = Cast.Girl with { Hair = Hair.Ponytail, HairColor = HairColors.Ginger, Top = Palette.Sky };
    static readonly Person Brother = Cast.Boy with { Skin = Skins.Tan, Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var window = room.Picture(Drawn.Prop.Window, WindowAt, height: 560).Named("window");
        window.TakesPresses = false;

        // The smear, with the boy's fingerprint beside it; it fades as it is rubbed, and comes back if let go too soon.
        var print = room.Picture(Drawn.Level435.Fingerprint, SmearAt + (130, -150), height: 60).Named("fingerprint")
            .Rotated(-20).Faded(0.8f);
        print.TakesPresses = false;
        var smear = room.Picture(Drawn.Level435.Smear, SmearAt, height: 210).Named("spider");
        smear.Voice(Sounds.Rub, loop: true);
        var leke = smear.Holdable();
        smear.Trigger(0.7f);

        var girl = room.Stand(Sister.Look(Mood.Scared, Pose.Point), 330, height: 470).Named("girl").Mirrored();
        var boy = room.Stand(Brother.Look(Mood.Happy, Pose.Hold), -330, height: 460).Named("boy");
        room.Picture(Stock.ChocolateBar, (-255, -400), height: 120).Named("chocolate").Rotated(-15).Decoy(Sounds.Munch);

        void React(Image who, Person person, Mood mood, Pose pose, Mood back, Pose backPose, AudioClip sound)
        {
            if (LevelOutcome.Current.IsWon) return;
            who.Sprite = person.Look(mood, pose);
            who.Node.PunchPosition((12, 0), 1, swings: 6);
            sound.Play();
            who.After(1.1f, () =>
            {
                if (!LevelOutcome.Current.IsWon) who.Sprite = person.Look(back, backPose);
            });
        }
        girl.WhenPressed(() => React(girl, Sister, Mood.Scared, Pose.Cheer, Mood.Scared, Pose.Point, Sounds.Scream));
        boy.WhenPressed(() => React(boy, Brother, Mood.Laughing, Pose.Shrug, Mood.Happy, Pose.Hold, Sounds.Giggle));

        // The rolled-up newspaper: a swat only thumps the glass with a bang, the window rattles, she shrieks, and the
        // spider doesn't budge.
        var thwack = room.Picture(Drawn.Level435.Thwack, SmearAt, height: 300).Named("thwack").Hidden();
        thwack.TakesPresses = false;
        var paper = room.Picture(Stock.RolledUpNewspaper, (-120, -560), height: 170).Named("newspaper").Rotated(30)
            .Draggable().Homing(0.5f);
        paper.Trigger(0.6f).MeetsOnly(smear).WhenTouched(_ =>
        {
            if (LevelOutcome.Current.IsWon) return;
            window.Node.PunchPosition((16, 0), 1.2f, swings: 8);
            smear.Node.PunchScale(0.06f, 1);
            Tweens.Kill(thwack.Node);
            (thwack.Node.Opacity, thwack.Node.Scale) = (1, Vec.One);
            thwack.PopIn(0.2f);
            thwack.Node.RotateTo(30, 1.2f).Relative();
            thwack.FadeTo(0, 0.3f).Delay(1.1f).OnComplete(() => (thwack.Node.Opacity, thwack.Node.Active) = (1, false));
            Sounds.Knock.Play();
            React(girl, Sister, Mood.Scared, Pose.Cheer, Mood.Scared, Pose.Point, Sounds.Scream);
        });
        // Only tapped, it swishes through the air and she flinches at the noise.
        paper.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(paper.Node)) return;
            Sounds.Swish.Play();
            paper.Node.PunchRotation(25, 1, swings: 4);
            React(girl, Sister, Mood.Scared, Pose.Cheer, Mood.Scared, Pose.Point, Sounds.Scream);
        });

        var rules = new Level435 { leke = leke };
        // The tick comes up on the wall, clear of the window.
        room.Group("rules", (-330, 300)).Add(rules);

        var (held, wasHeld) = (0f, false);
        smear.EachFrame(() =>
        {
            if (!smear.Node.Active) return;
            if (leke.isPressing)
            {
                held = (float)Math.Clamp((Clock.Time - rules.sTime) / HoldSeconds, 0, 1);
                smear.Alpha = 1 - 0.85f * held;
                print.Alpha = 0.8f * (1 - 0.85f * held);
                smear.Node.Rotation = 6 * MathF.Sin((float)Clock.Time * 28) * held;
                wasHeld = true;
            }
            else if (wasHeld)
            {
                wasHeld = false;
                smear.Node.Rotation = 0;
                smear.FadeTo(1, 0.5f);
                print.FadeTo(0.8f, 0.5f);
                smear.Node.PunchScale(0.06f, 0.8f);
            }
        });

        // Clean glass: a sparkle where the smear was, and the girl laughs at her own fright.
        stage.WhenWon(() =>
        {
            room.Picture(Drawn.Prop.Sparkle, SmearAt, height: 140).Named("clean").PopIn(0.4f);
            // The fingerprint goes with the smear.
            print.FadeTo(0, 0.3f);
            Sounds.Sparkle.Play();
            girl.Sprite = Sister.Look(Mood.Laughing, Pose.Shrug);
            boy.Sprite = Brother.Look(Mood.Laughing, Pose.Hold);
        });
    }
}
