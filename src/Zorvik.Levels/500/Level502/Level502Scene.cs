namespace Zorvik.Levels;

/// <summary>
/// A wall clock at bedtime, with a man painted on its dial whose two arms are its hands: the long one for minutes,
/// the short one for hours. It says ten past ten, but the little clock on the cabinet says 20:05. Turned back to five
/// past eight, each arm clicks into place as it gets there, and the man is himself again.
/// </summary>
sealed class Level502Scene : LevelScene
{
    /// <summary>The hub of the hands, in the middle of the dial.</summary>
    static readonly Vec Hub = (-70, 140);

    const float LongArm = 285, ShortArm = 140, ManScale = 0.66f;

    /// <summary>
    /// Where the hands point at first, in degrees from twelve, counter-clockwise: the long one at 2, the short one a
    /// little past 10. Five past eight is then 30 and 60 degrees further on.
    /// </summary>
    const float LongRest = -60, ShortRest = 57.5f;

    static readonly Person Painted = Cast.Man with { Top = Palette.Coral, Bottom = Color.Hex(0x4A5B8C) };
    static readonly Person Kid = Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Sky, Hat = Hat.Nightcap };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Level502.NightWindow, (380, 270), height: 240).Named("window").Decoy(Sounds.Knock);
        var cabinet = room.Stand(Drawn.Level502.Sideboard, 330, Stage.Ground, height: 240).Named("sideboard");
        cabinet.Decoy(Sounds.Knock);

        // The little clock has it right, and only beeps when pressed.
        var digital = room.Stand(Drawn.Level502.DigitalClock, 330, Stage.Ground + 234, height: 120).Named("digital clock");
        digital.WhenPressed(() =>
        {
            if (Tweens.IsTweening(digital.Node)) return;
            Sounds.Click.Play();
            Sounds.Click.Play(0.18f);
            digital.PunchScale(0.12f, 0.9f, swings: 3);
        });

        room.Picture(Drawn.Prop.Rug, (-40, -610), width: 520).Named("rug").TakesPresses = false;
        var boy = room.Stand(Kid.Look(Mood.Thinking, Pose.Think), -385, Stage.Ground, height: 360).Named("boy");

        // The clock, its wind-up key at four, and the man on its dial, sweating at the wrong time. His hands turn
        // between his body and his head, so that they pass behind his face.
        var clock = room.Picture(Drawn.Level502.Clock, Hub, height: 660).Named("clock");
        var key = room.Picture(Drawn.Level502.Key, Hub + Vec.Right.Rotate(-30) * 322, height: 110).Named("wind-up key")
            .Pivoted((0.05f, 0.5f)).Rotated(-30);
        var feet = Hub - (0, 245);
        var man = room.Group("man", feet).Scaled(ManScale).Add(new Figure(Painted) { Mood = Mood.Sweating });
        var after = room.Group("man after", feet).Scaled(ManScale).Add(new Figure(Painted) { Mood = Mood.Laughing });
        after.Node.Active = false;
        foreach (var figure in new[] { man, after }) figure.LeftArm.Active = figure.RightArm.Active = false;
        var (minuteHand, minutePicture) = Arm(room, "long arm", Drawn.Level502.LongArm, LongArm, LongRest);
        // The short hand lies over the long one, so that both can be taken where they cross.
        var (hourHand, hourPicture) = Arm(room, "short arm", Drawn.Level502.ShortArm, ShortArm, ShortRest);
        var hub = room.Oval(Palette.Sun.Shade(0.2f), Hub, (60, 60)).Named("hub");
        hub.Oval(Palette.Sun, (-2, 3), (48, 48));
        var heads = room.Group("heads");
        man.Head.MoveUnder(heads);
        after.Head.MoveUnder(heads);
        after.Head.Active = false;

        // Pressed anywhere but on his hands, he only shakes his head, and the key only rattles: the clock won't be
        // wound on.
        RotateableItem[] arms = [minuteHand, hourHand];
        Image[] hands = [minutePicture, hourPicture];
        var locked = new bool[2];
        var flusters = 0;
        Mood Waiting() => locked.Any(done => done) ? Mood.Calm : Mood.Sweating;
        void Fluster(Mood mood, AudioClip sound)
        {
            sound.Play();
            if (!man.Head.Active) return;
            man.Mood = mood;
            if (!Tweens.IsTweening(man.Head)) man.Head.PunchRotation(8, 0.9f, swings: 3);
            var mine = ++flusters;
            man.Node.After(1.1f, () => man.Mood = mine == flusters ? Waiting() : man.Mood);
        }
        man.Node.WhenPressed(() => Fluster(Mood.Surprised, Sounds.Grumble));
        man.Head.WhenPressed(() => Fluster(Mood.Surprised, Sounds.Grumble));
        clock.WhenPressed(() => Fluster(Mood.Surprised, Sounds.Tick));
        // Tried, the key turns round and round in its hole and winds nothing: the man only gets dizzy.
        key.WhenPressed(() =>
        {
            if (Tweens.IsTweening(key.Node)) return;
            key.Node.ScaleY(-1, 0.22f).Ease(Ease.InOutSine).Loops(6, yoyo: true);
            key.PunchRotation(10, 1.3f, swings: 3);
            Sounds.Click.Play(0.22f);
            Sounds.Click.Play(0.66f);
            Fluster(Mood.Dizzy, Sounds.Rattle);
        });
        boy.WhenPressed(() =>
        {
            if (Tweens.IsTweening(boy.Node)) return;
            Sounds.Yawn.Play();
            boy.Sprite = Kid.Look(Mood.Asleep);
            boy.PunchScale(0.04f, 1, swings: 2);
            boy.After(1.1f, () => boy.Sprite = LevelOutcome.Current.IsWon ? boy.Sprite : Kid.Look(Mood.Thinking, Pose.Think));
        });

        stage.Group("rules", (380, 30)).Add(new Level502
        {
            yayiAcarken = Sounds.Creak, yayiKisarken = Sounds.Creak, adamRahatlama = Sounds.Cheer,
            man = man.Head, man2 = after.Head, arm1 = minuteHand, arm2 = hourHand,
        });

        // An arm that gets there clicks into place with a glint at its finger, and then holds, only trembling when
        // pressed again. With one of them right the man stops sweating.
        stage.Node.EachFrame(() =>
        {
            for (var i = 0; i < 2; i++)
            {
                if (locked[i] || arms[i].Enabled) continue;
                locked[i] = true;
                Sounds.Snap.Play();
                hands[i].PunchScale(0.12f, 0.5f, swings: 2);
                Glint(room, hands[i].Node.ToWorld, i == 0 ? LongArm : ShortArm);
                if (man.Head.Active) man.Mood = Waiting();
            }
        });
        for (var i = 0; i < 2; i++)
        {
            var (arm, hand) = (arms[i], hands[i]);
            arm.Node.Get<ButtonExtended>().onPress.AddListener(() =>
            {
                if (arm.Enabled || Tweens.IsTweening(hand.Node)) return;
                Sounds.Tick.Play();
                hand.PunchRotation(4, 0.8f, swings: 3);
            });
        }

        // Both right, the clock chimes at once and the man beams, his fingers glinting.
        stage.WhenWon(() =>
        {
            Sounds.ChimeE.Play();
            Sounds.ChimeC.Play(0.25f);
            for (var i = 0; i < 2; i++) Glint(room, hands[i].Node.ToWorld, i == 0 ? LongArm : ShortArm, 1.4f);
            var shine = room.Picture(Drawn.Prop.Sparkle, Vec.Zero, height: 110).Named("shine");
            shine.TakesPresses = false;
            shine.Node.WorldPosition = after.Head.WorldPosition + (60, 70);
            shine.PopIn(0.3f);
            shine.Node.RotateTo(90, 1.6f).Relative();
            after.Head.PunchScale(0.15f, 0.8f, swings: 2);
            hub.PunchScale(0.3f, 0.5f);
            Sounds.Ding.Play(0.4f);
            Sounds.Ding.Play(1);
            room.Voice(Sounds.Clock, loop: true).Play();
            boy.Sprite = Kid.Look(Mood.Happy, Pose.Cheer);
            boy.PunchScale(0.06f, 0.5f);
        });
    }

    /// <summary>
    /// A hand of the clock that turns about the hub. Only its picture takes presses, from a little way out to beyond
    /// its finger, so that near the hub neither hand is taken by mistake.
    /// </summary>
    static (RotateableItem, Image) Arm(Node room, string name, Sprite look, float length, float rest)
    {
        var arm = room.Group(name, Hub);
        var height = length + 20;
        var picture = arm.Picture(look, Vec.Zero, height: height).Named($"{name} picture")
            .Pivoted((0.5f, 20 / height)).Rotated(rest);
        picture.TakesPresses = true;
        picture.PressArea = Rect.Around((0, (0.35f * length + height) / 2), (130, height - 0.35f * length));
        return (arm.Add(new RotateableItem()), picture);
    }

    static void Glint(Node room, System.Numerics.Matrix3x2 hand, float length, float stays = 0.6f)
    {
        var glint = room.Picture(Drawn.Prop.Sparkle, Vec.Zero, height: 90).Named("glint");
        glint.TakesPresses = false;
        glint.Node.WorldPosition = new Vec(0, length - 10).Through(hand);
        glint.PopIn(0.3f);
        glint.FadeTo(0, 0.4f).Delay(stays).OnComplete(glint.Node.Destroy);
    }
}
