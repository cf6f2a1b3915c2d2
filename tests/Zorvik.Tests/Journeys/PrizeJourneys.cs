/*
 * Checks the two prize screens, the packs and the wheel: what they pay, what an advertisement cut
 * short leads to, how the wheel turns and how often a prize is drawn. The screen tests watch an
 * advertisement through WatchAd and compare Coins with Purse, the sum the player starts with. The
 * last test draws straight from WheelPanel's weights.
 */
namespace Zorvik.Tests.Journeys;

public class PrizeJourneys : CoinJourney
{
    public PrizeJourneys() { }
    protected PrizeJourneys(Strings.Language language) : base(language) { }

    [Fact]
    public void APackPaysWhatItShowsAndOnlyTheFirstShowsFifty()
    {
        Begin("BonusScreen");
        Assert.Equal("x50", player.Read("pack3"));
        WatchAd("pack3", toTheEnd: true);
        player.Wait(3);
        Assert.Equal((Purse, false), (Coins, player.Sees("no thanks")));
        // Two quick taps must pay once: Purse + 50, not Purse + 100.
        player.Tap("collect", times: 2);
        player.Wait(1);
        Assert.Equal((2, Purse + 50), (Position, Coins));

        session.Open("BonusScreen");
        Assert.Matches("^x(20|25|30)$", player.Read("pack1"));
    }

    [Theory]
    [InlineData("BonusScreen", "pack1")]
    [InlineData("WheelScreen", "spin")]
    public void AnAdvertisementCutShortPaysNothingAndLeavesAWayOn(string screen, string key)
    {
        Begin(screen);
        WatchAd(key, toTheEnd: false);
        player.Wait(6);
        Tap("no thanks");
        Assert.Equal((2, Purse), (Position, Coins));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWheelTurnsFiveTimesGatheringSpeedAndPaysWhatItStopsOn(int seed)
    {
        Begin("WheelScreen", seed: seed);
        var wheel = player.Find("wheel");
        var (last, turned) = (0f, 0f);
        List<float> sofar = [];
        // The right side is evaluated before anything is assigned, so last still holds the
        // rotation of the previous step. Only a falling rotation adds to turned; a step the other
        // way adds 0.
        session.Stepped += () =>
        {
            (last, turned) = (wheel.Rotation, turned + MathF.Max(0, (last - wheel.Rotation).ClampAngle_180()));
            // Once the wheel stands still the same total is added again and again, so IndexOf
            // finds the step at which it stopped.
            if (turned > 0) sofar.Add(turned);
        };
        for (var spin = 0; spin < 3; spin++)
        {
            var before = Coins;
            turned = 0;
            sofar.Clear();
            WatchAd("spin", toTheEnd: true);
            player.WaitFor("spin");
            // Y grows upwards, so the prize with the greatest Y is the one at the top, where the
            // pointer is.
            var underPointer = player.All("prize").MaxBy(prize => prize.WorldPosition.Y)!;
            // Five full turns less one degree of slack, up to six and a half: 1799 to 2340
            // degrees.
            Assert.InRange(turned, 5 * 360 - 1, 6.5f * 360);
            // It starts slowly and is at its fastest as it stops: halfway through the spin it has turned a small part of its way.
            Assert.InRange(sofar[sofar.IndexOf(turned) / 2], 0, turned / 8);
            Assert.Equal(player.Find("pointer").WorldPosition.X, underPointer.WorldPosition.X, tolerance: 1);
            ExpectCoins(before + int.Parse(underPointer.Get<Label>().Text));
        }
    }

    [Fact]
    public void WithNoAdvertisementLeftTheWheelLeadsOn()
    {
        Begin("WheelScreen");
        WatchAd("spin", toTheEnd: true);
        AdManager.Instance.Node.Destroy();
        player.Wait(7);
        Assert.Equal(2, Position);
        // The prize depends on the draw, so only a gain is checked.
        Assert.True(Coins > Purse);
    }

    [Fact]
    public void PrizesAreDrawnByTheirWeights()
    {
        const int Draws = 46_000;
        Begin();
        var counts = Enumerable.Range(0, Draws)
            .CountBy(_ => WheelPanel.Prizes[WheelPanel.GetRandom(WheelPanel.weights)]).ToDictionary();
        // A prize of 50 is expected once in 46 draws, so 46,000 draws give about 1000, and 900 to
        // 1100 pass. That margin is about three standard deviations.
        foreach (var (prize, expected) in new[] { (10, 10_000), (35, 2000), (40, 2000), (50, 1000), (60, 1000) })
            Assert.InRange(counts[prize], 0.9 * expected, 1.1 * expected);
    }
}
