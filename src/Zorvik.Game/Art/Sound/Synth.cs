using static Zorvik.Engine.Audio.AudioClip;
using Vibrato = (double Hertz, double Depth);

namespace Zorvik.Game.Art;

/// <summary>
/// The sources that recipes start from, all about equally loud. A list of frequencies is a glide through them, spread
/// evenly over the sound's length.
/// </summary>
static class Synth
{
    /// <summary>The two resonances of the mouth that tell each vowel, and how far the lips are open.</summary>
    static readonly Dictionary<char, (double Low, double High, double Open)> Vowels = new()
    {
        ['a'] = (800, 1250, 1), ['e'] = (530, 1850, .9), ['i'] = (320, 2300, .6),
        ['o'] = (500, 850, .8), ['u'] = (340, 750, .4), ['m'] = (250, 1000, .05),
    };

    /// <summary>A pure tone. A vibrato's depth is a share of the pitch.</summary>
    public static Waveform Tone(double seconds, double[] hertz, Vibrato vibrato = default) =>
        Source(seconds, () =>
        {
            var oscillator = new Oscillator(seconds, hertz, vibrato);
            return oscillator.Sine;
        });

    /// <summary>A buzzing tone with its overtones cut above a frequency: horns, motors, wings.</summary>
    public static Waveform Reed(double seconds, double[] hertz, double[] cutoff, Vibrato vibrato = default) =>
        Source(seconds, () =>
        {
            var (oscillator, filter) = (new Oscillator(seconds, hertz, vibrato), new Filter(sharpness: 1.5));
            return progress => filter.Pass(oscillator.Saw(progress), Glide(cutoff, progress)).Low;
        });

    /// <summary>Noise around a frequency: a hiss when broad, a whistle when sharp.</summary>
    public static Waveform Noise(double seconds, double[] hertz, double sharpness = 1) => Source(seconds, () =>
    {
        var random = new Random((int)(hertz.Sum() * seconds * 1000));
        var (band, soften) = (new Filter(sharpness), new Filter(sharpness: .7));
        return progress =>
        {
            var centre = Glide(hertz, progress);
            return soften.Pass(band.Pass(random.NextDouble() - .5, centre).Band, centre * 2).Low;
        };
    });

    /// <summary>A throat that glides through vowels (a, e, i, o, u, and m for a hum). An adult's has size 1.</summary>
    public static Waveform Voice(
        double seconds, string vowels, double[] hertz, double size = 1, Vibrato vibrato = default) =>
        Source(seconds, () =>
        {
            const double breath = .12, ringHertz = 2800;
            double[] low = [.. vowels.Select(vowel => Vowels[vowel].Low / size)];
            double[] high = [.. vowels.Select(vowel => Vowels[vowel].High / size)];
            double[] open = [.. vowels.Select(vowel => Vowels[vowel].Open)];
            var (cords, random) = (new Oscillator(seconds, hertz, vibrato), new Random(1));
            Filter first = new(sharpness: 3.5), second = new(sharpness: 7), third = new(sharpness: 9), lips = new(.7);
            return progress =>
            {
                var air = cords.Saw(progress) + breath * (random.NextDouble() - .5);
                var throat = first.Pass(air, Glide(low, progress)).Low;
                var mouth = third.Pass(air, ringHertz / size).Band / 2 - second.Pass(air, Glide(high, progress)).Band;
                var opening = Glide(open, progress);
                return lips.Pass(throat * (.3 + .7 * opening) + mouth * opening, 1.3 * ringHertz / size).Low;
            };
        }).Hold();

    /// <summary>A soft, round plucked note.</summary>
    public static Waveform Pluck(double seconds, double hertz) =>
        Struck(seconds, hertz, [(1, 1), (2, .3), (3, .12), (4, .06)]);

    public static Waveform Bell(double seconds, double hertz) =>
        Struck(seconds, hertz, [(1, 1), (2.76, .22), (5.4, .06)]);

    /// <summary>A rap on something hollow and wooden.</summary>
    public static Waveform Wood(double seconds, double hertz) =>
        Struck(seconds, hertz, [(1, 1), (1.58, .6), (2.43, .45), (3.9, .25)]);

    public static Waveform Bubble(double seconds, double hertz) => Tone(seconds, [hertz, hertz * 2.2]).Decay();

    /// <summary>The shortest puff of noise: a grain of a crackle, a crunch or a patter.</summary>
    public static Waveform Grain(double hertz) => Noise(.02, [hertz], 2).Decay();

    /// <summary>Strews small sounds over a stretch of time, each with its own pitch and strength.</summary>
    public static Waveform Scatter(
        double seconds, int count, (double Low, double High) hertz, Func<double, Waveform> sound)
    {
        var random = new Random(count);
        return Waveform.Mix([.. Enumerable.Range(0, count).Select(i => (
            sound(Glide([hertz.Low, hertz.High], random.NextDouble())) * (.35 + .65 * random.NextDouble()),
            (i + (i == 0 ? 0 : random.NextDouble())) * seconds / count))]);
    }

    /// <summary>Plays notes such as "C5 . E5 G5" at an even step, where a dot is a rest.</summary>
    public static Waveform Notes(string score, double step, Func<double, Waveform> instrument)
    {
        var notes = score.Split(' ').Index().Where(note => note.Item != ".").ToArray();
        var waves = notes.DistinctBy(note => note.Item)
            .ToDictionary(note => note.Item, note => instrument(Pitch(note.Item)));
        return Waveform.Mix([.. notes.Select(note => (waves[note.Item], note.Index * step))]);
    }

    static double Pitch(string note)
    {
        var semitonesAboveA4 = "C D EF G A B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }

    static double Glide(double[] stops, double progress)
    {
        if (stops.Length == 1) return stops[0];
        var place = progress * (stops.Length - 1);
        var from = (int)place;
        return stops[from] * Math.Pow(stops[from + 1] / stops[from], place - from);
    }

    /// <summary>Samples a signal over progress from 0 to 1. It keeps state, so each rendering starts it.</summary>
    static Waveform Source(double seconds, Func<Func<double, double>> start) => new Waveform(seconds, samples =>
    {
        var signal = start();
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)signal((double)i / samples.Length);
        var gain = (float)Math.Sqrt(.5 / samples.Average(sample => sample * sample));
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }).Declick();

    /// <summary>Ringing overtones, of which the higher die sooner.</summary>
    static Waveform Struck(double seconds, double hertz, (double Ratio, double Gain)[] overtones) =>
        new Waveform(seconds, samples =>
        {
            const double fall = 6, highestHertz = 12000;
            foreach (var (ratio, gain) in overtones.Where(overtone => overtone.Ratio * hertz < highestHertz))
            {
                // Each sample of a damped sine follows from the two before it, which spares a sine and a power.
                var turn = Math.Tau * hertz * ratio / SampleRate;
                var keep = Math.Exp(-fall * Math.Sqrt(ratio) / samples.Length);
                double pull = 2 * keep * Math.Cos(turn), drag = keep * keep, now = 0, next = gain * Math.Sin(turn);
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] += (float)now;
                    (now, next) = (next, pull * next - drag * now);
                }
            }
        }).Declick();

    sealed class Oscillator(double seconds, double[] hertz, Vibrato vibrato)
    {
        double phase;

        public double Sine(double progress)
        {
            Advance(progress);
            return Math.Sin(Math.Tau * phase);
        }

        /// <summary>A sawtooth whose jump is rounded over two samples, against aliasing.</summary>
        public double Saw(double progress)
        {
            var step = Advance(progress);
            double after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + after * after - before * before;
        }

        double Advance(double progress)
        {
            var waver = 1 + vibrato.Depth * Math.Sin(Math.Tau * vibrato.Hertz * progress * seconds);
            var step = Glide(hertz, progress) * waver / SampleRate;
            phase = (phase + step) % 1;
            return step;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    sealed class Filter(double sharpness)
    {
        double bandState, lowState;

        public (double Low, double Band) Pass(double input, double hertz)
        {
            var gain = Math.Tan(Math.PI * hertz / SampleRate);
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / sharpness));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band);
        }
    }
}
