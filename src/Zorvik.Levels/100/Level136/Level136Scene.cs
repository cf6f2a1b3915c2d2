namespace Zorvik.Levels;

/// <summary>
/// A keyboard of twelve letters with one key knocked out. The letter that belongs in the gap is the answer, and its
/// key lies on the floor by the cat. Which key fell depends on the language's answer, so it can be typed in every one.
/// </summary>
sealed class Level136Scene : LevelScene
{
    const int Keys = 12, PerRow = 6;
    const float Pitch = 155, TopRow = 150, RowStep = 140, ControlRow = -130;
    static readonly Vec CapSize = (140, 124), FallenAt = (130, -590);
    static readonly Color Body = Color.Hex(0x4A4661), Glass = Color.Hex(0xBFE3F7);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var monitor = stage.Box(Palette.Ink, (0, 365), (620, 230), 36).Named("monitor");
        var glass = monitor.Box(Glass, Vec.Zero, (570, 185), 24);
        var display = monitor.Label("", Vec.Zero, size: 100, box: (520, 160), color: Palette.Ink).Named("display");

        stage.Box(Palette.Wood, (0, -228), (1000, 46), 12).Named("desk");
        foreach (var x in new[] { -440f, 440f }) stage.Box(Palette.Wood.Shade(0.15f), (x, -440), (44, 380), 12);
        stage.Box(Body, (0, 12), (980, 430), 44).Named("keyboard");

        var cat = stage.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), -230, -660, height: 240).Named("cat");
        cat.Decoy(Sounds.Meow);

        var level = new Level136
        {
            buttons = new Button[Keys], inputField = display,
            clear = stage.IconKey("clear", Drawn.Ui.Cross, (-300, ControlRow), (260, 110), Palette.Coral),
            submit = stage.IconKey("ok", Drawn.Ui.Tick, (300, ControlRow), (260, 110), Palette.Leaf),
        };
        var fallen = level.correctValue[0] - 'A';
        var socket = stage.Picture(Drawn.Level136.Socket, Spot(fallen)).Sized(CapSize).Named("gap");
        socket.Decoy(Sounds.Nope);
        for (var j = 0; j < Keys; j++)
        {
            var key = stage.Picture(Drawn.Level136.Keycap, j == fallen ? FallenAt : Spot(j)).Sized(CapSize)
                .Named($"key {(char)('A' + j)}");
            level.buttons[j] = key.Clickable();
            if (j == fallen) Loose(key.Rotated(-24), Spot(j));
        }

        stage.WhenWon(() =>
        {
            var key = level.buttons[fallen].Node;
            key.MoveTo(Spot(fallen), 0.5f).Ease(Ease.OutBack);
            key.RotateTo(0, 0.5f);
            glass.ColorTo(Color.Hex(0xBDE8CF), 0.3f);
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
            Sounds.Snap.Play(0.5f);
            Sounds.Purr.Play();
        });
        stage.Add(level);
    }

    /// <summary>
    /// The fallen key can also be carried: let go over the gap, it clicks into place and stays there; anywhere else
    /// it drops back to the floor. Either way the finger is lifted on the key, so it types its letter like a tap.
    /// </summary>
    static void Loose(Image key, Vec home)
    {
        var drag = key.Draggable().Node.Get<DraggableItem>();
        var placed = false;
        drag.DragStartedEvent.AddListener(() => key.RotateTo(0, 0.2f));
        drag.DragEndedEvent.AddListener(() =>
        {
            if (placed) return;
            if ((key.Node.Position - home).Length < 110)
            {
                placed = true;
                key.MoveTo(home, 0.25f).Ease(Ease.OutBack);
                drag.Disable();
                Sounds.Snap.Play();
            }
            else
            {
                key.MoveTo(FallenAt, 0.45f).Ease(Ease.OutBounce);
                key.RotateTo(-24, 0.45f);
                Sounds.Fall.Play();
            }
        });
    }

    static Vec Spot(int index) => ((index % PerRow - (PerRow - 1) / 2f) * Pitch, TopRow - index / PerRow * RowStep);
}
