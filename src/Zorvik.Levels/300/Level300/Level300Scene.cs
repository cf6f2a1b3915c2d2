namespace Zorvik.Levels;

/// <summary>The boy eats his lunch once it has been laid out on the plate as a boat.</summary>
sealed class Level300Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var seat = stage.Group("seat", (0, stage.Floor), (600, 400)).Standing().With(new Mask());
        seat.Group("boy", (0, -370)).Scaled(2).Add(new Figure(Cast.Boy)).Head.Hide();

        // He dreams of his lunch laid out as a boat, on the plate: served on it, as a whole.
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (335, 340), width: 310).Decoy(Sounds.Horn);
        var dream = bubble.Group("dream", (5, 22)).Scaled(0.34f);
        dream.Picture(Drawn.Level300.Plate);
        var face = stage.Group("neck", (0, -115)).Picture(Cast.Boy.Head(Mood.Thinking), (0, 232), height: 480)
            .Named("face").Trigger(0.6f).Decoy(Sounds.Grumble);
        // The plate is served once its middle reaches his chin, not as soon as its rim brushes him.
        var plate = stage.Picture(Drawn.Level300.Plate, (0, -452)).Draggable().Trigger(0.4f, round: true).MeetsOnly(face);
        plate.Relay();

        // The tick comes on the bare table, once the plate has gone into his mouth.
        stage.Group("rules", (-380, -570)).Add(new Level300
        {
            items =
            [
                Food(Drawn.Level300.Orange, (-310, -520), served: (-112, 92)),
                Food(Drawn.Level300.Carrot, (440, -460), served: (0, 40), turn: 170),
                Food(Drawn.Level300.Cheese, (-410, -410), served: (84, 42), turn: 20),
                Food(Drawn.Level300.Toast, (315, -430), served: (-72, 26), turn: -15),
                Food(Stock.Strawberry, (-420, -600), served: (14, 156), height: 84),
                Food(Drawn.Level300.Banana, (350, -280), served: (0, -72), turn: 172),
                Food(Drawn.Level300.Berries, (350, -630), served: (0, -136), turn: 8),
            ],
            tray = plate, face = face, faceHappy = Cast.Boy.Head(Mood.Hungry),
            mouthPlace = face.Group("mouth", (0, -105)), noAudio = Sounds.Nope, yesAudio = Sounds.Munch,
            curve = Ease.Curve((0, 0), (0.25f, 1), (0.75f, -1), (1, 0)),
        });

        // What he refuses sends him back to his dream; once the boat is laid out, he looks forward to it.
        var pieces = plate.Node.Children.Select(piece => piece.TryGet<Image>()).OfType<Image>().ToArray();
        bool Laid() => pieces.All(piece => piece.Enabled);
        face.WhenTouched(other =>
        {
            var refused = other.Node == plate.Node ? !Laid() : other.Node.Parent == stage.Node;
            if (refused) bubble.Wiggle();
        });
        var looking = false;
        plate.EachFrame(() =>
        {
            if (looking || !Laid()) return;
            looking = true;
            face.Sprite = Cast.Boy.Head(Mood.Happy);
            bubble.PunchScale(0.15f, 0.5f);
            Sounds.Yum.Play();
        });

        // Anywhere on the plate will do: each place's trigger covers the whole plate, so that whatever is drawn on
        // it counts, and a plate slid over a thing on the table picks it up rather than hiding it.
        Node Food(Sprite sprite, Vec at, Vec served, float turn = 0, float? height = null)
        {
            var food = stage.Picture(sprite, at, height).Rotated(turn).Scaled(0.9f).Draggable().Trigger(0.6f);
            food.Relay();
            dream.Picture(sprite, served, height);
            plate.Picture(sprite, served, height).Named(Level300.PlaceName(food))
                .With(new Collider { Area = Rect.Around(-served, plate.Node.Size * 0.96f), IsRound = true }).Enabled = false;
            return food;
        }
    }
}
