namespace Zorvik.Levels;

/// <summary>
/// From her shelf, the mother cat has lost sight of her kitten among four boxes, and thinks of nothing else. Paw prints
/// lead to one box, another is printed with fish and a third rattles now and then; but those hold the kitten's
/// yarn, its fish and its wind-up mouse. Only the plain box has air holes, and a look at them gives the kitten away:
/// it breathes, and a whisker twitches out of one hole.
/// </summary>
sealed class Level354Scene : LevelScene
{
    const float Feet = -600, BoxWidth = 232;
    static readonly float[] Places = [-375, -125, 125, 375];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (270, 150), height: 320).Named("window").Decoy(Sounds.Knock);
        stage.Picture(Drawn.Prop.Shelf, (-280, -40), width: 380).Named("shelf").Decoy(Sounds.Knock);

        var worried = Pets.Cat.Look(PetMood.Sad, PetPose.Sit);
        var mother = stage.Stand(worried, -290, -5, height: 260).Named("mother cat");
        var thought = stage.Picture(Drawn.Prop.ThoughtBubble, (-60, 300), height: 230).Named("thought");
        thought.TakesPresses = false;
        thought.Picture(Pets.Cat.Look(PetMood.Happy, PetPose.Sit), (10, 40), height: 120).TakesPresses = false;
        var level = stage.Group("rules", (0, 300));

        var paws = Box(stage, "paw box", Drawn.Level354.PawBox, Palette.Sky, Places[0], inside: Stock.Yarn);
        var fish = Box(stage, "fish box", Drawn.Level354.FishBox, Palette.Leaf, Places[1], inside: Stock.Fish);
        var kitten = Box(stage, "plain box", Drawn.Level354.PlainBox, Color.Hex(0xE2B27A), Places[2], hasKitten: true);
        var stripes = Box(stage, "striped box", Drawn.Level354.StripedBox, Palette.Coral, Places[3], inside: Stock.Mouse);

        // Paw prints on the floor lead up to the paw box, wherever it goes, as if someone small had just gone in.
        foreach (var (x, y, turn) in new[] { (150f, -72f, 70f), (60f, -50f, 50f), (-40f, -68f, 30f) })
            paws.Node.Picture(Stock.PawPrints, (x, y), height: 60).Rotated(turn).TakesPresses = false;
        // The striped box gives a rattle now and then.
        new Sequence().Wait(2.6f).Append(stripes.Node.PunchRotation(4, 0.5f, swings: 4)).Loops(-1);

        // The kitten jumps out of its box at the press, before the tick, which stands above the mother.
        var joy = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
        kitten.onPress.AddListener(() =>
        {
            var box = kitten.Node;
            box.Part("whiskers").Hide();
            // The lid is knocked off and lands flat on the floor in front of the box, on the side towards the middle.
            var lid = box.Part("lid");
            var side = box.X > 0 ? -1 : 1;
            lid.JumpTo((side * 55, -62), 170, 0.7f);
            lid.RotateTo(side * 5, 0.7f);
            var cub = box.Part("kitten");
            cub.PopIn(0.4f);
            cub.MoveY(120, 0.4f).Relative().Ease(Ease.OutBack);
            Sounds.Meow.Play();
            mother.Sprite = joy;
            mother.PunchPosition((0, 50), 0.8f, 2);
        });
        foreach (var wrong in new[] { paws, fish, stripes })
            wrong.onPress.AddListener(() => Empty(wrong.Node, mother));

        var tickSpot = stage.Group("tick spot", (250, 120));
        level.Add(new Level354 { wrongs = [paws, fish, stripes], corr = kitten, tickSpot = tickSpot });
    }

    /// <summary>A box with its lid on: a press anywhere on it lifts the lid. The kitten's box breathes, and one of its
    /// air holes has a whisker poking out.</summary>
    static ButtonExtended Box(Stage stage, string name, Sprite body, Color lid, float x, bool hasKitten = false, Sprite? inside = null)
    {
        var box = stage.Group(name, (x, Feet), (BoxWidth, 200)).Pivoted((0.5f, 0));
        if (hasKitten) box.Stand(Pets.Cat.Look(PetMood.Happy, PetPose.Sit), 0, 40, height: 150).Named("kitten").Hidden();
        if (inside is { } thing) box.Stand(thing, 0, 60, height: 110).Named("inside").Hidden().TakesPresses = false;
        var picture = box.Stand(body, 0, 0, height: BoxWidth * 220 / 300).Named($"{name} picture");
        if (hasKitten)
        {
            // Slow and slight, like a sleeper's chest: the sides swell and settle.
            picture.ScaleTo((1.025f, 1.04f), 1.3f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
            // Three fine whiskers poke out of the right-hand hole and twitch now and then.
            var whiskers = box.Group("whiskers", (56, 93), (10, 10)).Pivoted((0.5f, 0.5f));
            foreach (var angle in new[] { 14f, 0f, -14f })
                whiskers.Stroke(Palette.Paper, Vec.Zero, Vec.Right.Rotate(angle) * 48, 5).TakesPresses = false;
            whiskers.Oval(Color.Hex(0xFF9BA8), Vec.Zero, (12, 10)).TakesPresses = false;
            new Sequence().Wait(1.2f).Append(whiskers.RotateTo(12, 0.12f)).Append(whiskers.RotateTo(-6, 0.12f))
                .Append(whiskers.RotateTo(0, 0.12f)).Loops(-1);
        }
        box.Stand(Drawn.Level354.Lid, 0, BoxWidth * 220 / 300 - 20, height: BoxWidth * 1.07f * 70 / 320).Named("lid").Tinted(lid.Lighten(0.2f));
        return box.Holdable();
    }

    /// <summary>Lifting a wrong lid shows, for a second, only a toy or a fish inside, while the mother shakes her head.</summary>
    static void Empty(Node box, Image mother)
    {
        Sounds.Nope.Play();
        var lid = box.Part("lid");
        new Sequence().Append(lid.MoveY(110, 0.25f).Relative()).Wait(0.9f).Append(lid.MoveY(-110, 0.25f).Relative().Ease(Ease.InQuad));
        var inside = box.Part("inside");
        inside.Show();
        new Sequence().Append(inside.MoveY(90, 0.3f).Relative().Ease(Ease.OutBack)).Wait(0.6f)
            .Append(inside.MoveY(-90, 0.25f).Relative().Ease(Ease.InQuad)).OnComplete(inside.Hide);
        box.PunchRotation(5, 1);
        mother.PunchRotation(10, 1);
    }
}
