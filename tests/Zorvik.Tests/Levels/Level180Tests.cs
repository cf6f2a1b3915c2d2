using Zorvik.Levels;

namespace Zorvik.Tests.Levels;

public class Level180Tests
{
    /// <summary>Only a finger strictly within 15 degrees of straight up reaches twelve; a border counts for a mark.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14.9f, 0)]
    [InlineData(-14.9f, 0)]
    [InlineData(15, 11)]
    [InlineData(-15, 1)]
    [InlineData(45, 10)]
    [InlineData(-45, 2)]
    [InlineData(90, 9)]
    [InlineData(-90, 3)]
    [InlineData(135, 7)]
    [InlineData(-135, 5)]
    [InlineData(165, 6)]
    [InlineData(-165, 6)]
    [InlineData(180, 6)]
    [InlineData(-180, 6)]
    public void TheHandStepsToTheHourMarkOfTheFingersDirection(float bearing, int mark) =>
        Assert.Equal(mark, Level180.Step(bearing));
}
