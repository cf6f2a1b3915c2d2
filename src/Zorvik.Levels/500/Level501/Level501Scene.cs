namespace Zorvik.Levels;

/// <summary>
/// Three animals, it seems, in a dim room: an elephant, a big cat and a small one. But the big cat is only the small
/// one's shadow, thrown on the wall by a torch on the floor: it jumps when the cat does and goes when the torch is
/// switched off. The third animal is a worm in the apple by the elephant's feet, which looks out once the apple is
/// tapped. From the biggest, the animals are the elephant, the cat and the worm.
/// </summary>
sealed class Level501Scene : LevelScene
{
    const float CatHeight = 170, Blown = 2.2f;
    static readonly Vec CatFeet = (140, -450), ShadowFeet = (150, -330), TorchAt = (370, -610), AppleAt = (-15, -630);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Find("room")!.Get<Image>().Color = Color.Hex(0xD9D3E3);
        room.Picture(Drawn.Level501.Window, (-250, 190), width: 300).Named("window").TakesPresses = false;

        // The torch's light on the wall, with the cat's shadow in it, blown up and flat.
        var light = stage.Group("light");
        light.Oval(Palette.Sun.WithAlpha(0.3f), ShadowFeet + (10, 200), (540, 580)).Named("pool").TakesPresses = false;
        var shadowHeight = CatHeight * Blown;
        var shadow = Creature(stage, "cat shadow", ShadowFeet + (0, shadowHeight / 2), (300, shadowHeight),
            ShadowFeet + (0, shadowHeight * 0.62f));
        var shadowLook = shadow
            .Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), 0, -shadowHeight / 2, height: shadowHeight).Named("shadow")
            .Tinted(Color.Black).Faded(0.3f);
        var beam = light.Picture(Drawn.Level501.Beam, TorchAt + (-40, 40), width: 560).Named("beam").Pivoted((0, 0.5f))
            .Rotated(124);
        beam.TakesPresses = false;

        var elephant = Creature(stage, "elephant", (-275, -420), (420, 360), (-240, -380));
        var elephantLook = elephant.Stand(Stock.Elephant, -20, -260, height: 420).Named("elephant picture");

        var cat = Creature(stage, "small cat", CatFeet + (0, CatHeight / 2), (200, CatHeight + 20),
            CatFeet + (105, CatHeight * 0.6f));
        var catLook = cat.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), -105, -CatHeight * 0.6f, height: CatHeight)
            .Named("cat picture");
        // The shadow does whatever the cat does, only bigger.
        var catRest = catLook.Node.Position;
        shadowLook.Node.EachFrame(() =>
        {
            shadowLook.Node.Position = (0, -shadowHeight / 2) + (catLook.Node.Position - catRest) * Blown;
            shadowLook.Node.Rotation = catLook.Node.Rotation;
        });

        var torch = stage.Picture(Stock.Flashlight, TorchAt, height: 160).Named("torch");

        // Something stirs in the apple every few seconds.
        var apple = stage.Stand(Drawn.Level501.Apple, AppleAt.X, AppleAt.Y, height: 130).Named("apple");
        new Sequence().Wait(0.6f).Append(apple.Node.PunchRotation(9, 0.7f, swings: 3)).Wait(1.4f).On(apple)
            .Loops(Tween.Forever);
        var worm = Creature(stage, "worm apple", AppleAt + (30, 85), (200, 180), AppleAt + (20, 215)).Hidden();
        var wormLook = worm.Stand(Drawn.Level501.AppleWorm, -20, -215, height: 175).Named("worm picture");

        var badges = Enumerable.Range(1, 3).Select(n => Badge(stage, n)).ToArray();
        var rules = stage.Group("rules", (300, 330));
        rules.Add(new Level501
        {
            elmaAyrilma = Sounds.Pop, apple = apple.Holdable(), appleWorm = worm.Holdable(),
            elephant = elephant.Holdable(), catBig = shadow.Holdable(), catSmall = cat.Holdable(), numbers = badges,
        });

        // Each animal answers in its own way; the shadow only flickers.
        elephant.WhenPressed(() =>
        {
            elephantLook.Node.PunchScale(0.06f, 0.8f);
            Sounds.Trumpet.Play();
        });
        cat.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(catLook.Node)) catLook.Node.JumpTo(catRest, 70, 0.5f);
            Sounds.Meow.Play();
        });
        shadow.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(shadowLook.Node)) shadowLook.FadeTo(0.12f, 0.15f).Loops(4, yoyo: true);
            Sounds.Swish.Play();
        });
        worm.WhenShown(() =>
        {
            worm.PopIn(0.3f);
            Sounds.Squeak.Play(0.15f);
        });
        worm.WhenPressed(() =>
        {
            wormLook.Node.PunchRotation(8, 0.9f, swings: 4);
            Sounds.Squeak.Play();
        });

        // The torch clicks off for a moment, and the big cat is gone with its light.
        void Dark(float seconds)
        {
            if (!light.Active) return;
            Sounds.Switch.Play();
            light.Active = shadow.Active = false;
            torch.After(seconds, () =>
            {
                Sounds.Switch.Play();
                light.Active = shadow.Active = true;
            });
        }
        torch.WhenPressed(() => Dark(1));

        // The third number judges the order. A wrong one: the torch goes out while the cross is up, and the cat is sad;
        // the right one: the worm cheers, and the elephant with it.
        stage.ShowFailureFor(2);
        var judged = false;
        badges[2].EachFrame(() =>
        {
            if (judged || !badges[2].Active) return;
            judged = true;
            if (LevelOutcome.Current.IsWon)
            {
                wormLook.Node.PunchScale(0.15f, 0.8f);
                elephantLook.Node.PunchScale(0.06f, 0.8f);
                Sounds.Cheer.Play();
                Sounds.Trumpet.Play(0.4f);
                return;
            }
            catLook.Sprite = Pets.Cat.Look(PetMood.Sad, PetPose.Sit);
            torch.After(0.4f, () => Dark(1.6f));
        });
    }

    /// <summary>
    /// Something that can be numbered: it is pressed within its rectangle, and its number goes on its position, which
    /// may lie above it.
    /// </summary>
    static Node Creature(Stage stage, string name, Vec middle, Vec size, Vec? badgeAt = null)
    {
        var at = badgeAt ?? middle;
        return stage.Group(name, at, size).Pivoted((at - (middle - size / 2)) / size);
    }

    static Node Badge(Stage stage, int number)
    {
        var badge = stage.Oval(Color.White, Vec.Zero, (104, 104)).Named($"number {number}").Hidden();
        badge.TakesPresses = false;
        var disc = badge.Oval(Palette.Grape, Vec.Zero, (88, 88));
        disc.TakesPresses = false;
        disc.Label($"{number}", size: 60, box: (88, 88), color: Color.White).TakesPresses = false;
        return badge.WhenShown(() => badge.PopIn(0.25f)).Node;
    }
}
