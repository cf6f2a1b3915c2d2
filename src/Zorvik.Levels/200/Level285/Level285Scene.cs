namespace Zorvik.Levels;

/// <summary>
/// A beach at hatching time. Four baby turtles tremble by their nest, and a snake on the sand hisses at them now and
/// then. Their mother stands on the far side of them, too slow to chase it. A turtle touched on the head pulls it
/// into her shell, though, and a shell slides well on sand: swiped, she shoots across the beach and bowls the snake
/// into the sea.
/// </summary>
sealed class Level285Scene : LevelScene
{
    static readonly Vec MotherAt = (-230, -470), SnakeAt = (320, -450), HitAt = (60, -470);
    const float SnakeHeight = 300, MotherHeight = 280, Grow = MotherHeight / 240;

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        beach.Picture(Stock.Sun, (330, 360), height: 150).Decoy(Sounds.Sparkle);
        beach.Picture(Stock.Cloud, (-250, 330), height: 120).Decoy(Sounds.Wind);
        beach.Stand(Stock.PalmTree, -400, -350, height: 420).Named("palm tree").Decoy(Sounds.Rub);

        // The nest and the babies, who won't leave it.
        stage.Picture(Drawn.Level285.Nest, (150, -600), width: 330).Named("nest");
        Vec[] spots = [(-70, -655), (60, -680), (200, -650), (340, -675)];
        var babies = spots.Select((spot, i) => stage.Stand(Stock.Turtle, spot.X, spot.Y, height: 125 + 10 * (i % 2))
            .Named("baby turtle").Mirrored()).ToArray();
        foreach (var baby in babies)
            baby.WhenPressed(() =>
            {
                Sounds.Squeak.Play();
                baby.PunchScale(-0.2f, 0.5f);
            });

        // The snake, which rears up and hisses whenever the level's timer says so.
        var snake = stage.Stand(Stock.Snake, SnakeAt.X, SnakeAt.Y, height: SnakeHeight).Named("snake");
        snake.WhenPressed(() =>
        {
            Sounds.Sizzle.Play();
            snake.PunchPosition((-50, 0), 0.6f, swings: 2);
        });

        // The mother: a body that is far too heavy to push, and a head that can be touched.
        var mother = stage.Group("mother", MotherAt);
        var body = mother.Stand(Drawn.Level285.Body, 0, 0, height: MotherHeight).Named("turtle body");
        body.WhenPressed(() =>
        {
            Sounds.Groan.Play();
            mother.PunchPosition((12, 0), 0.5f, swings: 3);
        });
        var head = mother.Picture(Drawn.Level285.Head, new Vec(215, 170) * Grow, height: 135 * Grow).Named("turtle head");
        head.Node.SiblingIndex = 0;
        head.TakesPresses = true;
        head.ScaleTo(1.05f, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var turtleBig = mother.Holdable();

        // Tucked in, she is one round shell, which rocks if swiped any way but towards the snake.
        var tucked = stage.Group("tucked turtle", MotherAt + (0, 110 * Grow), new Vec(400, 220) * Grow).Hidden();
        var shell = tucked.Picture(Drawn.Level285.Shell, (0, 0), height: 220 * Grow).Named("shell");
        var rock = new SwipeOption { angleMin = 150, angleMax = 390 };
        rock.onSwiped.AddListener(() =>
        {
            Sounds.Rattle.Play();
            shell.PunchRotation(10, 0.9f, swings: 4);
        });
        var swipe = tucked.Add(new SwipeableItem { angleMin = 30, angleMax = 150, swipeOptions = [rock] });
        tucked.WhenShown(() => shell.PunchScale(-0.08f, 0.35f));

        // After the strike she comes out again, smiling.
        var proud = stage.Group("proud mother", MotherAt).Hidden();
        proud.Picture(Drawn.Level285.HeadHappy, new Vec(215, 170) * Grow, height: 135 * Grow).Named("happy head");
        proud.Stand(Drawn.Level285.Body, 0, 0, height: MotherHeight).Named("proud shell");
        var fall = SnakeAt + (40, 230);
        var splash = stage.Picture(Drawn.Level285.Splash, fall, height: 110).Named("splash").Hidden();

        var show = stage.Group("beach show", (-60, 120));
        var level = new Level285
        {
            snakeSound = Sounds.Sizzle, headTouchSound = Sounds.Pop, flySound = Sounds.Whoosh, turtleBig = turtleBig,
            turtleBigSwipeable = swipe, babies = [.. babies.Select(baby => baby.Node)],
        };
        var (home, hit) = (tucked.Position, HitAt + (0, 110 * Grow));
        show.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Eased(Ease.Linear)
                .Move(tucked, (0, home), (0.45f, hit), (0.6f, hit - (30, 0)), (1.35f, home))
                .Rotate(shell.Node, (0, 0f), (0.45f, -30f), (0.6f, 10f), (1.35f, 0f))
                .Move(snake.Node, (0.45f, snake.Node.Position), (0.85f, SnakeAt + (110, 420)), (1.25f, fall))
                .Rotate(snake.Node, (0.45f, 0f), (1.25f, -300f))
                .Scale(snake.Node, (0.45f, 1f), (1.25f, 0.45f))
                .Active(snake.Node, (0, true), (1.25f, false))
                .Active(splash.Node, (0, false), (1.25f, true), (1.9f, false))
                .Scale(splash.Node, (1.25f, 0.3f), (1.5f, 1.1f), (1.9f, 0.8f))
                .Active(tucked, (0, true), (1.45f, false))
                .Active(proud, (0, false), (1.45f, true))
                .Event(0.45f, Sounds.Boing.Play)
                .Event(1.25f, Sounds.Splash.Play)
                .Event(1.45f, () =>
                {
                    Sounds.Pop.Play();
                    foreach (var baby in babies) baby.JumpTo(baby.Node.Position, 40, 0.5f, jumps: 2);
                })
                .Event(1.9f, level.Win),
        });
        show.Add(level);

        // The snake's threat, in time with its hiss.
        void Hiss()
        {
            if (level.over || !snake.Node.Active) return;
            snake.PunchScale(0.12f, 0.6f, swings: 2);
            foreach (var baby in babies) baby.PunchRotation(8, 0.5f);
            snake.After(5, Hiss);
        }
        snake.After(5, Hiss);

        stage.WhenWon(() => Sounds.Giggle.Play());
    }
}
