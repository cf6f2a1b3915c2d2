namespace Zorvik.Levels;

/// <summary>
/// Deep in the woods, with the phone in hand and mum to call, there is no signal: the call button only buzzes, and a
/// press on it just takes hold of the phone. Far off above the treetops a mast sends out its waves. Held up high, the
/// phone gains bar after bar, and with all four the call goes through.
/// </summary>
sealed class Level270Scene : LevelScene
{
    const float Low = -420, Reach = 560, BarStep = 125;
    static readonly Color Skin = Skins.Tan, Lit = Palette.Ink, Unlit = Color.Hex(0xC9D6E4);

    protected override void Build(Stage stage)
    {
        var forest = stage.Backdrop(Drawn.Backdrop.Forest);
        // Far off beyond the trees, the mast stands on its hill and sends its waves out over the treetops.
        forest.Oval(Color.Hex(0xB9E2C3), (-150, -150), (420, 150)).Named("hill");
        var mast = forest.Stand(Drawn.Level270.Tower, -150, -125, height: 420).Named("mast");
        mast.WhenPressed(() => mast.Wiggle(Sounds.Zap));
        forest.Picture(Drawn.Level270.Waves, (-150, 332), height: 120).Named("waves");
        var bird = forest.Picture(Stock.Bird, (-390, 235), height: 100).Named("bird").Mirrored();
        bird.WhenPressed(() =>
        {
            Sounds.Chirp.Play();
            bird.JumpTo(bird.Node.Position, 30, 0.5f);
        });

        // The hand that holds the phone comes up from below, and the phone slides straight up and down in it.
        var hand = forest.Group("hand", (120, Low));
        var phone = hand.Group("phone", Vec.Zero, (300, 540)).DraggableBetween(Vec.Zero, (0, Reach));
        phone.Get<DraggableItem>().dragType = DraggableItem.DragType.Vertical;
        phone.Box(Palette.Coral, (0, -780), (210, 900), 100).Named("sleeve");
        phone.Box(Skin, (0, -330), (170, 320), 80).Named("wrist");
        phone.Oval(Skin, (0, -170), (320, 250)).Named("palm");
        phone.Picture(Drawn.Level270.Phone, Vec.Zero, height: 540).Named("phone body");

        var bars = Enumerable.Range(0, 4)
            .Select(i => phone.Box(Unlit, (26 + 28 * i, 168), (20, 20 + 14 * i), 6).Pivoted((0.5f, 0)).Named("bar"))
            .ToArray();
        var none = phone.Group("no signal", (-90, 186));
        none.Stroke(Palette.Coral, (-14, -14), (14, 14), 9);
        none.Stroke(Palette.Coral, (-14, 14), (14, -14), 9);
        var photo = phone.Oval(Color.Hex(0xBFE3F7), (0, 55), (170, 170)).Named("mum");
        var mum = photo.Picture(Cast.Woman.Head(Mood.Happy), (0, -6), height: 150);
        var call = phone.Oval(Palette.Leaf, (0, -120), (150, 150)).Named("call");
        call.Picture(Drawn.Level270.Receiver, Vec.Zero, height: 80);
        var button = call.Holdable();

        // Fingers and thumb hold the phone from the front.
        foreach (var y in new[] { -60f, -120f, -180f }) phone.Box(Skin, (150, y), (70, 54), 27).Named("finger");
        phone.Box(Skin, (-150, -170), (66, 150), 33).Named("thumb").Rotated(-15);

        var level = stage.Group("rules").Add(new Level270 { di = phone.Get<DraggableItem>(), btn = button });

        // The bars follow the height. With some missing, the call only buzzes, and the missing bars blink red.
        var shown = 0;
        var refused = false;
        phone.EachFrame(() =>
        {
            var count = Math.Clamp((int)(phone.Y / BarStep), 0, 4);
            if (count > shown) Sounds.Tick.Play();
            shown = count;
            none.Active = count == 0;
            for (var i = 0; i < 4; i++) bars[i].Color = i < count ? Lit : refused ? Palette.Coral : Unlit;
        });
        button.onPress.AddListener(() =>
        {
            if (level.canClick || refused) return;
            refused = true;
            Sounds.Zap.Play();
            photo.PunchPosition((12, 0), 0.6f);
            photo.After(0.6f, () => refused = false);
        });

        stage.WhenWon(() =>
        {
            Sounds.Jingle.Play();
            call.PunchScale(0.2f, 0.6f);
            photo.PunchScale(0.15f, 0.8f).OnComplete(() =>
            {
                mum.Sprite = Cast.Woman.Head(Mood.Laughing);
                phone.Picture(Stock.RedHeart, (88, 108), height: 56).Named("heart").PopIn(0.4f);
                Sounds.Kiss.Play();
            });
        });
    }
}
