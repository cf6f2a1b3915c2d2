/*
 * Checks when reminders are scheduled, for whom, and whether they are told. A test moves
 * session.Now, has the schedule rebuilt by SetAllNotifications or a restart, and reads the fire
 * times back. Telling also needs the player's permission and a minimised window.
 */
using Zorvik.Desktop.Platform;

namespace Zorvik.Tests.Services;

public sealed class ReminderTests : ServiceTest
{
    static DateTime[] Scheduled =>
        [.. ((LocalNotifications)Outside.Current.Notifications).Schedule.Select(each => each.FireTime)];

    // The 9th of March 2030 is a Saturday.
    [Theory]
    [InlineData(9, "10:00", 9, 10)]
    [InlineData(9, "18:57", 9, 10)]
    [InlineData(9, "19:00", 16, 10)]
    [InlineData(8, "20:00", 9, 9)]
    [InlineData(6, "23:30", 9, 7)]
    [InlineData(7, "08:00", 9, 9)]
    [InlineData(10, "00:10", 16, 11)]
    public void TheScheduleIsSaturdayTheNextDayAndTheGift(int day, string time, int saturday, int nextDay)
    {
        // The Saturday slot holds until shortly after 18:55: at 18:57 it is still the 9th, at
        // 19:00 the 16th. The next-day reminder skips Friday, so Thursday the 7th gives the 9th.
        session.Now = new DateTime(2030, 3, day) + TimeSpan.Parse(time);
        // With no stored gift time the gift is counted from now, which puts it exactly three days
        // ahead.
        Prefs.DeleteKey("give_bulb_gift_at");
        MyNotificationController.SetAllNotifications();
        DateTime[] reminders = [new(2030, 3, saturday, 18, 55, 0), new(2030, 3, nextDay, 18, 55, 0)];
        Assert.Equal([.. reminders, session.Now.AddDays(3)], Scheduled);
    }

    [Theory]
    [InlineData("notifications_on", 0, 0)]
    [InlineData("game_completed", 0, 0)]
    [InlineData("lang", (int)Strings.Language.HU, 2)]
    public void SomePlayersGetFewer(string key, int value, int count)
    {
        Prefs.SetInt(key, value);
        session.Restart();
        Assert.Equal(count, Scheduled.Length);
    }

    [Fact]
    public void AWaitingGiftIsNotPutOff()
    {
        // Four days is past the gift's three, so the gift is waiting and gets no new reminder; the
        // two others remain.
        session.Now += TimeSpan.FromDays(4);
        MyNotificationController.SetAllNotifications();
        Assert.True(GameManager.instance.isNotificationBulbGiftWaitingToBeOpen);
        Assert.Equal(2, Scheduled.Length);
    }

    [Fact]
    public void AfterALongSleepOnlyTheLatestReminderIsTold()
    {
        Prefs.SetInt("desktop.notification_permission", (int)PermissionStatus.Allowed);
        MyNotificationController.SetAllNotifications();
        Assert.Equal(3, Scheduled.Length);
        session.Minimise();
        // A day after the last fire time all three are overdue, yet one is told and none stays
        // behind in the schedule.
        session.Now = Scheduled.Max().AddDays(1);
        player.Wait(0.1f);
        Assert.Equal((1, 0), (session.Notified.Count, Scheduled.Count(when => when <= session.Now)));
    }

    [Theory]
    [InlineData("allow", true)]
    [InlineData("deny", false)]
    public void ReachingPositionFourAsksOnceAndOnlyAYesLetsRemindersOut(string answer, bool allowed)
    {
        GameManager.instance.currentLevel = 3;
        GameManager.instance.LevelPassed();
        player.WaitFor("permission");
        player.Tap($"permission/{answer}");
        player.Wait(0.1f);
        Assert.Equal(("NextLevel", allowed), (Scenes.Name, MyNotificationController.IsPermissionRequested));
        // The topic is stored whichever answer was given.
        Assert.True(Prefs.HasKey("desktop.push_topic.main"));

        session.Restart();
        Assert.False(player.Sees("permission"));
        session.Now = Scheduled.Min();
        session.Step();
        // A reminder that falls due while the window is visible isn't told, even with permission.
        Assert.Empty(session.Notified);
        session.Minimise();
        session.Now = Scheduled.Min();
        player.Wait(0.1f);
        Assert.Equal(allowed ? ["Stuck on level 4?"] : [], session.Notified.Select(each => each.Title));
    }
}
