/*
 * Draws a planet, a rocket and a console, and gives Level20 six blue buttons: five on the console
 * and one in the sky. Level20 counts the presses and raises Solved at zero, on which the rocket
 * lights its flame and lifts off. The red button only wiggles and clicks, and is not counted.
 */
namespace Zorvik.Levels;

/// <summary>The console has only five blue buttons. The sixth passes for a planet.</summary>
sealed class Level20Scene : LevelScene
{
    static readonly Color Steel = Color.Hex(0xB9C7E0), Dust = Color.Hex(0x8C93A8);
    static readonly Vec PlanetSpot = (300, 310);

    protected override void Build(Stage stage)
    {
        var space = stage.Backdrop(Drawn.Backdrop.Space);
        space.Picture(Stock.RingedPlanet, (-10, 350), height: 190).Decoy(Sounds.Boing);
        space.Picture(Stock.FullMoon, (370, 40), height: 120).Decoy(Sounds.Boing);
        // Uses the same sprite as the console buttons but has its own name, which lets the
        // walkthrough tell it apart.
        var planet = space.Picture(Drawn.Level20.BlueButton, PlanetSpot, height: 125).Named("planet").Clickable();
        space.Picture(Drawn.Level20.Ring, PlanetSpot, width: 220).Rotated(18);
        space.Oval(Dust, (-200, -300), (1200, 420));
        var rocket = space.Group("rocket", (-290, -120));
        var flame = rocket.Stand(Drawn.Prop.Flame, 0, 40, height: 170).Rotated(180).Hidden();
        rocket.Stand(Drawn.Level20.Rocket, 0, 0).Decoy(Sounds.Engine);

        space.Box(Steel.Shade(0.2f), (0, -470), (1000, 560));
        space.Box(Steel, (0, -495), (1000, 560));
        var red = ConsoleButton(Drawn.Level20.RedButton, (0, -340));
        red.OnClick(() => red.Node.Wiggle());
        // Five spots and the planet make six, which must match the starting count in Level20. With
        // fewer buttons the count would never reach zero. The red button fills the gap at (0,
        // -340).
        Vec[] spots = [(-300, -340), (300, -340), (-300, -565), (0, -565), (300, -565)];
        var level = stage.Add(new Level20
        {
            question = stage.Frame.Question,
            blueButtons = [planet, .. spots.Select(spot => ConsoleButton(Drawn.Level20.BlueButton, spot))],
            redButton = red,
        });
        level.Solved.AddListener(() =>
        {
            Sounds.Zoom.Play();
            flame.PopIn();
            rocket.MoveY(700, 1.4f).Ease(Ease.InQuad);
        });

        // The button is a child of its socket, and Level20 destroys only the button's node. The
        // socket and its sparkle therefore stay behind to mark a pressed button.
        Button ConsoleButton(Sprite look, Vec at)
        {
            var socket = stage.Oval(Palette.Ink, at, (190, 190));
            socket.Picture(Drawn.Prop.Sparkle, height: 90);
            return socket.Picture(look).Clickable();
        }
    }
}
