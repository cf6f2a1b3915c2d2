namespace Zorvik.Levels;

/// <summary>
/// Picture day, and the boy's tuft of hair stands straight up. The comb, the gel and the scissors on the shelf are
/// each tried on his head in turn: the tuft flattens, springs back up, and he scowls until the thing is put away (the
/// scissors only frighten him), even when it is only let go over his head. The cap on the peg is the answer: what
/// can't be tamed can be covered.
/// </summary>
sealed class Level397Scene : LevelScene
{
    const float BoyX = -170, BoyHeight = 760;
    static readonly Vec HeadTop = (BoyX, Stage.Ground + BoyHeight * 0.9f);
    static readonly Person Boy = Cast.Boy with { Hair = Hair.Short, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        var boy = stage.Stand(Boy.Look(), BoyX, height: BoyHeight).Named("boy");
        var cheering = stage.Stand(Boy.Look(Mood.Laughing, Pose.Cheer), BoyX, height: BoyHeight).Named("cheering boy")
            .Hidden();
        var tuft = stage.Picture(Drawn.Level397.Tuft, HeadTop + (18, 26), height: 150).Named("tuft").Pivoted((0.4f, 0));
        var head = stage.Group("trig", HeadTop + (0, 10), (300, 240)).Trigger(1);

        // A tap on the boy or his hair shows how stubborn it is.
        void Boing()
        {
            if (!boy.Node.Active) return;
            tuft.Node.PunchScale(0.25f, 0.9f, swings: 4);
            Sounds.Boing.Play();
        }
        boy.WhenPressed(Boing);
        tuft.WhenPressed(Boing);

        stage.Picture(Drawn.Prop.Shelf, (300, -200), width: 380).Named("shelf").TakesPresses = false;
        stage.Picture(Drawn.Prop.Shelf, (330, 180), width: 260).Named("camera shelf").TakesPresses = false;
        stage.Picture(Stock.Camera, (330, 255), height: 160).Named("camera").Decoy(Sounds.Click);
        var peg = stage.Picture(Drawn.Level397.Peg, (330, 45), height: 90).Named("peg");
        peg.TakesPresses = false;

        var area = stage.Group("drag area", (0, -100), (980, 1140));
        Image Item(Sprite look, string name, Vec at, float height) =>
            stage.Picture(look, at, height: height).Named(name).Trigger(0.7f).MeetsOnly(head)
                .With(new DraggableItemV2
                {
                    autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                    constaintsRect = area,
                });

        // What each wrong thing does to him while it sits on his head.
        (Image Thing, Mood Face, AudioClip Sound, bool Flattens)[] tries =
        [
            (Item(Drawn.Level397.Comb, "comb", (190, -140), 70).Rotated(-10), Mood.Angry, Sounds.Grumble, true),
            (Item(Drawn.Level397.Gel, "gel", (310, -115), 150), Mood.Sad, Sounds.Groan, true),
            (Item(Stock.Scissors, "scissors", (420, -135), 110).Rotated(20), Mood.Scared, Sounds.Scream, false),
        ];
        var cap = Item(Stock.BilledCap, "cap", (330, 10), 170);

        var calm = boy.Sprite;
        foreach (var (thing, face, sound, flattens) in tries)
        {
            // His answer lasts a second and a half, whether the thing was held on his head or only let go over it
            // too quickly to stay there.
            var answering = false;
            void Answer()
            {
                if (answering || LevelOutcome.Current.IsWon) return;
                answering = true;
                boy.Sprite = Boy.Look(face);
                sound.Play(0.2f);
                if (flattens)
                {
                    Tweens.Kill(tuft.Node);
                    tuft.Node.Scale = (1.1f, 0.35f);
                    tuft.ScaleTo(Vec.One, 0.7f).Delay(0.6f).Ease(Ease.OutElastic);
                    Sounds.Boing.Play(0.6f);
                }
                else boy.Node.PunchPosition((-16, 0), 1, swings: 6);
                boy.After(1.5f, () =>
                {
                    answering = false;
                    if (!LevelOutcome.Current.IsWon) boy.Sprite = calm;
                });
            }
            thing.WhenPressed(() => Sounds.Pop.Play());
            thing.WhenTouched(_ => Answer());
            thing.Node.Get<DraggableItemV2>().DragEndedEvent.AddListener(() =>
            {
                if (thing.Node.WorldRect.Overlaps(head.WorldRect)) Answer();
            });
        }
        cap.WhenPressed(() => Sounds.Pop.Play());

        stage.WhenWon(() =>
        {
            tuft.Node.Active = false;
            cap.Node.Rotation = 0;
            cap.PunchScale(0.15f, 0.6f);
            Sounds.Cheer.Play();
            var flash = stage.Box(Color.White, (0, -100), (1000, 1180), 48).Named("flash");
            flash.TakesPresses = false;
            flash.Node.Opacity = 0.85f;
            flash.FadeTo(0, 0.4f).Delay(0.15f);
            Sounds.Click.Play();
        });

        stage.Group("rules", (330, -420)).Add(new Level397
        {
            items = [.. tries.Select(t => t.Thing.Relay())], hat = cap.Relay(), face1 = boy.Node, face2 = cheering.Node,
        });
    }
}
