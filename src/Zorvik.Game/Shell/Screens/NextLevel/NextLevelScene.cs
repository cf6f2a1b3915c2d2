/*
 * Builds the screen that follows a level: title, podium, end text, ribbon, three keys and the coin
 * counter. Build makes the nodes and hands the keys and labels to a NextLevelPanel, which answers
 * the presses and gives the rewards. The figures on the podium follow from the level number, so a
 * level shows the same pair each time.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class NextLevelScene : Scene
{
    static readonly Person[] Winners =
        [Cast.Girl, Cast.Boy, Cast.Grandpa, Cast.Chef, Cast.Princess, Cast.Grandma, Cast.Wizard];

    public override void Build(Node canvas)
    {
        var game = GameManager.instance;
        // With a weekly index of zero or more the test stops at once and the ribbon says "solved".
        // The skip record is asked only for an ordinary level.
        var skipped = WeeklyManager.currentLevel < 0 && game.IsLevelSkipped(game.currentLevel);
        canvas.Paper();
        canvas.Label("", (0, ScreenWords.TopY), 58, (420, 110)).Named("title")
            .With(new LocalizeMe(LocalizeMe.ItemType.title));
        // The confetti falls in the picture, and so covers neither the title above it nor the end text below.
        var podium = canvas.Scenery(Drawn.Menu.Podium, (0, 370), (1000, 760));
        Podium(podium);
        canvas.Card((0, -215), (1000, 330)).Label("", (0, -28), 56, (900, 220)).Named("end text")
            .With(new LocalizeMe(LocalizeMe.ItemType.endText));
        var ribbon = canvas.Box(Palette.Grape, (0, -35), (680, 130), 65).Named("ribbon");
        ribbon.Label(Strings.cur[skipped ? "next_skipped" : "next_solved"], size: 72, box: (600, 120),
            color: Color.White);
        // From() makes the ribbon grow from nothing to its own size, and the sound waits for the
        // tween to start.
        ribbon.ScaleTo(0, 0.35f).From().Ease(Ease.OutBack).OnStart(canvas.Add(new NextLevelWhoosh()).PlayWoohs);

        var next = canvas.CaptionKey("next", Drawn.Menu.Triangle, Strings.cur["next_button"], (0, -535), (760, 190),
            Palette.Leaf, 84);
        var ad = canvas.CaptionKey("ad", Stock.ClapperBoard, Strings.cur["next_watch"], (-257, -795), (486, 160));
        var share = canvas.CaptionKey("share", Stock.Megaphone, Strings.cur["next_share"], (257, -795), (486, 160));
        ad.RewardBadge(RewardedAd.UsualCoins, (145, 80));
        var coins = canvas.Coins();
        canvas.Add(new NextLevelPanel
        {
            coinField = coins, coinTextField = coins.coinsTextField, adIcon = ad, nextButton = next,
            shareButton = share,
            shareBonusIcon = share.RewardBadge(NextLevelPanel.ShareReward, (145, 80)),
        });
        podium.Confetti();
    }

    static void Podium(Node podium)
    {
        // The remainders pick the figures: 9 gives the dog (9 % 2 = 1) and Grandpa (9 % 7 = 2).
        // The number must not be negative, or the index into Winners would be too.
        var turn = LocalizeMe.LevelNumber;
        podium.Picture(Stock.PartyPopper, (-335, -170), 210);
        podium.Picture(Drawn.Menu.StarFull, (-270, 90), 90).Rotated(15);
        podium.Picture(Drawn.Menu.StarFull, (320, 80), 120).Rotated(-12);
        podium.Picture((turn % 2 == 0 ? Pets.Cat : Pets.Dog).Look(PetMood.Happy), (335, -320), 290).Standing();
        var winner = podium.Picture(Winners[turn % Winners.Length].Look(Mood.Laughing, Pose.Cheer), (0, -305), 580)
            .Standing();
        // The target is the winner's own position, read after Standing, so he hops twice on the
        // spot.
        winner.JumpTo(winner.Node.Position, 50, 0.9f, jumps: 2).Ease(Ease.Linear);
    }
}

public sealed class NextLevelWhoosh : Component
{
    public void PlayWoohs() => AudioManager.instance.PlaySound(AudioManager.SoundType.swish);
}
