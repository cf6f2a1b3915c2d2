namespace Zorvik.Levels;

/// <summary>The food before each kennel misleads; a knock brings out the tail of whoever is in it.</summary>
sealed class Level304Scene : LevelScene
{
    const float Lawn = -480;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        Sprite[] heads = [Pets.Dog.Head(), Pets.Cat.Head(), Pets.Mouse.Head()];
        float[] columns = [-325, 0, 325];
        // The tick comes in the sky between the cards and the kennels, clear of both.
        stage.Group("rules", (-180, 60)).Add(new Level304 { btns = [.. columns.Select(Guess)], sprites = heads });
        Kennel(columns[0], Stock.Bone, Pets.Cat, Drawn.Level304.CatTail, Sounds.Meow);
        Kennel(columns[1], Stock.CheeseWedge, Pets.Cat, Drawn.Level304.CatTail, Sounds.Meow);
        Kennel(columns[2], Stock.Fish, Pets.Mouse, Drawn.Level304.MouseTail, Sounds.Squeak);

        Image Guess(float x, int index)
        {
            var card = stage.Card((x, 250), (280, 280));
            for (var dot = 0; dot < 3; dot++) stage.Oval(Color.White, (x, 76 - 48 * dot), Vec.One * (32 - 6 * dot));
            var head = card.Picture(heads[0], (0, -5), width: 270).Named($"guess {index + 1}");
            // The turn badge belongs to the head, so that a press on it turns the card too.
            head.Picture(Stock.CounterclockwiseArrowsButton, (105, 110), height: 80).Node.Pressable();
            head.WhenPressed(card.Wiggle);
            return head;
        }

        void Kennel(float x, Sprite food, Pet lodger, Sprite tailLook, AudioClip cry)
        {
            var tail = stage.Stand(tailLook, x + 50, Lawn + 10);
            var kennel = stage.Stand(Drawn.Level304.Kennel, x, Lawn).Decoy(Sounds.Knock);
            kennel.Get<ButtonExtended>().onPress.AddListener(() =>
            {
                if (Tweens.IsTweening(tail.Node)) return;
                cry.Play(0.3f);
                tail.MoveY(Lawn + 220, 1.8f).Ease(Ease.Curve((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)));
            });
            var pet = stage.Stand(lodger.Look(PetMood.Happy), x, Lawn - 20, height: 260).Hidden();
            stage.WhenWon(() => pet.PopIn());
            var bowl = stage.Group("meal", (x, -610), (170, 130)).Decoy();
            bowl.Picture(food, (0, 22), height: 125);
            bowl.Picture(Drawn.Level304.Bowl, (0, -35));
        }
    }
}
