/*
 * Builds the gorge, bridge, troll and knight, and hands their nodes to Level296, which decides
 * hits and misses. The scene answers through those same nodes: its own listeners on the knight's
 * relay set his mood, and showing the crack or the falling troll sets off what goes with it. The
 * falling troll starts the ending, which runs on into Cross.
 */
namespace Zorvik.Levels;

/// <summary>Teased into hitting his own bridge, the troll drops into the gorge and makes a stepping stone.</summary>
sealed class Level296Scene : LevelScene
{
    const float Deck = -315, TrollX = 130, Bank = -385;

    protected override void Build(Stage stage)
    {
        var land = stage.Backdrop(Drawn.Backdrop.Meadow);
        land.Stand(Drawn.Prop.Tree, -380, Deck - 10, height: 620).Decoy(Sounds.Swish);
        land.Stand(Drawn.Level296.Gorge, 0, Stage.Area.Min.Y);
        var bridge = land.Picture(Drawn.Level296.Bridge, (95, Deck - 55));
        var crack = land.Picture(Drawn.Level296.Crack, (-70, Deck - 28), height: 66).Hidden();
        var troll = land.Stand(Drawn.Level296.TrollIdle, TrollX, Deck, height: 680);
        var falling = land.Stand(Drawn.Level296.TrollFalling, 95, Deck, height: 680).Hidden();
        land.Group("belly", (TrollX, Deck + 340), (300, 680)).WhenPressed(Sounds.Grumble.Play);
        // The "Player" tag that Level296 looks for is on this area, not on the knight. It spans x
        // from -200 to 400, so he starts clear of it at -385 and can be dragged well inside, as
        // far as -110.
        land.Group("reach", (100, Deck + 200), (600, 400)).Tagged("Player").Trigger(1);

        var knight = land.Group("knight", (Bank, Deck), (150, 380)).Standing()
            .Trigger(0.6f).DraggableBetween((Bank - 20, Deck), (-110, Deck));
        var figure = knight.Group("figure").Scaled(0.6f).Add(new Figure(Cast.Knight));
        knight.Voice(Sounds.Steps, loop: true);
        knight.Get<DraggableItem>().DragStartedEvent.AddListener(() => figure.Walk());
        knight.Get<DraggableItem>().DragEndedEvent.AddListener(figure.Stop);
        var hero = knight.Relay();
        hero.OnTriggerEnter2d.AddListener(_ =>
        {
            figure.Mood = Mood.Scared;
            if (troll.IsOn) Sounds.Roar.Play();
        });
        hero.OnTriggerExit2d.AddListener(_ => figure.Mood = Mood.Sly);
        knight.EachFrame(() =>
        {
            // Scared lasts from entering to leaving, so it marks a knight within reach as the blow
            // lands.
            if (figure.Mood == Mood.Scared && troll.Sprite == Drawn.Level296.TrollDown) figure.Mood = Mood.Dizzy;
        });
        crack.WhenShown(Sounds.Crack.Play);

        falling.WhenShown(() =>
        {
            // His hops in Cross pass through the reach area, and contact there would turn him
            // Scared again.
            knight.Get<Collider>().Enabled = false;
            Sounds.Fall.Play();
            foreach (var x in new[] { -90, 30, 150, 270 })
            {
                var plank = land.Picture(Drawn.Level296.Plank, (x, Deck - 20));
                plank.JumpTo((x * 0.6f + 40, -780), 160, 0.8f);
                plank.RotateTo(x + 150, 0.8f).Relative();
            }
            falling.MoveY(Deck - 500, 0.7f).Ease(Ease.InBack).OnComplete(Cross);
        });
        // The order of trollSprites must match the Idle, Raised and Down indices in Level296.
        stage.Group("rules", (0, 330)).Add(new Level296
        {
            hit1Sound = Sounds.Thud, hit2Sound = Sounds.Crash, bridge = bridge, crack = crack, hero = hero,
            trollImg = troll, fallingTroll = falling,
            trollSprites = [Drawn.Level296.TrollIdle, Drawn.Level296.TrollRaised, Drawn.Level296.TrollDown],
        });

        // The fall takes 0.7 seconds and the hops 0.7 and 0.6, so he is across after 2, within the
        // 2.5 that Level296 waits before the win.
        void Cross()
        {
            Sounds.Splash.Play();
            (figure.Mood, figure.Pose) = (Mood.Laughing, Pose.Cheer);
            knight.JumpTo((95, Deck), 170, 0.7f).OnComplete(() =>
            {
                Sounds.Boing.Play();
                falling.PunchPosition((0, -30), 0.5f);
                knight.JumpTo((390, Deck), 170, 0.6f);
            });
        }
    }
}
