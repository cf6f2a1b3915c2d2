namespace Zorvik.Game.Shell.Screens;

/// <summary>A reward for an advertisement watched to its end. With none ready, nothing happens.</summary>
public static class RewardedAd
{
    /// <summary>The event that counts the rewards of several places together.</summary>
    public const string GlobalEvent = "c_Rewarded_Global";

    /// <summary>What an advertisement pays in the level bar, in the shop and on the way out of it.</summary>
    public const int UsualCoins = 25;

    /// <param name="events">Logged after the reward.</param>
    public static void For(Action reward, params string[] events)
    {
        if (!MyAdManager.IsRewardedAdReady) return;
        MyAdManager.ShowRewardedAd(result =>
        {
            if (result != AdManager.RewardedAdResult.Rewarded) return;
            reward();
            foreach (var name in events) GameManager.LogFirebaseEvent(name);
        });
    }

    public static void ForCoins(int coins, params string[] events) => For(() =>
    {
        GameManager.instance.coins += coins;
        Sounds.Coins.Play();
    }, events);
}
