namespace Zorvik.Levels;

/// <summary>
/// The park's parade: the keeper has pinned up the order in which five of the nine animals are to march, and each
/// animal tapped gets the next number bib. He takes the list down at the first tap, so it must be learnt first.
/// Each animal strolls about its own patch of lawn.
/// </summary>
sealed class Level406Scene : LevelScene
{
    const float LawnTop = 250, AnimalSize = 150, Roam = 70;
    static readonly Person Keeper = Cast.Man with
    {
        Clothes = Clothes.Overalls, Top = Palette.Leaf, Hat = Hat.Straw, Skin = Skins.Brown, HairColor = HairColors.Black,
    };

    /// <summary>The animals by their index, each with the middle of its patch.</summary>
    static readonly (Sprite Look, string Name, Vec Patch)[] Animals =
    [
        (Stock.Tiger, "tiger", (0, -220)), (Stock.Rhinoceros, "rhino", (333, 93)),
        (Stock.Kangaroo, "kangaroo", (0, -533)), (Stock.Elephant, "elephant", (333, -220)),
        (Stock.Camel, "camel", (-333, 93)), (Stock.Leopard, "leopard", (333, -533)),
        (Stock.Hippopotamus, "hippo", (-333, -533)), (Stock.Monkey, "monkey", (0, 93)),
        (Stock.Flamingo, "flamingo", (-333, -220)),
    ];

    /// <summary>The parade's order, as the list shows it.</summary>
    static readonly int[] Parade = [7, 3, 6, 0, 8];

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Drawn.Level406.Lawn, (0, LawnTop), width: 1000).Pivoted((0.5f, 1)).TakesPresses = false;
        park.Picture(Drawn.Level406.Board, (70, 355), width: 740).Named("board").TakesPresses = false;

        // The list: five animals, numbered in the order of the parade.
        var order = park.Card((70, 390), (690, 170)).Named("list");
        foreach (var (place, index) in Parade.Select((index, place) => (place, index)))
        {
            var x = -276 + 138 * place;
            order.Label($"{place + 1}", (x, 50), 46, (80, 56));
            order.Picture(Animals[index].Look, (x, -18), height: 96).Named($"listed {Animals[index].Name}");
        }
        order.WhenPressed(() => order.Wiggle(Sounds.Flip));

        var keeper = park.Stand(Keeper.Look(Mood.Happy, Pose.Point), -420, LawnTop - 10, height: 250).Named("keeper");

        // The tick and the cross come up at the end of the board, and the tick steps aside onto the rhino's patch, which no
        // number changes.
        var rules = stage.Group("rules", (245, 380));
        var level = rules.Add(new Level406 { order = order, animalSigns = [] });

        var animals = Animals.Select((animal, index) =>
        {
            var node = stage.Group(animal.Name, animal.Patch, (AnimalSize, AnimalSize));
            var look = node.Picture(animal.Look, height: AnimalSize).Named($"{animal.Name} picture");
            var bib = node.Picture(Drawn.Level406.Bib, (AnimalSize * 0.36f, AnimalSize * 0.3f), height: 76).Named("bib");
            bib.Label("", (0, -4), 48, (70, 56), Color.White);
            bib.Hide();
            node.Clickable().OnClick(() => level.Animal(index));
            node.Add(new Level406_animal
            {
                top = stage.Group($"{animal.Name} patch top", animal.Patch + new Vec(Roam, Roam * 0.8f)),
                bottom = stage.Group($"{animal.Name} patch bottom", animal.Patch - new Vec(Roam, Roam * 0.8f)),
            });
            // The pictures face left: an animal strolling right turns round.
            var lastX = node.X;
            node.EachFrame(() =>
            {
                if (node.X != lastX) look.Node.Scale = (node.X > lastX ? -1 : 1, 1);
                lastX = node.X;
            });
            // Tapped again, an animal only shows off the number it already has.
            node.WhenPressed(() =>
            {
                if (bib.Node.Active) bib.Wiggle(Sounds.Pop);
            });
            return (Node: node, Look: look, Bib: bib);
        }).ToArray();
        level.animalSigns = [.. animals.Select(animal => animal.Bib.Node)];

        // The keeper points at his list until it is taken down; then he waits with his hands on his hips.
        var (frowned, pointing) = (false, true);
        keeper.EachFrame(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            if (pointing != order.Node.Active)
            {
                pointing = order.Node.Active;
                keeper.Sprite = Keeper.Look(Mood.Happy, pointing ? Pose.Point : Pose.HandsOnHips);
            }
            if (level.currentCnt <= 5) frowned = false;
            else if (!frowned)
            {
                // Five numbers out of order: he frowns, and the numbered animals shuffle about.
                frowned = true;
                keeper.Sprite = Keeper.Look(Mood.Angry, Pose.HandsOnHips);
                Sounds.Nope.Play(0.3f);
                foreach (var animal in animals.Where(animal => animal.Bib.Node.Active))
                    animal.Look.After(0.3f, () => animal.Look.PunchRotation(12, 1, 4));
            }
        });
        keeper.WhenPressed(() =>
        {
            if (Tweens.IsTweening(keeper.Node)) return;
            Sounds.Grumble.Play();
            keeper.PunchScale(0.05f, 0.9f);
        });

        // In the right order, the five march on the spot one after another, and the keeper cheers.
        stage.WhenWon(() =>
        {
            keeper.Sprite = Keeper.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.2f);
            foreach (var (place, index) in Parade.Select((index, place) => (place, index)))
                animals[index].Look.PunchPosition((0, 40), 0.5f, 2).Delay(0.15f * place);
        });
    }
}
