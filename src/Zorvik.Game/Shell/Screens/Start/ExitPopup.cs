/*
 * Asks before the game goes to the background. Toggle opens or closes the pop-up of the current
 * screen, and the two answers close it and log which was chosen; only yes minimises the window.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>Asks whether to send the game to the background. The game manager toggles it on the back key.</summary>
public sealed class ExitPopup : Popup<ExitPopup>
{
    public static bool IsActive => isOpened;

    /// <summary>
    /// Both are off because Toggle already answers the back key. If the pop-up also closed itself
    /// on that press, Toggle could find it closed and open it again.
    /// </summary>
    protected override bool HoldsBackKey => false;
    protected override bool ClosesOnBackKey => false;

    public static void Toggle()
    {
        // Does nothing where there is no such pop-up.
        if (IsActive) instance?.Close();
        else instance?.Open();
    }

    public void ExitPopupNo()
    {
        Close();
        GameManager.LogFirebaseEvent("c_exit_popup_no");
    }

    public void ExitPopupYes()
    {
        Vanish();
        GameManager.LogFirebaseEvent("c_exit_popup_yes");
        Outside.Current.Window.Minimise();
    }

    protected override void Build(Node card)
    {
        Sheet(card, Strings.cur["exit_title"], 1000, Palette.Grape, closable: false);
        card.Oval(Palette.Grape.Lighten(0.8f), (0, 135), (330, 330));
        card.Picture(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), (-10, 25), 330).Standing();
        card.Picture(Drawn.Prop.Zzz, (235, 245), 110);
        card.Label(Strings.cur["exit_text"], (0, -150), 50, (780, 210));
        card.TextKey("yes", Strings.cur["exit_yes"], (-205, -370), (380, 140), Palette.Coral, 56).OnClick(ExitPopupYes);
        card.TextKey("no", Strings.cur["exit_no"], (205, -370), (380, 140), Palette.Leaf, 56).OnClick(ExitPopupNo);
    }
}
