namespace Zorvik.Levels;

/// <summary>
/// A day at the sea. The ant on the sand in front looks bigger than anything, and the whale far out at sea is a
/// speck: things far away only look small. Numbered as they really are, from the ant to the whale, they are right.
/// </summary>
sealed class Level345Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea, Pads.OverCounter);
        beach.Picture(Stock.Sun, (-360, 380), height: 150).Named("sun").Decoy(Sounds.Sparkle);
        beach.Picture(Stock.Cloud, (150, 330), height: 130).Named("cloud").Decoy(Sounds.Wind);

        // The buttons stand in the order of the script's answer: the cat, the whale, the ant, the mouse, the dog and
        // the horse. The further away an animal is, the smaller and the higher it is drawn.
        Button[] buttons =
        [
            Animal(beach, Pets.Cat.Look(PetMood.Happy, PetPose.Sit), "cat", (20, -330), 170, Sounds.Meow),
            Animal(beach, Stock.SpoutingWhale, "whale", (-200, -70), 95, Sounds.Splash),
            Animal(beach, Stock.Ant, "ant", (-220, -505), 270, Sounds.Pop),
            Animal(beach, Stock.Mouse, "mouse", (250, -500), 220, Sounds.Squeak),
            Animal(beach, Pets.Dog.Look(PetMood.Happy, PetPose.Stand), "dog", (340, -235), 120, Sounds.Bark),
            Animal(beach, Stock.Horse, "horse", (400, 45), 90, Sounds.Steps),
        ];

        var level = stage.Group("rules", (0, 250)).Add(new Level345(stage.Numbering(buttons), stage.OkKey())
        {
            question = stage.Frame.Question,
        });
        // Right at last: from the smallest to the biggest, each hops in its turn.
        level.Solved.AddListener(() =>
        {
            foreach (var button in buttons) button.Interactable = false;
            int[] order = [2, 3, 0, 4, 5, 1];
            foreach (var (turn, index) in order.Index())
                buttons[index].Node.After(0.15f * turn, () => buttons[index].Node.PunchPosition((0, 40), 0.5f, 2));
            Sounds.Cheer.Play();
        });
        level.Failed.AddListener(() =>
        {
            foreach (var button in buttons) button.Node.PunchRotation(10, 1);
        });
    }

    /// <summary>An animal that can be numbered: it hops with its own sound at each tap, and is easy to hit however small.</summary>
    static Button Animal(Node beach, Sprite sprite, string name, Vec feet, float height, AudioClip sound)
    {
        var animal = beach.Group($"{name} button", feet, Vec.One * Math.Max(height, 150)).Pivoted((0.5f, 0));
        animal.Box(Color.White.WithAlpha(0), (0, animal.Size.Y / 2), animal.Size, 0);
        animal.Picture(sprite, (0, height / 2), height: height).Named(name);
        var button = animal.Clickable();
        button.OnClick(() =>
        {
            sound.Play();
            animal.PunchPosition((0, height * 0.2f), 0.6f, 2);
        });
        return button;
    }
}
