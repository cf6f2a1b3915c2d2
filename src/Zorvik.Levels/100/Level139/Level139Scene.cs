namespace Zorvik.Levels;

/// <summary>No stool helps the boy outgrow his mother, but the curl on his head can be pulled as high as it likes.</summary>
sealed class Level139Scene : LevelScene
{
    const float BoyX = -170, Scalp = -20;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        // A height chart on the wall, with the mother's mark at the top.
        var chart = stage.Box(Palette.Paper, (-420, -40), (90, 900), 20).Named("chart");
        for (var y = -420f; y <= 360; y += 60) chart.Box(Palette.Line, (-15, y), (y % 120 == 0 ? 50 : 30, 8), 4);
        stage.Picture(Stock.Star, (-420, 330), height: 70);

        var mum = stage.Stand(Cast.Woman.Look(Mood.Sly, Pose.HandsOnHips), 230, height: 900).Named("mum");
        mum.Decoy(Sounds.Giggle);

        var strand = stage.Box(Color.Hex(0x6D4534), (BoyX, Scalp), (26, 0), 13).Named("strand");
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Stand), BoyX, height: 560).Named("boy");
        boy.WhenPressed(() =>
        {
            Sounds.Jump.Play();
            if (!Tweens.IsTweening(boy.Node)) boy.JumpTo(boy.Node.Position, 60, 0.4f);
        });
        stage.Stand(Drawn.Prop.Stool, 60, height: 160).Draggable().Homing().Rebuffed(boy, Sounds.Nope);
        var curl = stage.Picture(Drawn.Level139.Tuft, (BoyX + 10, Scalp + 40), height: 130).Named("curl")
            .DraggableBetween((BoyX + 10, Scalp + 40), (BoyX + 10, 470));
        curl.EachFrame(() =>
        {
            var length = MathF.Max(0, curl.Node.Y - 40 - Scalp);
            (strand.Node.Position, strand.Node.Size) = ((BoyX + 8, Scalp + length / 2), (26, length));
        });
        curl.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Creak.Play);

        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            mum.Sprite = Cast.Woman.Look(Mood.Surprised, Pose.Shrug);
            Sounds.Cheer.Play();
        });
        // The tick comes up at the top, between the curl and the mother.
        stage.Group("verdict", (40, 420)).Add(new Level139 { hair = curl.Get<DraggableItem>() });
    }
}
