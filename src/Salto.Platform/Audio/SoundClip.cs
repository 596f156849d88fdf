using System.Threading;
using System.Threading.Tasks;

namespace Salto.Platform.Audio;

/// <summary>A sound of known length whose samples are made only when speakers ask for them.</summary>
/// <param name="render">Gives <paramref name="length"/> seconds of left and right samples in turn.</param>
public sealed class SoundClip(string name, double length, Func<short[]> render)
{
    /// <summary>Samples a second, of every clip and of the mix.</summary>
    public const int SampleRate = 32000;

    readonly Lazy<short[]> rendered = new(render);
    int isRequested;

    public string name { get; } = name;

    /// <summary>The length in samples of one channel.</summary>
    public int sampleCount { get; } = samplesIn(length);

    /// <summary>In seconds.</summary>
    public float length => (float)sampleCount / SampleRate;

    /// <summary>Made on the calling thread if need be.</summary>
    public short[] samples => rendered.Value;

    public bool isReady => rendered.IsValueCreated;

    public static int samplesIn(double seconds) => Math.Max(1, (int)Math.Round(seconds * SampleRate));

    /// <summary>Has the samples made in the background.</summary>
    public void prepare()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
            Task.Run(() => rendered.Value);
    }
}
