namespace Zorvik.Levels;

/// <summary>
/// A man with a great brown beard and not a hair on his head sighs at his shining scalp. The hair tonic only makes it
/// shine brighter. But the beard is loose: worn upside down on his head, it is a fine head of hair.
/// </summary>
sealed class Level432Scene : LevelScene
{
    const float ManX = -40, ManHeight = 820;
    static readonly Vec ScalpAt = (ManX, 215), ChinAt = (ManX, 20), TonicHome = (330, -290);
    static readonly Person Bald = Cast.Man with { Hair = Hair.Bald, Clothes = Clothes.Suit, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var mirror = room.Picture(Stock.Mirror, (330, 170), height: 300).Named("mirror");
        stage.Stand(Drawn.Prop.Table, 330, Stage.Ground, height: 250).Named("table").TakesPresses = false;

        // The collider is his bare scalp; the whole man hangs under it.
        var man = stage.Group("bald man", ScalpAt, (230, 110)).Trigger(1);
        var look = man.Stand(Bald.Look(Mood.Sad), 0, Stage.Ground - ScalpAt.Y, height: ManHeight).Named("bald man picture");
        var shine = man.Picture(Drawn.Level432.Shine, (38, -22), height: 60).Named("shine").Faded(0.8f);
        shine.TakesPresses = false;
        void Sigh(AudioClip sound)
        {
            if (LevelOutcome.Current.IsWon || look.Sprite != Bald.Look(Mood.Sad)) return;
            sound.Play();
            look.Sprite = Bald.Look(Mood.Crying, Pose.Shrug);
            shine.PunchScale(0.8f, 0.9f);
            look.After(1.2f, () => look.Sprite = LevelOutcome.Current.IsWon ? look.Sprite : Bald.Look(Mood.Sad));
        }
        look.WhenPressed(() => Sigh(Sounds.Groan));

        // In the mirror his bald scalp glints back at him, and he sighs.
        var glint = mirror.Picture(Stock.Sparkles, (-10, 30), height: 130).Named("glint").Hidden();
        glint.TakesPresses = false;
        mirror.WhenPressed(() =>
        {
            if (Tweens.IsTweening(mirror.Node)) return;
            Sounds.Knock.Play();
            mirror.PunchScale(0.05f, 1);
            glint.PopIn(0.3f);
            glint.After(1.2f, glint.Hide);
            Sigh(Sounds.Ding);
        });

        var hairy = Bald with { Hair = Hair.Curly, HairColor = HairColors.Brown };
        var boldman2 = stage.Stand(hairy.Look(Mood.Laughing, Pose.Cheer), ManX, Stage.Ground, height: ManHeight)
            .Named("man with hair").Hidden();
        boldman2.WhenShown(() => boldman2.PunchScale(0.05f, 0.6f));

        var area = stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (160, 160));

        // The hair tonic: rubbed on, it only polishes his scalp.
        var tonic = stage.Picture(Stock.LotionBottle, TonicHome, height: 170).Named("tonic").Trigger(0.7f);
        var tonicDrag = tonic.Node.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });
        tonicDrag.DragStartedEvent.AddListener(Sounds.Pour.Play);
        tonic.WhenPressed(() => tonic.Wiggle());
        tonic.Get<Collider>().Meets = other => tonicDrag.dragging && other.Node == man;
        tonic.WhenTouched(_ => Sigh(Sounds.Ding));

        // The beard hangs a little loose from his chin, and swings.
        var beard = stage.Group("beard", ChinAt, (200, 190)).Trigger(0.8f);
        var bush = beard.Picture(Drawn.Level432.Beard, (0, 0), height: 190).Named("beard picture").Pivoted((0.5f, 1));
        bush.Node.Position = (0, 95);
        bush.Node.RotateTo(4, 1.1f).From().Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var beardDrag = beard.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.4f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = area,
        });
        beard.Get<Collider>().Meets = other => beardDrag.dragging && other.Node == man;

        // Turned upside down, the world spins for him, and his beard flops about his chin.
        var wasTurned = false;
        beard.EachFrame(() =>
        {
            var turned = GameManager.orientation == DeviceOrientation.PortraitUpsideDown;
            if (turned == wasTurned || LevelOutcome.Current.IsWon) return;
            wasTurned = turned;
            if (turned)
            {
                Sounds.Whoosh.Play();
                look.Sprite = Bald.Look(Mood.Dizzy);
                if (!beardDrag.dragging) beard.PunchRotation(24, 1.4f, 4);
            }
            else look.Sprite = Bald.Look(Mood.Sad);
        });

        stage.WhenWon(() =>
        {
            foreach (var (x, y) in new Vec[] { (-200, 230), (120, 300), (-150, 40) })
                stage.Picture(Stock.Sparkles, ScalpAt + (x, y - 100), height: 90).Named("sparkle").PopIn(0.4f);
        });

        stage.Group("rules", (-330, -520)).Add(new Level432
        {
            pickup = Sounds.Rub, adamRahatlama = Sounds.Cheer, boldman = man.Relay(), boldman2 = boldman2, beard = beardDrag,
        });
    }
}
