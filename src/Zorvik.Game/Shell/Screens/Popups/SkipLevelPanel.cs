/*
 * Offers to skip the current level for coins. Open checks the balance before it shows the card,
 * and Confirm takes the coins and skips. Closing the card costs nothing.
 */
namespace Zorvik.Game.Shell.Screens;

/// <summary>Asks before a level is skipped for coins; with too few it leads to the shop.</summary>
public sealed class SkipLevelPanel : Popup<SkipLevelPanel>
{
    public const int cost = 25;

    protected override Easing Leaving => Arriving;

    public override void Open()
    {
        // Confirm subtracts the price without asking again, so it relies on this check.
        if (!GameManager.instance.CanPayOrOpenShop(cost)) return;
        base.Open();
        GameManager.LogFirebaseEvent($"Skip_Level_{GameManager.instance.currentLevel:D3}");
    }

    protected override void Build(Node card)
    {
        Sheet(card, Strings.cur["skip_title"], 1240, Palette.Sky);

        // The boy vaults a hurdle that bears the level's title.
        var field = card.Box(Palette.Sky.Lighten(0.75f), (0, 150), (800, 520)).With(new Mask(40));
        field.Picture(Stock.Cloud, (-270, 160), 150);
        field.Picture(Stock.Sun, (300, 170), 120);
        field.Oval(Palette.Leaf.Lighten(0.3f), (0, -290), (1200, 240));
        // The posts stand at -150 and 150, and the title card, 400 wide, lies across them as the
        // bar.
        foreach (var x in (float[])[-150, 150]) field.Box(Palette.Wood, (x, -160), (26, 140), 10);
        var title = field.Card((0, -130), (400, 96)).Label("", size: 48, box: (360, 90));
        // The type argument gives the two branches a common type. English titles get a component
        // of their own.
        title.Add<Component>(Strings.curLang == Strings.Language.EN
            ? new TitleAutoRename()
            : new LocalizeMe(LocalizeMe.ItemType.title));
        field.Picture(Cast.Boy.Look(Mood.Laughing, Pose.Jump), (10, 88), 330).Rotated(-10);

        card.Label(Strings.cur["skip_text"], (0, -225), 52, (800, 200));
        card.Amount($"x{cost}", (-240, -460), 114);
        card.TextKey("confirm", Strings.cur["skip_confirm"], (175, -455), (450, 150), Palette.Leaf).OnClick(Confirm);
    }

    void Confirm()
    {
        // Vanish, not Close: the card goes at once, without a slide or a sound, before the level
        // changes.
        Vanish();
        GameManager.instance.coins -= cost;
        GameManager.instance.SkipLevel();
    }
}
