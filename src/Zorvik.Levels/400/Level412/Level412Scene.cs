namespace Zorvik.Levels;

/// <summary>
/// A block of flats at night, five windows wide and six floors high, and a little ghost in the top right window who
/// wants to go home to the graveyard beside it. In the lit windows people are still up: a ghost that slips into one
/// is seen, they scream, and it is back at its window. In the dark nobody sees it, nor does the player, so from its
/// first step the ghost must be steered by counting. A step into the outside wall only bumps it.
/// </summary>
sealed class Level412Scene : LevelScene
{
    static readonly Vec Step = (145, 135), WindowSize = (112, 100);

    /// <summary>The middle of the window at the bottom left, which is cell (0, 0).</summary>
    static readonly Vec Corner = (-362.5f, -455);

    const float Base = -522, KeysY = -612;

    static readonly Person[] Residents =
    [
        Cast.Man, Cast.Grandma, Cast.Woman with { Hair = Hair.Bun, Skin = Skins.Tan },
        Cast.Boy with { Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black }, Cast.Grandpa,
        Cast.Girl, Cast.Man with { Whiskers = Whiskers.Beard, Skin = Skins.Brown, HairColor = HairColors.Black },
        Cast.Woman with { Hair = Hair.Bob, HairColor = HairColors.Ginger, Eyewear = Eyewear.Glasses },
        Cast.Man with { Hair = Hair.Balding, Eyewear = Eyewear.Glasses }, Cast.Girl with { Hair = Hair.Ponytail },
    ];

    /// <summary>Dark windows where somebody is asleep.</summary>
    static readonly (int x, int y)[] Sleepers = [(0, 4), (2, 0), (4, 1)];

    /// <summary>The id of the ghost's giggle when it is touched, which its endless sway doesn't share.</summary>
    static readonly object Giggle = new();

    static Vec Cell((int x, int y) cell) => Corner + Step * (cell.x, cell.y);

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Night);
        place.Stand(Drawn.Prop.Tree, 440, Base + 10, 560).Tinted(Palette.Ink.Lighten(0.3f)).Named("tree");
        place.Box(Palette.Ink.Lighten(0.12f), (0, -615), (1000, 170), 0).Named("pavement");
        stage.Picture(Stock.CrescentMoon, (-395, 420), height: 110).Decoy(Sounds.Sparkle);
        stage.Picture(Stock.Bat, (320, 445), height: 70).Decoy(Sounds.Squeak);
        stage.Stand(Stock.Owl, 455, -230, 80).Decoy(Sounds.Chirp);
        // The graveyard's low fence is open beside the bottom right window: that is the ghost's way home.
        var exit = Cell(Level412.Exit);
        var fence = stage.Group("graveyard fence");
        fence.Oval(Palette.Sun.WithAlpha(0.3f), exit + (0, -20), (130, 170)).Named("gap glow").TakesPresses = false;
        var picket = Palette.Line.Shade(0.15f);
        fence.Box(picket, (460, Base + 45), (120, 12), 6);
        foreach (var x in new[] { 410f, 445, 480, 515 })
            fence.Box(picket, (x, Base + 35), (18, 80), 9);
        foreach (var x in new[] { 318f, 408 })
            fence.Box(picket.Shade(0.1f), (x, Base + 55), (24, 120), 10).Named("gatepost");
        foreach (var (x, y) in new Vec[] { (350, Base - 14), (385, Base - 40), (428, Base - 60) })
            fence.Oval(Palette.Line.Shade(0.4f), (x, y), (50, 18)).Named("stepping stone");
        stage.Stand(Stock.Headstone, 450, Base, 125).Decoy(Sounds.Knock);
        place.Stand(Stock.Headstone, 488, Base - 30, 85).Decoy(Sounds.Knock);

        // The block, its roof and its thirty windows.
        var block = stage.Group("block");
        block.Box(Palette.Grape.Shade(0.45f), (-72.5f, (Base + 325) / 2), (760, 325 - Base), 18).Named("wall");
        block.Box(Palette.Grape.Shade(0.6f), (-72.5f, 318), (790, 34), 12).Named("roof");
        block.Box(Palette.Grape.Shade(0.6f), (150, 360), (60, 70), 8).Named("chimney");
        block.Stand(Stock.BlackCat, -300, 335, 90).Decoy(Sounds.Meow);
        var lit = Level412.Trapped.ToHashSet();
        var heads = new Dictionary<(int x, int y), Resident>();
        for (var y = 0; y < 6; y++)
        for (var x = 0; x < 5; x++)
        {
            var cell = (x, y);
            var window = block.Group($"window {x} {y}", Cell(cell), WindowSize);
            window.Box(Palette.Ink.Lighten(0.2f), Vec.Zero, WindowSize + (14, 14), 14);
            if (lit.Contains(cell))
            {
                var who = Residents[heads.Count];
                window.Box(Palette.Sun.Lighten(0.45f), Vec.Zero, WindowSize, 10).Named("glass");
                var resident = new Resident(
                    window.Stand(who.Head(), heads.Count % 2 == 0 ? -12 : 12, -WindowSize.Y / 2, 66),
                    who.Head(), who.Head(Mood.Surprised), who.Head(Mood.Scared));
                foreach (var side in new[] { -1, 1 })
                    window.Box(Palette.Coral, (side * 44, 4), (26, 96), 9);
                heads[cell] = resident;
                window.WhenPressed(() =>
                {
                    if (resident.Head.Sprite != resident.Calm) return;
                    resident.Head.Sprite = resident.Surprised;
                    Sounds.Grumble.Play();
                    window.After(1, () =>
                    {
                        if (resident.Head.Sprite == resident.Surprised) resident.Head.Sprite = resident.Calm;
                    });
                });
            }
            else
            {
                window.Box(Color.Hex(0x262A55), Vec.Zero, WindowSize, 10).Named("glass");
                window.Box(Color.White.WithAlpha(0.1f), (-16, 8), (20, 110), 10).Rotated(-30);
                foreach (var side in new[] { -1, 1 })
                    window.Box(Palette.Grape.Shade(0.3f), (side * 44, 4), (26, 96), 9);
                if (Sleepers.Contains(cell)) window.Picture(Drawn.Prop.Zzz, (10, 8), height: 50);
                window.WhenPressed(() =>
                {
                    var glass = window.Part("glass");
                    if (!Tweens.IsTweening(glass)) glass.PunchScale(0.06f, 0.4f, 2);
                    (Sleepers.Contains(cell) ? Sounds.Snore : Sounds.Knock).Play();
                });
            }
            window.Box(Palette.Line.Shade(0.35f), (0, -WindowSize.Y / 2 - 8), (WindowSize.X + 26, 12), 6);
        }

        // The ghost, in the top right window.
        var ghostImage = stage.Picture(Drawn.Level412.Ghost, Cell(Level412.StartCell), height: 96).Named("ghost");
        var ghost = ghostImage.Node;
        ghost.Rotation = 355;
        ghost.RotateTo(5, 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        ghost.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(Giggle)) ghost.PunchScale(0.15f, 0.6f).Id(Giggle);
            Sounds.Giggle.Play();
        });

        // Out of sight the ghost is only a faint shimmer in the dark, which nobody in the flats would notice.
        var shimmer = stage.Picture(Drawn.Level412.Ghost, Cell(Level412.StartCell), height: 96).Named("shimmer")
            .Faded(0.2f).Hidden();
        shimmer.TakesPresses = false;
        ghost.EachFrame(() =>
        {
            shimmer.Node.Active = !ghostImage.Enabled;
            shimmer.Node.Position = ghost.Position + (0, 5 * MathF.Sin(3 * (float)Clock.Time));
            shimmer.Node.Rotation = ghost.Rotation;
        });

        // The arrows: left, up, down, right.
        var buttons = new[] { ("left", 180f), ("up", 90f), ("down", 270f), ("right", 0f) }.Select((key, i) =>
        {
            var button = stage.IconKey(key.Item1, Drawn.Level412.Arrow, (-300 + 200 * i, KeysY), (170, 120));
            button.Node.Find("arrow")!.Rotation = key.Item2;
            return button;
        }).ToArray();

        var level = stage.Group("rules", (-150, 280), (200, 200)).Add(new Level412
        {
            kutuyaGirme = Sounds.Scream, kayma = Sounds.Whoosh, buttons = buttons, ghost = ghost,
        });

        // What the picture does after each press: a ghost that vanishes leaves a wisp where it was; one that is seen
        // frightens whoever lives there; one that walks into the outside wall bumps it; and when the maze starts
        // again, all is calm.
        Vec? before = null;
        foreach (var button in buttons) button.OnClick(() => before = ghost.Position);
        var (shown, open) = (true, true);
        ghost.EachFrame(() =>
        {
            if (before is { } from)
            {
                before = null;
                if (!ghostImage.Enabled && ghost.Position == from)
                {
                    Tweens.Kill(block);
                    block.Position = Vec.Zero;
                    block.PunchPosition((from.X < 0 ? -8 : 8, 0), 0.5f, swings: 3);
                    Sounds.Thud.Play();
                }
                if (shown && !ghostImage.Enabled) Wisp(stage, from);
            }
            shown = ghostImage.Enabled;
            var nowOpen = buttons[0].Interactable;
            if (nowOpen == open) return;
            open = nowOpen;
            if (!open && heads.TryGetValue(level.ghostPos, out var seen))
            {
                seen.Head.Sprite = seen.Scared;
                seen.Head.Node.PunchPosition((0, 14), 0.8f, swings: 4);
                var glass = seen.Head.Node.Parent.Part("glass").Get<Graphic>();
                glass.Color = Color.White;
                glass.ColorTo(Palette.Sun.Lighten(0.45f), 0.6f).Delay(0.3f);
                // Seen, the ghost shoots up out of the window, above the cross, and hangs there shaking.
                ghostImage.Sprite = Drawn.Level412.GhostCaught;
                ghost.BringToFront();
                ghost.MoveTo(ghost.Position + (0, 190), 0.3f).Ease(Ease.OutBack);
                ghost.PunchRotation(14, 0.7f, swings: 7).Delay(0.25f);
            }
            else if (open)
            {
                foreach (var resident in heads.Values) resident.Head.Sprite = resident.Calm;
                ghostImage.Sprite = Drawn.Level412.Ghost;
                ghost.PopIn(0.35f);
                Sounds.Pop.Play();
            }
        });

        stage.WhenWon(() =>
        {
            ghostImage.Sprite = Drawn.Level412.Ghost;
            ghost.PunchScale(0.3f, 0.9f);
            Sounds.Magic.Play();
        });
    }

    sealed record Resident(Image Head, Sprite Calm, Sprite Surprised, Sprite Scared);

    /// <summary>The last of a ghost that has slipped into the dark: its faint shape, fading as it drifts up.</summary>
    static void Wisp(Stage stage, Vec at)
    {
        var wisp = stage.Picture(Drawn.Level412.Ghost, at, height: 96).Named("wisp").Faded(0.6f);
        wisp.TakesPresses = false;
        wisp.Node.MoveTo(at + (0, 40), 1);
        wisp.Node.FadeTo(0, 1).Ease(Ease.InQuad).OnComplete(wisp.Node.Destroy);
        Sounds.Magic.Play();
    }
}
