using static Zorvik.Engine.Audio.AudioClip;

namespace Zorvik.Game.Art;

/// <summary>A recipe for a stretch of sound. Shaping and mixing cost nothing until it is rendered.</summary>
sealed class Waveform(double seconds, Action<float[]> render)
{
    const double EdgeSeconds = .002;
    const float Ceiling = .68f;

    public double Seconds => seconds;

    public static Waveform operator +(Waveform a, Waveform b) => Mix([(a, 0), (b, 0)]);

    public static Waveform operator *(Waveform wave, double gain) => wave.Then(samples => Scale(samples, gain));

    /// <summary>Plays each wave from its start time. One that occurs many times is rendered once.</summary>
    public static Waveform Mix((Waveform Wave, double Start)[] parts) =>
        new(parts.Max(part => part.Start + part.Wave.Seconds), mix =>
        {
            foreach (var starts in parts.GroupBy(part => part.Wave, part => part.Start))
            {
                var samples = starts.Key.Render();
                foreach (var start in starts) AddWrapping(samples, mix, Count(start));
            }
        });

    public Waveform At(double start) => Mix([(this, start)]);

    public Waveform Repeat(int times, double every) =>
        Mix([.. Enumerable.Range(0, times).Select(i => (this, i * every))]);

    public Waveform Echo(double delay, double gain) => this + (this * gain).At(delay);

    /// <summary>Dies away from the first moment, like something struck.</summary>
    public Waveform Decay() => Shape(progress => Math.Exp(-4 * progress) * (1 - progress));

    /// <summary>Rises until a share of its length has passed, then falls.</summary>
    public Waveform Swell(double peak = .5) =>
        Shape(progress => Ease(Math.Min(progress / peak, (1 - progress) / (1 - peak))));

    /// <summary>Starts quickly, holds and lets go, like a breath.</summary>
    public Waveform Hold() => Shape(progress => Ease(progress / .1) * Ease((1 - progress) / .35));

    /// <summary>Throbs in loudness: a flutter when slow, a rasp when fast.</summary>
    public Waveform Throb(double hertz, double depth = 1) =>
        Shape(progress => 1 - depth * (1 + Math.Cos(Math.Tau * hertz * progress * seconds)) / 2);

    /// <summary>Fits one turn of a loop: what rings on past the end sounds over the beginning.</summary>
    public Waveform Loop(double period) => new(period, loop => AddWrapping(Render(), loop, 0));

    /// <summary>Brings the loudest moment to a level in decibels, as far as the peaks leave room.</summary>
    public Waveform Level(double decibels) => Then(samples =>
    {
        var peak = Math.Max(samples.Max(), -samples.Min());
        Scale(samples, Math.Min(Math.Pow(10, decibels / 20) / Loudness(samples), Ceiling / peak));
    });

    /// <summary>Fades both ends, too briefly to hear, so that neither clicks.</summary>
    public Waveform Declick() => Then(samples =>
    {
        for (int i = 0, edge = Count(EdgeSeconds); i < edge; i++)
        {
            var gain = (float)Ease((double)i / edge);
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    });

    public AudioClip ToClip(string name) => new(name, (float)seconds, render);

    float[] Render()
    {
        var samples = new float[Count(seconds)];
        render(samples);
        return samples;
    }

    Waveform Then(Action<float[]> change) => new(seconds, render + change);

    Waveform Shape(Func<double, double> envelope) => Then(samples =>
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)envelope((double)i / samples.Length);
    });

    static int Count(double seconds) => (int)(seconds * SampleRate);

    static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    static void Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)gain;
    }

    static void AddWrapping(float[] samples, float[] mix, int start)
    {
        for (var i = 0; i < samples.Length; i++) mix[(start + i) % mix.Length] += samples[i];
    }

    /// <summary>The highest running RMS, discounting the bass as the ear does.</summary>
    static double Loudness(float[] samples)
    {
        const double bassHertz = 150, memorySeconds = .1;
        double bass = 0, power = 0, highest = 0;
        foreach (var sample in samples)
        {
            var heard = sample - bass;
            bass += heard * (Math.Tau * bassHertz / SampleRate);
            power += (heard * heard - power) * (1 / (memorySeconds * SampleRate));
            if (power > highest) highest = power;
        }
        return Math.Sqrt(highest);
    }
}
