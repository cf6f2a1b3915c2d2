namespace Zorvik.Levels;

/// <summary>
/// From the windowsill, the mother cat has lost sight of her kitten among four boxes. Paws and fish are only the
/// paper they are wrapped in; the tip of a ginger tail that slips out from under the lid of the plain box with the
/// air holes gives the kitten away.
/// </summary>
sealed class Level354Scene : LevelScene
{
    const float Feet = -600, BoxWidth = 232;
    static readonly float[] Places = [-375, -125, 125, 375];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-250, 130), height: 320).Named("window").Decoy(Sounds.Knock);

        var worried = Pets.Cat.Look(PetMood.Sad, PetPose.Sit);
        var mother = stage.Stand(worried, -250, 0, height: 190).Named("mother cat");
        mother.WhenPressed(() =>
        {
            mother.Wiggle(Sounds.Meow);
            mother.PunchScale(0.08f, 1);
        });
        var level = stage.Group("rules", (0, 300));

        var paws = Box(stage, "paw box", Drawn.Level354.PawBox, Palette.Sky, Places[0]);
        var fish = Box(stage, "fish box", Drawn.Level354.FishBox, Palette.Leaf, Places[1]);
        var kitten = Box(stage, "plain box", Drawn.Level354.PlainBox, Color.Hex(0xE2B27A), Places[2], hasKitten: true);
        var stripes = Box(stage, "striped box", Drawn.Level354.StripedBox, Palette.Coral, Places[3]);

        // The kitten jumps out of its box at the press, before the tick, which stands above the mother.
        var joy = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
        kitten.onPress.AddListener(() =>
        {
            var box = kitten.Node;
            box.Part("tail").Hide();
            box.Part("lid").MoveTo((180, 260), 0.5f).Relative();
            box.Part("lid").PunchRotation(40, 0.5f);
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

    /// <summary>A box with its lid on: a press anywhere on it lifts the lid. The kitten's box has a tail behind it.</summary>
    static ButtonExtended Box(Stage stage, string name, Sprite body, Color lid, float x, bool hasKitten = false)
    {
        var box = stage.Group(name, (x, Feet), (BoxWidth, 200)).Pivoted((0.5f, 0));
        if (hasKitten) box.Stand(Pets.Cat.Look(PetMood.Happy, PetPose.Sit), 0, 40, height: 150).Named("kitten").Hidden();
        box.Stand(body, 0, 0, height: BoxWidth * 220 / 300).Named($"{name} picture");
        // The tail slips out from under the lid and sways.
        if (hasKitten)
        {
            var tail = box.Picture(Drawn.Level354.Tail, (60, 150), height: 175).Named("tail").Pivoted((0.2f, 0));
            tail.Node.Rotation = -8;
            tail.RotateTo(14, 1.1f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        }
        box.Stand(Drawn.Level354.Lid, 0, BoxWidth * 220 / 300 - 20, height: BoxWidth * 1.07f * 70 / 320).Named("lid").Tinted(lid.Lighten(0.2f));
        return box.Holdable();
    }

    /// <summary>Lifting a wrong lid shows an empty box for a second, while the mother shakes her head.</summary>
    static void Empty(Node box, Image mother)
    {
        Sounds.Nope.Play();
        var lid = box.Part("lid");
        new Sequence().Append(lid.MoveY(110, 0.25f).Relative()).Wait(0.6f).Append(lid.MoveY(-110, 0.25f).Relative().Ease(Ease.InQuad));
        box.PunchRotation(5, 1);
        mother.PunchRotation(10, 1);
    }
}
