namespace Zorvik.Levels;

/// <summary>
/// A garden trampoline, and a girl on it who has bounced for far too long and can't stop. Pull the trampoline away and
/// she comes down on the hard ground; the mattress airing on the grass is what she needs under her.
/// </summary>
sealed class Level234Scene : LevelScene
{
    const float TramX = 80, TramFeet = -600, Bed = -420, MattFeet = -600, GirlHeight = 380, GirlStart = -100;
    const float Floor = -545, LieDepth = 45;
    static readonly Person Girl = Cast.Girl with { Top = Palette.Grape };

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (360, 350), height: 150).Named("sun").Decoy(Sounds.Sparkle);
        meadow.Stand(Drawn.Prop.Tree, -400, Stage.Horizon + 30, height: 300).Named("tree").Decoy(Sounds.Rub);
        meadow.Stand(Drawn.Prop.Fence, 380, Stage.Horizon - 10, height: 110).Named("fence");

        var floor = stage.Group("floor", (0, Floor - 55), (1000, 110));
        var tram = stage.Stand(Drawn.Level234.Trampoline, TramX, TramFeet, height: 200).Named("trampoline")
            .DraggableBetween((-290, TramFeet), (290, TramFeet));
        tram.With(new Collider { Area = Rect.Around((0, Bed - TramFeet + 5), (300, 30)) });
        var matt = stage.Stand(Drawn.Level234.Mattress, -300, MattFeet, height: 80).Named("mattress").Draggable();
        matt.Trigger(0.9f);

        var bouncing = Girl.Look(Mood.Scared, Pose.Jump);
        var girl = stage.Picture(bouncing, (TramX, GirlStart), height: GirlHeight)
            .Named("girl").Tagged("Player");
        girl.With(new Collider { Area = Rect.Around((0, -GirlHeight / 2 + 20), (80, 40)) });
        girl.MeetsOnly(floor, tram, matt);
        // She only squeals: a wobble would fight the script for her rotation as she lands.
        girl.WhenPressed(() =>
        {
            Sounds.Scream.Play();
            girl.PunchScale(0.08f, 0.4f);
        });

        var level = new Level234
        {
            failSound = Sounds.Thud,
            ses = Sounds.Boing,
            girl = girl,
            girlSprites = [bouncing, Girl.Look(Mood.Dizzy), Girl.Look(Mood.Laughing, Pose.Cheer)],
            tramTE = tram.Relay(),
            mattTE = matt.Relay(),
            mattDI = matt.Node.Get<DraggableItem>(),
            floorTE = floor.Trigger(1).Relay(),
            tickAt = stage.Group("tick spot", (-250, 230)),
        };
        foreach (var thing in new IHasNode[] { floor, tram, matt }) thing.MeetsOnly(girl);

        // Let go, the mattress drops onto the trampoline's bed if it is over it, and onto the grass if not; once it
        // lies on the trampoline, it goes where the trampoline goes.
        var onTram = false;
        bool OverTram() => MathF.Abs(matt.Node.X - tram.Node.X) < 200;
        level.mattDI.DragStartedEvent.AddListener(() => onTram = false);
        level.mattDI.DragEndedEvent.AddListener(() =>
        {
            onTram = OverTram();
            matt.Node.MoveY(onTram ? Bed - 8 : MattFeet, 0.25f).Ease(Ease.InQuad).OnComplete(Sounds.Thud.Play);
        });
        var tramX = tram.Node.X;
        tram.EachFrame(() =>
        {
            if (onTram && !level.mattDI.dragging) matt.Node.X += tram.Node.X - tramX;
            tramX = tram.Node.X;
        });
        tram.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (onTram && OverTram()) return;
            onTram = false;
            if (matt.Node.Y > MattFeet) matt.Node.MoveY(MattFeet, 0.25f).Ease(Ease.InQuad).OnComplete(Sounds.Thud.Play);
        });

        // The bed sags under each bounce.
        level.tramTE.OnTriggerEnter2d.AddListener(_ =>
        {
            if (!level.landed) tram.PunchScale(0.04f, 0.3f);
        });

        // Whatever she lands on, she comes to lie on it, in front of it.
        var lying = false;
        girl.EachFrame(() =>
        {
            if (lying == level.landed) return;
            lying = level.landed;
            if (!lying) return;
            var surface = girl.Sprite == level.girlSprites[2] ? matt.Node.Y + matt.Node.Size.Y - 15 : Stage.Ground + 10;
            girl.Node.BringToFront();
            girl.Node.MoveY(surface + LieDepth, 0.2f).Ease(Ease.InQuad);
        });
        stage.WhenWon(() =>
        {
            Sounds.Giggle.Play();
            matt.PunchScale(0.08f, 0.4f);
        });
        stage.Add(level);
    }
}
