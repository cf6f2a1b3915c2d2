/*
 * Draws the sequel's card and opens its store page on a press. On builds the pictures, then the
 * button and the panel on the same node; Awake adds the panel's own listener, and callers may add
 * theirs through btn.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>The card of the sequel, which opens its store page as soon as it is pressed.</summary>
public sealed class Zorvik2PromoPanel : Component
{
    static readonly Vec Size = (1000, 340);

    public required ButtonExtended btn;

    public static Zorvik2PromoPanel On(Node canvas, Vec at)
    {
        var card = canvas.Group("sequel", at, Size);
        card.Box(Palette.Grape.Shade(0.18f), (0, -10), Size, 48);
        var face = card.Box(Palette.Grape, Vec.Zero, Size, 48).With(new Mask(48));
        face.Oval(Palette.Sun.Lighten(0.45f), (380, -40), (420, 420));
        face.Picture(Cast.Wizard.Look(Mood.Happy, Pose.Stand), (345, -330), 480).Standing();
        face.Picture(Drawn.Menu.Logo, (-220, 62), width: 440);
        face.Oval(Palette.Sun, (75, 40), (130, 130)).Rotated(-10).Label("2", size: 100, box: (130, 150));
        face.Label(Strings.cur["games_zorvik_2"], (-150, -95), 44, (620, 120), Color.White);
        // The inner Add runs first, so btn is already set when the panel joins the node and its
        // Awake uses it.
        return card.Add(new Zorvik2PromoPanel { btn = card.Add(new ButtonExtended()) });
    }

    protected override void Awake() => btn.onPress.AddListener(() =>
    {
        AudioManager.PlayClick();
        Links.OpenStore(Links.Addresses.SequelAppId);
    });
}
