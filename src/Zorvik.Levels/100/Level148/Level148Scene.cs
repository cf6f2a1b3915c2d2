namespace Zorvik.Levels;

/// <summary>
/// The boy's book is about green spiders, and the only spider about is black; the tin of green paint is the way.
/// Once he has his green spider he leaps across the room with it.
/// </summary>
sealed class Level148Scene : LevelScene
{
    const float BoyX = -300;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var floor = stage.Floor - 150;

        var startBois = stage.Group("start boy", (BoyX, floor + 210), (330, 430)).Tagged("Player").Trigger(0.9f);
        var boy = startBois.Stand(Cast.Boy.Look(Mood.Sad, Pose.SitOnFloor), 0, -210, height: 380).Decoy(Sounds.Groan);
        var book = startBois.Picture(Stock.OpenBook, (90, -60), height: 150).Decoy(Sounds.Flip);
        book.Picture(Drawn.Level148.GreenSpider, (0, 10), height: 60);

        var finalBois = stage.Group("flying boy").Hidden();
        var boiFinal = finalBois.Group("leap", (BoyX, floor));
        var leaper = boiFinal.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Jump), 0, 0, height: 500);
        // He holds it up in the hand away from the shelf, so it stays in sight all the way across.
        leaper.Picture(Drawn.Level148.GreenSpider, (-150, 330), height: 90);
        finalBois.WhenShown(() => leaper.JumpTo(Vec.Zero, 160, 2, jumps: 2));

        stage.Picture(Drawn.Prop.Shelf, (385, floor + 370), width: 260);
        var pot = stage.Stand(Drawn.Level148.Paint, 385, floor + 380, height: 150).Tagged("Enemy").Trigger(0.8f)
            .Decoy(Sounds.Drip);
        var car = stage.Stand(Drawn.Prop.CarBlue, 30, floor - 40, height: 120).Draggable().Trigger(0.8f);
        var ball = stage.Stand(Stock.SoccerBall, -90, floor - 40, height: 120).Draggable().Trigger(0.8f);
        car.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Engine.Play);
        ball.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Boing.Play);
        car.Get<DraggableItem>().DragEndedEvent.AddListener(Sounds.Brake.Play);
        ball.Get<DraggableItem>().DragEndedEvent.AddListener(Sounds.Boing.Play);

        var spider = stage.Stand(Stock.Spider, 330, floor - 30, height: 150).Named("spider").Draggable().Trigger(0.6f);
        var emitter = spider.Relay();
        var green = Drawn.Level148.GreenSpider;
        // Whatever else he is brought, he turns it down and thinks of the spider in his book.
        var (sad, scared, bored) = (boy.Sprite, Cast.Boy.Look(Mood.Scared, Pose.SitOnFloor), Cast.Boy.Look(Mood.Crying, Pose.SitOnFloor));
        var wish = startBois.Picture(Drawn.Prop.ThoughtBubble, (150, 260), height: 190).Hidden();
        wish.Picture(Drawn.Level148.GreenSpider, (8, 16), height: 80);
        var sulking = 0;
        startBois.WhenTouched(other =>
        {
            if (other.Node == spider.Node && spider.Sprite == green) return;
            if (other.Node != spider.Node && other.Node != car.Node && other.Node != ball.Node) return;
            boy.Wiggle(other.Node == spider.Node ? Sounds.Scream : Sounds.Nope);
            book.Wiggle();
            boy.Sprite = other.Node == spider.Node ? scared : bored;
            if (!wish.Node.Active) wish.PopIn();
            var mine = ++sulking;
            new Sequence().Wait(1.8f).Call(() =>
            {
                if (mine != sulking || !startBois.Active) return;
                boy.Sprite = sad;
                wish.Hide();
            });
        });
        pot.WhenTouched(_ => pot.Wiggle(Sounds.Splash));

        // The tick comes up on the wall where he sat, clear of the leaping boy and of the shelf.
        stage.Group("verdict", (-280, 330)).Add(new Level148
        {
            startBois = startBois, finalBois = finalBois, boiFinal = boiFinal,
            spider = emitter, spiderGreen = green,
            otherItems = [car.Get<DraggableItem>(), ball.Get<DraggableItem>()],
            spiderTurnAudio = Sounds.Magic, boyFlyAudio = Sounds.Cheer,
        });
    }
}
