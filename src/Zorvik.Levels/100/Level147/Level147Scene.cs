namespace Zorvik.Levels;

/// <summary>The cat is under the table, hidden by the cloth that hangs to the floor; only its tail gives it away.</summary>
sealed class Level147Scene : LevelScene
{
    const float TableX = -40, Peeks = 50;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-250, 250), height: 330).Decoy(Sounds.Knock);
        var floor = stage.Floor - 150;
        stage.Stand(Drawn.Prop.Rug, TableX, floor - 40, height: 90);
        stage.Stand(Stock.Basket, -360, floor - 30, height: 170).Decoy(Sounds.Rub);

        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad, Pose.Shrug), 340, floor - 60, height: 560).Decoy(Sounds.Groan);
        var wish = boy.Picture(Drawn.Prop.ThoughtBubble, (-170, 560), height: 180);
        wish.Picture(Pets.Cat.Look(PetMood.Calm), (6, 16), height: 110);

        // It sleeps with its nose just inside the hem that moves first, so the first tug of the cloth shows its face.
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), TableX + 105, floor, height: 170).Named("cat");
        var found = false;
        var tail = stage.Picture(Drawn.Level147.Tail, (TableX + 238, floor + 20), height: 60).Named("tail");
        tail.Node.Pivot = (0, 0.2f);
        var snore = stage.Picture(Drawn.Prop.Zzz, (TableX + 150, floor + 190), height: 110).Hidden();
        var tugged = false;
        tail.WhenPressed(() =>
        {
            // A tug only makes it whisk its tail out of reach for a moment, and snore on.
            if (tugged) return;
            tugged = true;
            Sounds.Purr.Play();
            tail.Hide();
            snore.PopIn();
            new Sequence().Wait(1.6f).Call(() =>
            {
                tugged = false;
                snore.Hide();
                if (!found) tail.PopIn(0.3f);
            });
        });
        var top = stage.Picture(Drawn.Level147.Tabletop, (TableX, floor + 330), width: 560);
        stage.Stand(Stock.HotBeverage, TableX + 160, floor + 350, height: 130).Decoy(Sounds.Pour);
        // It slides only towards the basket, and stops before its edge would leave the picture.
        var skirt = stage.Stand(Drawn.Level147.Skirt, TableX, floor - 10, height: 321)
            .DraggableBetween((TableX - 210, floor - 10), (TableX, floor - 10));
        top.Node.BringToFront();
        skirt.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);

        cat.EachFrame(() =>
        {
            if (found || MathF.Abs(skirt.Node.X - TableX) <= Peeks) return;
            found = true;
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Walk);
            Sounds.Meow.Play();
            tail.Hide();
            snore.Hide();
            // Found, it strolls out from under the cloth to its boy, so it is seen whole before the tick.
            cat.Node.BringToFront();
            cat.MoveX(TableX + 230, 0.7f);
        });
        // The tick comes up over the table top, clear of the cat below it and of the boy.
        stage.Group("verdict", (TableX - 120, floor + 500)).Add(new Level147
        {
            etek = skirt.Node, boi = boy, boiHappi = Cast.Boy.Look(Mood.Laughing, Pose.Cheer), sevinSes = Sounds.Cheer,
        });
    }
}
