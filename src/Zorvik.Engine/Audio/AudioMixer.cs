namespace Zorvik.Engine.Audio;

/// <summary>Sources whose loudness is set together.</summary>
public sealed class MixerGroup
{
    public const float Silent = -80;

    public float Decibels { get; set; }
    internal float Gain => Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20);
}

/// <summary>Adds up all playing sources. The device calls <see cref="Mix"/> from its own thread.</summary>
public sealed class AudioMixer
{
    /// <summary>The most that a voice's gain changes in a sample, so that stopping or muting it doesn't click.</summary>
    const float Ramp = 200f / AudioClip.SampleRate;

    readonly List<Voice> voices = [];

    public MixerGroup Sounds { get; } = new();
    public MixerGroup Music { get; } = new();

    /// <summary>How many sounds have begun so far.</summary>
    public long Started { get; private set; }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            foreach (var voice in voices) voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref var sample in buffer) sample = MathF.Tanh(sample);
    }

    internal Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip);
        Started++;
        lock (voices)
        {
            // With no device nothing else would ever let go of old voices.
            voices.RemoveAll(static old => World.Clock.RealTime > old.EndsAt + 1);
            voices.Add(voice);
        }
        return voice;
    }

    internal sealed class Voice(AudioSource source, AudioClip clip)
    {
        readonly bool loops = source.Loop;
        float? gain;
        int position;
        volatile bool stopped;

        public double EndsAt { get; private set; } =
            source.Loop ? double.PositiveInfinity : World.Clock.RealTime + clip.Seconds;

        public bool IsOver { get; private set; }

        public void Stop() => (stopped, EndsAt) = (true, World.Clock.RealTime);

        public void AddTo(Span<float> buffer)
        {
            if (!clip.Samples.IsCompletedSuccessfully) return;
            var samples = clip.Samples.Result;
            var goal = stopped || source.Mute ? 0 : source.Volume * source.Group.Gain;
            var level = gain ?? goal;
            for (var i = 0; i < buffer.Length && position < samples.Length; i++)
            {
                level += Math.Clamp(goal - level, -Ramp, Ramp);
                buffer[i] += samples[position++] * level;
                if (loops) position %= samples.Length;
            }
            (gain, IsOver) = (level, position >= samples.Length || stopped && level == 0);
        }
    }
}
