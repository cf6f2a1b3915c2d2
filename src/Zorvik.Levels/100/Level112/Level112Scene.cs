namespace Zorvik.Levels;

/// <summary>
/// The cat would eat the mouse and the mouse the cheese, and the boat takes one at a time. Landing one beside its
/// prey is the mistake: the trick is to board the next passenger straight from the bank, so that they swap places.
/// </summary>
sealed class Level112Scene : LevelScene
{
    const float Deck = 48;
    static readonly Vec Mooring = (105, -600);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Drawn.Level112.River, (0, -340)).Sized((1000, 700));
        stage.Stand(Drawn.Prop.Tree, -420, -40, height: 300);
        stage.Stand(Drawn.Prop.Bush, 440, -60, height: 110);

        foreach (var side in new[] { -1, 1 })
            stage.Box(Palette.Wood, (side * 300, Mooring.Y + 20), (200, 34), 12).Named("jetty");
        // The ferry's sign: the one on the bank and the one in the boat trade places.
        foreach (var side in new[] { -1, 1 })
            stage.Stand(Drawn.Level112.SwapSign, side * 420, -450, height: 210).Named("sign");
        var left = stage.Group("left mooring", (-Mooring.X, Mooring.Y));
        var right = stage.Group("right mooring", Mooring);
        var boat = stage.Picture(Drawn.Level112.Boat, Mooring, height: 120).Named("boat");

        var cat = Passenger(stage, boat, "cat", Pets.Cat.Look(), (350, -250), 230);
        var cheese = Passenger(stage, boat, "cheese", Stock.CheeseWedge, (285, -440), 130);
        var mouse = Passenger(stage, boat, "mouse", Pets.Mouse.Look(), (345, -668), 165);
        cheese[(int)Level112.Pos.Boat].Node.Y += 10;

        var level = stage.Add(new Level112
        {
            snapSound = Sounds.Pop, slideSound = Sounds.Splash, boat = boat.Clickable(),
            boatPosLeft = left, boatPosRight = right, sheep = mouse, marul = cheese, wolf = cat,
        });
        // A passenger on the bank without the boat can't board: it only looks round. Heard before the script.
        foreach (var bank in new[] { Level112.Pos.Left, Level112.Pos.Right })
        foreach (var passenger in new[] { cat, cheese, mouse })
        {
            var look = passenger[(int)bank];
            look.Clicked.AddListener(() =>
            {
                if (Tweens.IsTweening(boat.Node) || MathF.Sign(boat.Node.X) != MathF.Sign(look.Node.X))
                    look.Wiggle(Sounds.Nope);
            });
        }
        level.Endangered.AddListener(victim =>
        {
            var isMouse = mouse.Any(look => look.Node == victim);
            var (hunter, prey) = isMouse ? (cat, mouse) : (mouse, cheese);
            foreach (var look in hunter) look.Image.Sprite = isMouse ? Pets.Cat.Look(PetMood.Hungry, PetPose.Stand)
                : Pets.Mouse.Look(PetMood.Hungry, PetPose.Stand);
            if (isMouse) foreach (var look in prey) look.Image.Sprite = Pets.Mouse.Look(PetMood.Scared);
            victim.ShakePosition(14, 0.6f);
            (isMouse ? Sounds.Meow : Sounds.Munch).Play();
        });
        level.Restarted.AddListener(() => Calm(cat, mouse));
        stage.WhenWon(() =>
        {
            foreach (var look in cat) look.Image.Sprite = Pets.Cat.Look(PetMood.Happy);
            foreach (var look in mouse) look.Image.Sprite = Pets.Mouse.Look(PetMood.Happy);
            Sounds.Cheer.Play();
        });
    }

    /// <summary>One passenger's three places: on the far bank, on the near bank, and in the boat.</summary>
    static Button[] Passenger(Stage stage, Image boat, string name, Sprite look, Vec nearBank, float height)
    {
        var far = stage.Stand(look, -nearBank.X, nearBank.Y, height).Named(name).Hidden();
        var near = stage.Stand(look, nearBank.X, nearBank.Y, height).Named(name).Mirrored();
        var aboard = boat.Stand(look, 0, Deck, height * 0.85f).Named(name).Hidden();
        return [far.Clickable(), near.Clickable(), aboard.Clickable()];
    }

    static void Calm(Button[] cat, Button[] mouse)
    {
        foreach (var look in cat) look.Image.Sprite = Pets.Cat.Look();
        foreach (var look in mouse) look.Image.Sprite = Pets.Mouse.Look();
    }
}
