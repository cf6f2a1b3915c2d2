namespace Zorvik.Levels;

/// <summary>
/// A hungry cat on the kitchen floor, its head poking in at the left edge and its tail at the right: the kitchen wraps
/// round. The fish lies right in front of its nose, the cheese and the drumstick beyond. Walked straight on, it eats the
/// fish first; walked off the left edge, it comes back in from the right to the drumstick and the cheese.
/// </summary>
sealed class Level172Scene : LevelScene
{
    const float CatHeight = 300, FoodY = -505, Reach = 1000;
    static readonly Vec CatStart = (-552, Stage.Ground + CatHeight / 2 - 20);

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var canvas = Scenes.Canvas;

        var foods = new[] { ("fish", Stock.Fish, -190f, 140f), ("cheese", Stock.CheeseWedge, 50f, 140f), ("but", Stock.PoultryLeg, 260f, 150f) }
            .Select(food =>
            {
                var (name, sprite, x, height) = food;
                kitchen.Picture(Drawn.Prop.Plate, (x, FoodY - 50), width: 230);
                return kitchen.Picture(sprite, (x, FoodY), height: height).Named(name).Trigger(0.8f).Decoy(Sounds.Pop);
            }).ToArray();

        var hungry = Pets.Cat.Look(PetMood.Hungry, PetPose.Walk);
        var cats = new[] { Cat(kitchen, hungry, CatStart), Cat(kitchen, hungry, CatStart + (canvas.Size.X, 0)) };
        foreach (var cat in cats) cat.MeetsOnly(foods);
        foreach (var food in foods) food.MeetsOnly(cats);

        var level = stage.Group("verdict", (300, 250)).Add(new Level172
        {
            eatSound = Sounds.Munch, canvas = canvas, cat1 = cats[0], cat2 = cats[1],
            but = foods[2].Node, cheese = foods[1].Node, fish = foods[0].Node,
        });

        foreach (var cat in cats)
        {
            cat.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Meow.Play);
            cat.WhenTouched(other =>
            {
                if (other.Node.Name != "fish" || level.count == 2) cat.PunchScale(0.08f, 0.3f);
                else
                {
                    // Fish first, and the cat has nothing to show for its walk but a long face.
                    foreach (var c in cats) c.Children[0].Get<Image>().Sprite = Pets.Cat.Look(PetMood.Sad, PetPose.Stand);
                    Sounds.Nope.Play();
                }
            });
        }

        // The cat faces the way it is walked, both halves alike, and faces right again once it is set back home;
        // there it looks hungry again too.
        var (facing, lastX) = (1f, cats.Select(cat => cat.X).ToArray());
        kitchen.EachFrame(() =>
        {
            var held = Array.FindIndex(cats, cat => cat.Get<DraggableItem>().dragging);
            if (held >= 0 && MathF.Abs(cats[held].X - lastX[held]) > 0.5f) facing = MathF.Sign(cats[held].X - lastX[held]);
            if (cats[0].Position == CatStart) facing = 1;
            for (var i = 0; i < cats.Length; i++)
            {
                lastX[i] = cats[i].X;
                var look = cats[i].Children[0];
                look.Scale = (facing, 1);
                if (level.count == 0 && level.fish.Active && cats[i].Get<DraggableItem>().Enabled)
                    look.Get<Image>().Sprite = hungry;
            }
        });

        stage.WhenWon(() =>
        {
            foreach (var cat in cats) cat.Children[0].Get<Image>().Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
            Sounds.Purr.Play();
        });
    }

    /// <summary>The cat, walked along the floor only, and never so far that both it and its copy are off the screen.</summary>
    static Node Cat(Node kitchen, Sprite look, Vec at)
    {
        var cat = kitchen.Group("cat", at);
        var picture = cat.Picture(look, Vec.Zero, height: CatHeight).Named("cat picture");
        cat.Size = picture.Node.Size;
        cat.DraggableBetween((-Reach, at.Y), (Reach, at.Y)).Trigger(0.55f).Relay();
        return cat;
    }
}
