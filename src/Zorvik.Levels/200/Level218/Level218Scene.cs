namespace Zorvik.Levels;

/// <summary>
/// A beach with treasure to find. The metal detector beeps now and then wherever it is carried, and is no help. The
/// ends of a red cross peep out from under the rock: roll the rock aside and dig there with the spade.
/// </summary>
sealed class Level218Scene : LevelScene
{
    static readonly Vec Spot = (150, -560);

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        beach.Picture(Stock.Sun, (320, 330), height: 220);
        beach.Picture(Stock.Bird, (-250, 250), height: 110).Mirrored();
        var crab = stage.Stand(Stock.Crab, -120, -680, height: 110).Named("crab");
        crab.WhenPressed(() => crab.Node.PunchPosition((40, 0), 0.5f, swings: 4));
        var mark = stage.Picture(Drawn.Level218.Mark, Spot + (0, -10), width: 340).Named("cross on the sand");
        var place = stage.Group("digging spot", Spot, (260, 130)).Trigger(1);
        var hole = stage.Picture(Drawn.Level218.Hole, Spot + (0, 14), width: 360).Named("hole").Hidden();
        hole.WhenShown(() =>
        {
            hole.PopIn(0.4f);
            mark.Hide();
        });

        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -360, Stage.Ground - 70, height: 440).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        // The rock rolls about the sand; it can't be lifted into the sky.
        var rock = stage.Stand(Stock.Rock, Spot.X, Spot.Y - 80, height: 230).Named("rock").Tagged("Enemy")
            .DraggableBetween((-440, -680), (440, -440)).Trigger(0.5f);
        rock.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);
        rock.Get<DraggableItem>().DragEndedEvent.AddListener(Sounds.Thud.Play);

        var spade = stage.Stand(Drawn.Level218.Spade, 400, -640, height: 360).Named("spade").Rotated(-12).Tagged("Player")
            .Draggable().Homing().Trigger(0.35f);
        // The spade on the rock only clinks; on bare sand it turns up nothing.
        rock.WhenTouched(other =>
        {
            if (other.Node == spade.Node && !hole.Node.Active) rock.Wiggle(Sounds.Knock);
        });
        spade.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (!hole.Node.Active) Sounds.Dig.Play();
        });

        var detector = stage.Stand(Drawn.Level218.Detector, -110, -650, height: 400).Named("metal detector")
            .DraggableBetween((-440, -680), (440, -300));
        var sign = detector.Picture(Drawn.Level218.Signal, (-40, 330), height: 110).Named("beep").Hidden();
        sign.WhenShown(() =>
        {
            Sounds.Ding.Play();
            sign.PopIn(0.15f);
            boy.Sprite = Cast.Boy.Look(Mood.Surprised, Pose.Point);
            boy.After(0.9f, () =>
            {
                if (!hole.Node.Active) boy.Sprite = Cast.Boy.Look(Mood.Thinking, Pose.Think);
            });
        });

        place.Get<Collider>().Meets = other => other.Node == rock.Node || other.Node == spade.Node;
        // The tick comes in the sky, clear of the hole.
        var rules = stage.Group("rules", (130, 150));
        rules.Add(new Level218
        {
            showelSound = Sounds.Dig, metalDetector = detector.Get<DraggableItem>(), metalSign = sign,
            holeCollider = place.Relay(), hole = hole,
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Coins.Play(0.4f);
        });
    }
}
