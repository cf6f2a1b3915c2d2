namespace Zorvik.Levels;

/// <summary>The fruit goes by how many there are on each plate, not by how big they look.</summary>
sealed class Level132Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var chef = stage.Stand(Cast.Chef.Look(Mood.Happy, Pose.HandsOnHips), 0, Stage.Ground + 120, height: 700);
        chef.Decoy(Sounds.Giggle);
        stage.Stand(Drawn.Prop.Table, 0, -690, height: 330).Named("stall").Sized((1000, 330));

        // From the left: the grapes, the bananas, the apple and the cherries, each on its own plate.
        var uzum = Plate(stage, -375, "grapes", plate => plate.Picture(Stock.Grapes, (0, 120), height: 240));
        var muz = Plate(stage, -125, "bananas", plate =>
        {
            foreach (var (x, turn) in new[] { (-72f, 14f), (0f, 0f), (72f, -14f) })
                plate.Picture(Stock.Banana, (x, 95), height: 150).Rotated(turn);
        });
        var elma = Plate(stage, 125, "apple", plate => plate.Picture(Stock.RedApple, (0, 80), height: 150));
        var kiraz = Plate(stage, 375, "cherries", plate => plate.Picture(Stock.Cherries, (0, 95), height: 175));

        var badges = Enumerable.Range(1, 4).Select(n =>
        {
            var badge = stage.Oval(Palette.Sky, Vec.Zero, (96, 96)).Named($"badge {n}").Hidden();
            badge.Label($"{n}", size: 64, color: Color.White);
            badge.WhenShown(() => badge.PopIn(0.25f));
            return badge.Node;
        }).ToArray();

        // A fruit that takes its number hops; one tapped again, whose number is already on it, shakes its plate.
        foreach (var fruit in new[] { uzum, muz, elma, kiraz })
        {
            fruit.OnClick(() =>
            {
                var taken = badges.Any(badge => badge.Active && badge.WorldPosition == fruit.Node.WorldPosition);
                if (taken || badges.All(badge => badge.Active)) fruit.Node.Wiggle();
                else fruit.Node.PunchScale(0.15f, 0.4f);
            });
        }

        stage.WhenWon(() =>
        {
            chef.Sprite = Cast.Chef.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
            foreach (var fruit in new[] { elma, kiraz, muz, uzum }) fruit.Node.PunchScale(0.15f, 0.6f);
        });
        // The tick and the cross come up on the wall, clear of the chef's face.
        stage.Group("verdict", (-300, 260)).Add(new Level132
        {
            numbers = badges, elma = elma, kiraz = kiraz, muz = muz, uzum = uzum, submit = stage.OkKey(),
        });
    }

    static Button Plate(Stage stage, float x, string name, Action<Image> fruit)
    {
        var plate = stage.Picture(Drawn.Prop.Plate, (x, -345), width: 230).Named(name);
        fruit(plate);
        var button = plate.Clickable();
        // The fruit itself takes the tap, not only the rim of its plate.
        plate.Get<Graphic>().PressArea = Rect.Around(plate.Node.Rect.Centre + (0, 100), (240, 300));
        return button;
    }
}
