namespace Zorvik.Levels;

/// <summary>
/// A yellow car has broken down in front of a garage, and smoke pours from its bonnet. The garage's shutter is down,
/// a card on it says it is closed, and the mechanic is asleep inside. Over the shutter hangs the garage's sign, one
/// loose word on a board: the word that the car needs.
/// </summary>
sealed class Level282Scene : LevelScene
{
    const float Road = -660;
    static readonly Vec GarageAt = (-250, -420), BoardAt = (-250, 175), CarAt = (285, Road);
    static readonly Person Driver = Cast.Woman with { Hair = Hair.Ponytail, HairColor = HairColors.Brown, Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);

        // The garage, shut: a knock wakes nobody.
        var garage = street.Stand(Drawn.Level282.Garage, GarageAt.X, GarageAt.Y, height: 520).Named("garage");
        var closed = stage.Card(GarageAt + (0, 330), (330, 96)).Named("closed card").Rotated(4);
        closed.Label(Stage.Text("custom2"), size: 52, box: (306, 80), color: Palette.Coral).Wraps = false;
        closed.TakesPresses = false;
        var snore = stage.Picture(Drawn.Prop.Zzz, GarageAt + (120, 440), height: 110).Named("snore").Hidden();
        garage.WhenPressed(() =>
        {
            garage.Wiggle(Sounds.Knock);
            closed.PunchRotation(12, 0.9f);
            if (snore.Node.Active) return;
            snore.PopIn(0.3f);
            snore.After(1.2f, () =>
            {
                Sounds.Snore.Play();
                snore.Hide();
            });
        });

        // The sign over the shutter: a board, and the word on it hanging crooked from one nail.
        stage.Picture(Drawn.Level282.Board, BoardAt + (0, 10), width: 420).Named("board").Decoy(Sounds.Knock);
        stage.Oval(Palette.Ink.Shade(0.3f), BoardAt + (-165, 22), (16, 16)).Named("nail");
        var word = stage.Label(Stage.Text("custom1"), BoardAt, 76, (340, 110), Palette.Coral).Named("word").Rotated(-9);
        word.TakesPresses = true;
        word.Draggable().Homing(0.5f);
        var sway = word.RotateTo(-4, 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        word.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);

        // The car, steaming, with its driver at her wits' end.
        var driver = stage.Stand(Driver.Look(Mood.Sad, Pose.Shrug), -30, Road + 20, height: 380).Named("driver");
        driver.WhenPressed(() => driver.Wiggle(Sounds.Groan));
        var car = stage.Group("car", CarAt + (0, 105), (420, 215));
        var carSad = car.Picture(Drawn.Level282.CarSad, (0, 10), width: 420).Named("car picture");
        var carHappy = car.Picture(Drawn.Level282.CarHappy, (0, 10), width: 420).Named("happy car").Hidden();
        var smoke = car.Group("smoke", (140, 100));
        foreach (var (i, spot) in new Vec[] { (0, 0), (-30, 60), (20, 120) }.Index())
        {
            var puff = smoke.Picture(Drawn.Prop.Smoke, spot, height: 90 + 25 * i).Named("smoke puff");
            puff.ScaleTo(1.2f, 0.9f + 0.2f * i).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }
        var exhaust = car.Picture(Drawn.Prop.Smoke, (-225, -55), height: 70).Named("exhaust").Hidden();
        // Tapped, it only coughs: a bang and a puff from behind.
        carSad.WhenPressed(() =>
        {
            carSad.Wiggle(Sounds.Bang);
            smoke.PunchScale(0.25f, 0.6f);
            exhaust.Show();
            exhaust.Node.Scale = Vec.One;
            exhaust.MoveX(-285, 0.6f);
            exhaust.ScaleTo(0, 0.7f).Ease(Ease.InQuad).OnComplete(() =>
            {
                exhaust.Hide();
                exhaust.Node.X = -225;
            });
        });
        var carTE = car.Trigger(0.9f).MeetsOnly(word).Relay();
        word.Trigger(0.5f).MeetsOnly(car);
        word.Voice(Sounds.Engine, loop: true, autoPlay: true).Volume = 0.5f;

        word.Add(new Level282_fix
        {
            car = carTE, smoke = smoke, carSad = carSad.Node, carHappy = carHappy.Node,
            tickAt = stage.Group("tick spot", (250, 120)),
        });

        stage.WhenWon(() =>
        {
            sway.Kill();
            word.Get<DraggableItem>().Disable();
            Sounds.Horn.Play();
            carHappy.JumpTo(carHappy.Node.Position, 30, 0.5f, jumps: 2);
            var shine = car.Picture(Drawn.Prop.Sparkle, (40, 150), height: 110).Named("shine");
            shine.PopIn(0.4f);
            driver.Sprite = Driver.Look(Mood.Laughing, Pose.Cheer);
        });
    }
}
