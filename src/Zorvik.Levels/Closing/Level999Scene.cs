/*
 * Builds the closing screen once, from back to front: paper, a podium with the cast and a trophy,
 * confetti, then the thanks, links and keys. The component added first does the lasting work,
 * while the keys call back into it or into the game manager.
 */
namespace Zorvik.Levels;

/// <summary>The curtain call.</summary>
sealed class Level999Scene : Scene
{
    public override void Build(Node canvas)
    {
        var game = GameManager.instance;
        // Its Start records the game as completed and cancels the notifications, so adding it here
        // has effects beyond this screen; it is kept for its OpenLink below.
        var closing = canvas.Add(new Level999());
        canvas.Paper();
        var stage = canvas.Scenery(Drawn.Menu.Podium, (0, 400), (1000, 700));
        stage.Picture(Cast.Grandpa.Look(Mood.Laughing, Pose.Wave), (-370, -300), 500).Standing();
        stage.Picture(Cast.Woman.Look(Mood.Happy, Pose.Wave), (370, -300), 500).Standing();
        stage.Picture(Cast.Girl.Look(Mood.Laughing, Pose.Cheer), (-190, -315), 400).Standing();
        stage.Picture(Cast.Boy.Look(Mood.Laughing, Pose.Cheer), (190, -315), 400).Standing();
        stage.Picture(Pets.Cat.Look(PetMood.Happy), (0, -325), 230).Standing();
        // From turns the tween round: the trophy grows from 0 to full size, overshooting slightly
        // through OutBack.
        stage.Picture(Stock.Trophy, (0, 100), 250).ScaleTo(0, 0.6f).From().Ease(Ease.OutBack);
        // Made before the words, the confetti falls behind the thanks, the cards and the title, never over them.
        canvas.Confetti();

        canvas.Label(Strings.cur["closing_thanks"], (0, -45), 56, (980, 170));
        canvas.Card((0, -275), (1000, 270)).Label(Strings.cur["closing_links"], size: 46, box: (920, 240))
            .Named("links")
            .With(new OpenHyperlinks());
        Zorvik2PromoPanel.On(canvas, (0, -600));
        // At 257 either side of the middle and 486 wide, the two keys leave a gap of 28 and end at
        // 500, level with the card's edges.
        canvas.CaptionKey("levels", Drawn.Ui.Grid, Strings.cur["levels_title"], (-257, -865), (486, 124))
            .OnClick(AudioManager.PlayClick).OnClick(game.OpenLevelsPanel);
        canvas.CaptionKey("more games", Stock.VideoGame, Strings.cur["games_title"], (257, -865), (486, 124))
            .OnClick(() => closing.OpenLink(Links.Addresses.OtherGames));
        canvas.Header(Strings.cur["closing_title"], () => game.OpenLevel(0));
    }
}
