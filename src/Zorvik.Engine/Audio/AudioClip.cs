namespace Zorvik.Engine.Audio;

/// <summary>A mono sound, made by filling a buffer. It is only made once a real device is to play it.</summary>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The samples, being made off the main thread from the first time they are asked for.</summary>
    internal Task<float[]> Samples => field ??= Task.Run(Render);

    public float[] Render()
    {
        var samples = new float[(int)(seconds * SampleRate)];
        render(samples);
        return samples;
    }
}
