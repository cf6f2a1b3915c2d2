/*
 * Renders the game's sounds and measures their samples in decibels, where an amplitude of 1 is 0
 * dB. Clip names come by reflection from the properties of Sounds, so a clip added there is tested
 * without a change here.
 */
namespace Zorvik.Tests.Art;

public class SoundTests
{
    const int Tenth = AudioClip.SampleRate / 10;

    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(property => property.Name)];

    [Theory, MemberData(nameof(Names))]
    public void EveryClipIsAudibleSoftAndFreeOfClicks(string name)
    {
        var clip = (AudioClip)typeof(Sounds).GetProperty(name)!.GetValue(null)!;
        var samples = clip.Render();

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(Decibels(samples.Max(Math.Abs)), -26, -3);
        Assert.InRange(Tenths(samples).Max(), -32, -14);
        // A jump from or to silence is heard as a click, so three samples at either end must lie
        // near zero.
        Assert.All([.. samples[..3], .. samples[^3..]], (float sample) => Assert.InRange(sample, -.005, .005));
        Assert.True(samples.SequenceEqual(clip.Render()), "A second rendering differs.");
        if (clip != Sounds.Music) Assert.InRange(clip.Seconds, .03, 3);
    }

    [Fact]
    public void MusicIsLongStaysUnderTheEffectsAndPlaysOnThroughItsSeam()
    {
        var music = Sounds.Music.Render();

        Assert.True(Sounds.Music.Seconds >= 30);
        Assert.True(Tenths(music).Max() < Tenths(Sounds.Correct.Render()).Max() - 10);
        // Tenths divides by a full tenth even for a shorter last chunk, so a half-filled one reads
        // 3 dB low.
        Assert.All(Tenths(music), level => Assert.True(level > -60, "The music has a gap."));
    }

    /// <summary>The RMS level of each tenth of a second.</summary>
    static IEnumerable<double> Tenths(float[] samples) =>
        samples.Chunk(Tenth).Select(tenth => Decibels(Math.Sqrt(tenth.Sum(sample => sample * sample) / Tenth)));

    /// <summary>
    /// An amplitude of 0.1 gives -20, and silence gives negative infinity.
    /// </summary>
    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
