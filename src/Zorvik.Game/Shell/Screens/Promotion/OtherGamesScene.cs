/*
 * Lists other games: the sequel's large card on top and a grid of nine keys below. The scene lays
 * them out, and OtherGamesPanel logs presses, opens links and goes back to the settings.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class OtherGamesScene : Scene
{
    /// <summary>
    /// The Id serves as node name, event ending and link ending just as written, so its case
    /// matters there. Only the text key lowers it: "Numbrix" reads "games_numbrix".
    /// </summary>
    static readonly (string Id, string Name, Sprite Icon, Color Color)[] Games =
    [
        ("zorvik_3", "Zorvik 3", Stock.PuzzlePiece, Palette.Grape),
        ("zorvik_4", "Zorvik 4", Stock.CrystalBall, Palette.Sky),
        ("zorvik_galaxo", "Zorvik Galaxo", Stock.Rocket, Palette.Ink),
        ("serenwa", "Serenwa", Stock.Lotus, Palette.Leaf),
        ("trendlex", "Trendlex", Stock.SpeechBalloon, Palette.Coral),
        ("Numbrix", "Numbrix", Stock.Abacus, Palette.Ink),
        ("pairlex", "Pairlex", Stock.Cherries, Palette.Sky),
        ("townlex", "Townlex", Stock.HouseWithGarden, Palette.Sun),
        ("guess_mo", "Guessmo", Stock.ThinkingFace, Palette.Leaf),
    ];

    public override void Build(Node canvas)
    {
        canvas.Paper();
        var panel = canvas.Add(new OtherGamesPanel());
        // Only the event is added here, as the card opens the store itself.
        Zorvik2PromoPanel.On(canvas, (0, 580)).btn.onPress.AddListener(() => panel.GameClickedEvent("zorvik_2"));
        foreach (var (index, (id, name, icon, color)) in Games.Index())
        {
            // Three columns, filled row by row: index 4 falls in the middle of the second row, at
            // (0, -270).
            var key = canvas.Key(id, ((index % 3 - 1) * 342, 160 - index / 3 * 430), (316, 400));
            key.Box(color.Lighten(0.15f), (0, 88), (180, 180), 48).Picture(icon, height: 130);
            key.Label(name, (0, -42), 44, (300, 70));
            key.Label(Strings.cur[$"games_{id.ToLowerInvariant()}"], (0, -128), 38, (296, 116),
                Palette.Ink.Lighten(0.25f))
                .Font = Fonts.Regular[Strings.curLang];
            key.OnClick(() => panel.GameClickedEvent(id))
                .OnClick(() => panel.OpenLink(Links.Addresses.OtherGames + id));
        }
        canvas.Header(Strings.cur["games_title"], panel.GoBack);
    }
}

public sealed class OtherGamesPanel : Component
{
    public void GameClickedEvent(string game) => GameManager.LogFirebaseEvent($"c_try_our_other_games_{game}");
    public void OpenLink(string link) => Links.Open(link);
    public void GoBack() => Scenes.Load("Settings");
}
