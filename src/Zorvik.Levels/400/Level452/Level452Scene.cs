namespace Zorvik.Levels;

/// <summary>
/// Statues on the beach. The girl stands at the finish flag and watches, her eyes on the man: whoever she sees move
/// is out. Pressed, he takes a step, wobbles and topples over. A handful of sand glints by the bucket: thrown in her
/// face, it blinds her, and he slides in to the flag unseen.
/// </summary>
sealed class Level452Scene : LevelScene
{
    const float Height = 450, ManX = -130, FinishX = 120, GirlX = 350;
    static readonly Vec SandHome = (-400, -615);
    static readonly Color Dull = Color.Hex(0xC9C2B4);

    static readonly Person Him = Cast.Man with { Clothes = Clothes.Trunks, Top = Palette.Sky, Hair = Hair.Curly };
    static readonly Person Her = Cast.Girl with { Clothes = Clothes.Swimsuit, Top = Palette.Grape, Hat = Hat.Straw };

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        // The finish flag stands just behind where he must get to, well inside the beach.
        beach.Stand(Stock.ChequeredFlag, FinishX + 95, -610, height: 330).Named("flag").Decoy(Sounds.Flip);
        var bucket = stage.Stand(Stock.Bucket, SandHome.X + 10, -560, height: 150).Named("bucket")
            .Draggable().Homing(0.4f);

        // The girl keeps her eyes on him, and the bubble says so.
        var girl = stage.Stand(Her.Look(Mood.Sly, Pose.HandsOnHips), GirlX, height: Height * 0.9f).Mirrored()
            .Named("girl").Trigger(0.7f);
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (GirlX - 90, -40), height: 170).Mirrored().Named("bubble");
        bubble.TakesPresses = false;
        var eyes = bubble.Picture(Stock.Eyes, (0, 12), height: 100).Named("eyes").Mirrored();
        eyes.TakesPresses = false;
        eyes.Node.MoveX(-14, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Delay(0.6f);
        var looks = Her.Look(Mood.Sly, Pose.HandsOnHips);
        var scolding = false;
        void Scold()
        {
            if (scolding || LevelOutcome.Current.IsWon || !bubble.Node.Active) return;
            scolding = true;
            girl.Sprite = Her.Look(Mood.Angry, Pose.Point);
            Sounds.Nope.Play();
            girl.PunchScale(0.05f, 0.9f);
            girl.After(1.2f, () =>
            {
                scolding = false;
                if (!LevelOutcome.Current.IsWon && bubble.Node.Active) girl.Sprite = looks;
            });
        }
        girl.WhenPressed(Scold);
        // The bucket only knocks about, and she wags her finger: no water fights in this game.
        bucket.WhenPressed(() =>
        {
            bucket.Wiggle(Sounds.Knock);
            Scold();
        });
        bucket.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            bucket.Node.RotateTo(-25, 0.2f).Ease(Ease.OutBack);
            Sounds.Dig.Play();
            Scold();
        });
        bucket.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            bucket.Node.RotateTo(0, 0.3f);
            Sounds.Knock.Play();
        });
        var sandOnFace = stage.Picture(Drawn.Level452.SandFace, (GirlX - 6, -280), height: 80).Named("sand on face").Hidden();
        sandOnFace.TakesPresses = false;
        sandOnFace.WhenShown(() =>
        {
            sandOnFace.PopIn(0.25f);
            girl.Sprite = Her.Look(Mood.Crying, Pose.Shrug);
            bubble.Hide();
            Sounds.Splash.Play();
            Sounds.Scream.Play(0.2f);
        });

        // The man, ready to go; his looks are his standing, his fall and his cheer.
        var man = stage.Group("man", (ManX, Stage.Ground), (260, Height));
        var ready = man.Stand(Him.Look(Mood.Sly, Pose.Walk), 0, 0, height: Height).Named("him");
        var fallen = man.Stand(Him.Look(Mood.Dizzy, Pose.Shrug), 0, 0, height: Height).Named("fallen him").Hidden();
        var cheering = man.Stand(Him.Look(Mood.Laughing, Pose.Cheer), 0, 0, height: Height).Named("cheering him").Hidden();
        man.ScaleTo((1, 1.025f), 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        // Seen moving, he is out: she points at him as he falls.
        fallen.WhenShown(() =>
        {
            girl.Sprite = Her.Look(Mood.Laughing, Pose.Point);
            Sounds.Fall.Play();
            Sounds.Giggle.Play(0.3f);
        });
        // Unseen, he slides in on the sand.
        var dust = stage.Picture(Drawn.Prop.Smoke, (FinishX - 120, -560), height: 120).Named("dust").Hidden();
        dust.TakesPresses = false;
        cheering.WhenShown(() =>
        {
            dust.PopIn(0.3f);
            dust.FadeTo(0, 0.8f).Delay(0.3f);
            Sounds.Cheer.Play();
        });
        var finish = stage.Group("finish", (FinishX, Stage.Ground));

        var sand = stage.Picture(Drawn.Level452.Sand, SandHome, height: 110).Named("sand").Tinted(Dull)
            .Trigger(0.8f).MeetsOnly(girl);
        var glint = sand.Picture(Drawn.Level452.Glint, (40, 30), height: 60).Named("glint");
        glint.TakesPresses = false;
        glint.Node.ScaleTo(0.4f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var drag = sand.Node.Add(new DraggableItemV2
        {
            autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
            constaintsRect = stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (120, 120)),
        });
        // Picked up, it is a handful held up in the fingers; let go short of her face, it spills where it was dropped
        // and the handful is scooped up again.
        drag.DragStartedEvent.AddListener(() => sand.Node.ScaleTo(0.7f, 0.15f));
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!sand.Node.Active) return;
            sand.Node.ScaleTo(1, 0.3f);
            if (sand.Node.Position.DistanceTo(SandHome) < 40) return;
            Sounds.Pour.Play();
            var spill = stage.Picture(Drawn.Level452.Sand, sand.Node.Position - (0, 30), height: 70).Named("spilt sand");
            spill.TakesPresses = false;
            spill.Node.MoveY(spill.Node.Y - 60, 0.4f).Ease(Ease.InQuad);
            spill.ScaleTo((1.5f, 0.5f), 0.4f).Delay(0.4f);
            spill.FadeTo(0, 0.6f).Delay(1.2f).OnComplete(spill.Node.Destroy);
        });

        stage.Group("rules", (-300, 300)).Add(new Level452
        {
            kayma = Sounds.Slide, pickup = Sounds.Dig, man = man.Holdable(), faces = [ready.Node, fallen.Node, cheering.Node],
            sand = sand.Relay(), sandOnFace = sandOnFace.Node, lastPos = finish,
        });
    }
}
