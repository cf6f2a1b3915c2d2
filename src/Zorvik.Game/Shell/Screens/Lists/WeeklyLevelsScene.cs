/*
 * Builds the weekly challenge's screen: a banner that names the reward, and under it the paged
 * list of levels. PagedList asks for a page's keys through Fill, and WeeklyManager tells for each
 * level whether it is available, completed or opened. Levels count from 0 here and in
 * WeeklyManager, and one is added only in the names and titles shown.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class WeeklyLevelsScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Paper();
        // The mask trims the circles: the larger reaches 230 from its centre, but the banner only
        // 180 up and down and 180 to the left of that point.
        var banner = canvas.Box(Palette.Grape, (0, 570), (1000, 360), 48).With(new Mask(48));
        banner.Oval(Palette.Grape.Lighten(0.12f), (-320, 0), (460, 460));
        banner.Oval(Palette.Grape.Lighten(0.26f), (-320, 0), (310, 310));
        banner.Picture(Stock.Trophy, (-320, 0), 230).Rotated(8);
        banner.Picture(Drawn.Menu.StarFull, (-165, 115), 64).Rotated(-15);
        banner.Picture(Drawn.Menu.StarFull, (-450, -120), 48).Rotated(20);
        banner.Label(Strings.Format("weekly_text", WeeklyManager.reward), (200, 0), 50, (520, 310), Color.White);
        var panel = canvas.Group("weekly levels").Add(new WeeklyLevelsPanel());
        canvas.Header(Strings.cur["weekly_challenge"], panel.Close);
    }
}

/// <summary>The weekly list. Every pass unlocks one more of its levels.</summary>
public sealed class WeeklyLevelsPanel : PagedList
{
    /// <summary>
    /// Five keys, 180 high, stand from 255 down to -617 with gaps of 38, which leaves room for the
    /// page turners at -835.
    /// </summary>
    const float TopY = 255, Step = 218;
    static readonly Vec KeySize = (1000, 180), PrizeAt = (385, 0);

    protected override int Count => WeeklyManager.weeklyPuzzles.Count;
    protected override int FirstShown => WeeklyManager.GetCurrentWeek();

    public void Close() => GameManager.instance.OpenLevel(0);

    protected override void Fill(Node page, int pageIndex, int[] entries)
    {
        foreach (var (slot, level) in entries.Index()) LevelButton(page, level, (0, TopY - slot * Step));
    }

    static void LevelButton(Node page, int level, Vec at)
    {
        var (week, available) = (WeeklyManager.GetCurrentWeek(), WeeklyManager.CanOpen(level));
        // The order matters: an unavailable level shows as such even when its week has come. In
        // week 3, an available level 4 is locked, while levels 0 to 3 are passed or open.
        var look = !available ? EntryLook.Unavailable
            : week < level ? EntryLook.Locked
            : WeeklyManager.GetLevelCompleted(level) ? EntryLook.Passed
            : EntryLook.Open;
        var key = look.Key(page, $"weekly {level + 1}", at, KeySize, Strings.Format("weekly_title", level + 1),
            available ? null : Strings.cur["weekly_unavailable"]);
        key.OnClick(AudioManager.PlayClick).OnClick(() => WeeklyManager.OpenWeekly(level));
        key.Interactable = available && level <= week;
        // Only an open level still has a reward to show, so the other looks are finished here.
        if (look != EntryLook.Open) return;

        var rewardIcon = key.RewardBadge(WeeklyManager.reward, PrizeAt);
        // An opened level keeps the plain reward. Unopened, the current week's is marked as new,
        // and an earlier one offers the advertisement.
        if (WeeklyManager.GetLevelOpened(level)) return;
        if (level == week) MarkNew(key);
        else OfferUnlock(key, level, rewardIcon);
    }

    static void MarkNew(Node key)
    {
        var newText = key.Box(Palette.Coral, (185, 0), (170, 64), 32).Named("new");
        newText.Label(Strings.cur["weekly_new"], size: 38, box: (160, 64), color: Color.White);
        newText.ScaleTo(1.2f, 0.5f).Loops(Tween.Forever, yoyo: true);
    }

    /// <summary>A level that was left behind unopened shows an advertisement's key where its reward will be.</summary>
    static void OfferUnlock(Node key, int level, Node rewardIcon)
    {
        var watchAdButton = key.IconKey("watch ad", Stock.ClapperBoard, PrizeAt + (0, 5), (170, 124));
        rewardIcon.Hide();
        watchAdButton.OnClick(() => RewardedAd.For(Unlock, "c_Rewarded_Weekly_Enable", RewardedAd.GlobalEvent));

        void Unlock()
        {
            // The opening is recorded as well as shown, so that a list built later takes the early
            // return in LevelButton and makes no second offer.
            WeeklyManager.SetLevelOpened(level);
            watchAdButton.ReplaceWith(rewardIcon);
        }
    }
}
