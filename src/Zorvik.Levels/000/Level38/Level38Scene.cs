/*
 * Builds the lift: a masked landing behind two sliding doors, a display, and a panel with the
 * floors 5, 4 and 2. Each button adds its number to a shared sum on press and takes it off on
 * release, so the display shows what is held at that moment. Level38 gets 4 and 5 as the pair and
 * 2 as the wrong button. When Solved fires, the buttons stop reacting, the display is set to the
 * goal and the doors slide apart.
 */
namespace Zorvik.Levels;

/// <summary>The lift has no button for the ninth floor, but it adds up the buttons that are held.</summary>
sealed class Level38Scene : LevelScene
{
    const int Goal = 9;
    static readonly Color Steel = Color.Hex(0xB7C2D6);
    static readonly Vec Doorway = (-130, -150), DoorSize = (230, 660);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Box(Steel.Shade(0.25f), Doorway + (0, 15), (520, 690), 16);
        var landing = stage.Group("landing", Doorway, DoorSize * (2, 1)).With(new Mask());
        landing.Box(Palette.Paper, Vec.Zero, landing.Size, 0);
        landing.Stand(Cast.Grandma.Look(Mood.Happy, Pose.Wave), 40, -320);
        Node[] doors = [Door(-1), Door(1)];
        var display = stage.Box(Palette.Ink, (Doorway.X, 310), (240, 150), 30)
            .Label("0", size: 110, color: Palette.Sun);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -335, -660).Decoy(Sounds.Giggle);

        var panel = stage.Box(Steel, (320, -30), (230, 660));
        // The handlers made in Floor share this variable, so it has to be assigned before Floor is
        // called.
        var sum = 0;
        var (five, four, two) = (Floor(5, 210), Floor(4, 0), Floor(2, -210));
        stage.Add(new Level38(four, five) { btn3 = two }).Solved.AddListener(() =>
        {
            five.interactable = four.interactable = two.interactable = false;
            display.Text = $"{Goal}";
            Sounds.Ding.Play();
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            // A door's centre goes from 115 to 345, so its inner edge stops at 230, exactly the
            // edge of the masked landing.
            foreach (var door in doors) door.MoveX(door.X * 3, 0.6f);
        });

        Node Door(int side)
        {
            var door = landing.Box(Steel, (side * DoorSize.X / 2, 0), DoorSize, 0);
            door.Box(Steel.Shade(0.25f), (-side * DoorSize.X / 2, 0), (8, DoorSize.Y), 0);
            return door;
        }

        ButtonExtended Floor(int number, float y)
        {
            var rim = panel.Oval(Steel.Shade(0.25f), (0, y), (176, 176)).Named($"floor {number}");
            var face = rim.Oval(Color.White, Vec.Zero, (152, 152));
            face.Label($"{number}", size: 96, box: face.Node.Size);
            var button = rim.Holdable();
            button.onPress.AddListener(AudioManager.PlayClick);
            button.onPress.AddListener(() => Light(Palette.Sun, number));
            button.onRelease.AddListener(() => Light(Color.White, -number));
            return button;

            // Holding 4 and then 5 shows 4 and 9; letting go of 4 adds -4 and shows 5.
            void Light(Color color, int change) => (face.Color, display.Text) = (color, $"{sum += change}");
        }
    }
}
