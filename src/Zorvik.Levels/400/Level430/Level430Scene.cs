namespace Zorvik.Levels;

/// <summary>
/// He wants spiky hair for the party, and the gel is all gone. Combed, his hair only lies flatter. But his jumper is
/// wool: rubbed on it, the plastic comb crackles with sparks, more and more, until it holds its charge, and brought to
/// his head then, it makes every hair stand on end.
/// </summary>
sealed class Level430Scene : LevelScene
{
    const float BoyX = -60, BoyHeight = 760;
    static readonly Vec CombHome = (385, -335);
    static readonly Person Boy = Cast.Boy with
    {
        Hair = Hair.Short, HairColor = HairColors.Blond, Clothes = Clothes.Jumper, Top = Palette.Coral,
    };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (300, 200), height: 300).Named("window").Decoy(Sounds.Knock);
        var table = stage.Stand(Drawn.Prop.Table, 330, Stage.Ground, height: 250).Named("table");
        table.TakesPresses = false;

        var boy = stage.Stand(Boy.Look(Mood.Thinking), BoyX, Stage.Ground, height: BoyHeight).Named("the boy");
        var laughing = stage.Stand((Boy with { Hair = Hair.Bald }).Look(Mood.Laughing, Pose.Cheer), BoyX, Stage.Ground,
            height: BoyHeight).Named("laughing boy").Hidden();

        stage.Picture(Drawn.Level430.Knit, (BoyX, -200), width: 200).Named("knit").TakesPresses = false;

        // Where the comb rubs wool, and where it meets his hair.
        var jumper = stage.Group("boy", (BoyX, -200), (250, 210)).Trigger(1);
        var hair = stage.Group("hair", (BoyX, 140), (260, 120)).Trigger(1);
        var hair2 = stage.Picture(Drawn.Level430.StandingHair, (BoyX, 200), height: 190).Named("standing hair").Hidden();
        hair2.TakesPresses = false;
        hair2.WhenShown(() =>
        {
            hair2.Node.Scale = (1, 0.2f);
            hair2.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
            Sounds.Zap.Play();
        });

        void Shrug()
        {
            if (LevelOutcome.Current.IsWon || boy.Sprite != Boy.Look(Mood.Thinking)) return;
            boy.Sprite = Boy.Look(Mood.Sad, Pose.Shrug);
            boy.After(1.2f, () => boy.Sprite = Boy.Look(Mood.Thinking));
        }
        boy.WhenPressed(() =>
        {
            Sounds.Giggle.Play();
            boy.PunchScale(0.03f, 0.6f);
            Shrug();
        });

        // The gel pot is scraped clean: it tips over, and nothing comes out.
        var gel = stage.Stand(Drawn.Level430.Gel, 210, -330, height: 130).Named("gel");
        gel.WhenPressed(() =>
        {
            if (Tweens.IsTweening(gel.Node)) return;
            Sounds.Nope.Play();
            gel.Node.RotateTo(-70, 0.25f).OnComplete(() => gel.Node.RotateTo(0, 0.4f).Delay(0.6f));
            Shrug();
        });

        var comb = stage.Picture(Drawn.Level430.Comb, CombHome, width: 220).Named("comb").Rotated(8).Trigger(0.9f);
        var charge = comb.Picture(Drawn.Level430.Sparks, (0, 0), width: 360).Named("charge").Hidden();
        var building = comb.Picture(Drawn.Level430.Sparks, (0, 0), width: 360).Named("crackle").Hidden();
        charge.TakesPresses = building.TakesPresses = false;
        var drag = comb.With(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = stage.Group("comb area", Stage.Area.Centre, Stage.Area.Size - (160, 160)),
        }).Get<DraggableItemV2>();
        drag.DragStartedEvent.AddListener(Sounds.Click.Play);
        // The comb works only in the hand: sliding home, it passes over him without a touch.
        comb.Get<Collider>().Meets = other => drag.dragging && (other.Node == jumper || other.Node == hair);
        charge.WhenShown(() =>
        {
            building.Hide();
            Sounds.Zap.Play();
            charge.Node.ScaleTo(0.85f, 0.25f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        });

        // A little charge makes a few hairs twitch up and fall back; none only flattens them with a swish, and he sighs.
        var twitch = stage.Picture(Drawn.Level430.StandingHair, (BoyX, 200), height: 190).Named("twitching hair")
            .Pivoted((0.5f, 0)).Hidden();
        twitch.Node.Position = (BoyX, 200 - 95);
        twitch.TakesPresses = false;
        var carried = 0f;
        comb.WhenTouched(other =>
        {
            if (other.Node != hair || charge.Node.Active) return;
            if (carried > 0.05f && !twitch.Node.Active)
            {
                Sounds.Zap.Play();
                twitch.Show();
                twitch.Node.Scale = (0.8f, 0.1f);
                twitch.ScaleTo((0.85f, 0.3f + 0.4f * carried), 0.2f).Ease(Ease.OutBack)
                    .OnComplete(() => twitch.ScaleTo((0.8f, 0.05f), 0.5f).Ease(Ease.InQuad).Delay(0.5f)
                        .OnComplete(twitch.Hide));
                carried = 0;
            }
            else Sounds.Swish.Play();
            boy.PunchPosition((0, -12), 0.8f, 3);
            Shrug();
        });

        var faces = new[] { boy.Node, laughing.Node };
        var level = stage.Group("rules", (-300, 330)).Add(new Level430
        {
            belirme = Sounds.Pop, cocukGulme = Sounds.Giggle, comb = comb.Relay(), hair2 = hair2, faces = faces,
            boyAs = jumper.Voice(Sounds.Rub, loop: true),
        });

        // While it rubs the wool a faint crackle grows, spark by spark, until it holds and the sparks blaze. Taken away
        // too soon, the comb keeps its faint crackle in the hand, and loses it once let go.
        comb.EachFrame(() =>
        {
            if (level.combDone) carried = 0;
            else if (level.boyAs.IsPlaying) carried = MathF.Min(1, (float)(Clock.Time - level.startTime) / 2);
            else if (!drag.dragging) carried = 0;
            building.Node.Active = carried > 0;
            building.Node.Scale = Vec.One * (0.45f + 0.3f * carried);
            building.Node.Opacity = 0.6f + 0.25f * carried;
        });
        stage.WhenWon(() => Sounds.Cheer.Play(0.6f));
    }
}
