namespace Zorvik.Levels;

/// <summary>The owl sleeps through any noise, and with either eye open.</summary>
sealed class Level298Scene : LevelScene
{
    const float EyeSize = 200;
    static readonly Color Feathers = Color.Hex(0xC99A70);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-380, 380), height: 160);
        night.Picture(Drawn.Level298.Branch, (0, -520));
        var owl = stage.Stand(Drawn.Level298.Owl, 0, -470).Trigger(0.6f);
        var snores = stage.Picture(Drawn.Prop.Zzz, (385, 350), height: 190);
        var (left, right) = (Eye(owl, "left", -128), Eye(owl, "right", 128));
        stage.Group("belly", (0, -280), (560, 360)).WhenPressed(Sounds.Snore.Play);
        stage.Stand(Stock.AlarmClock, -390, -450, height: 170).Draggable().Homing().Rebuffed(owl, Sounds.Alarm);
        stage.Stand(Stock.Drum, 390, -450, height: 170).Draggable().Homing().Rebuffed(owl, Sounds.Bang);

        var rules = stage.Group("rules", (0, -330)).Voice(Sounds.Snore, loop: true, autoPlay: true);
        var level = rules.Add(new Level298
        {
            wakeUpAudio = Sounds.Chirp, eyeOpenAudio = Sounds.Slide, eyeCloseAudio = Sounds.Snap, sllePFX = snores,
            eyeLidLeft = left.Lid, eyeBtnLeft = left.Handle, eyeLidR = right.Lid, eyeBtnR = right.Handle,
        });
        level.Solved.AddListener(() => owl.JumpTo(owl.Node.Position, 70, 0.7f, jumps: 2));
    }

    /// <summary>The lid hangs from the top of the eye, and its handle is measured from there.</summary>
    static (Node Lid, Node Handle) Eye(Image owl, string side, float x)
    {
        var top = owl.Group("eye", (x, 630));
        var ball = top.Group("ball", size: (EyeSize, EyeSize)).Pivoted((0.5f, 1)).With(new Mask(EyeSize / 2));
        ball.Picture(Drawn.Level298.Eye, (0, -EyeSize / 2), height: EyeSize - 6);
        var lid = ball.Box(Feathers, Vec.Zero, (EyeSize, EyeSize), 0).Pivoted((0.5f, 1));
        lid.Picture(Drawn.Level298.Lashes, (0, 62)).Node.Anchor = (0.5f, 0);
        var handle = top.Group($"{side} lid", (0, -EyeSize), (250, 280)).Pivoted((0.5f, 0.15f))
            .DraggableBetween((0, -EyeSize), Vec.Zero);

        // A mere tap makes the lid twitch, to show that it can be lifted.
        handle.Get<DraggableItem>().DragEndedEvent.AddListener(() => lid.ScaleY(0.7f, 0.4f).From().Ease(Ease.OutBounce)
            .OnComplete(() => lid.Node.Scale = Vec.One));
        return (lid, handle);
    }
}
