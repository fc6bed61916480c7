namespace Hullabaloo.Engine.Audio;

/// <summary>A sound, made on a worker thread when it is first wanted. A run without speakers never makes it.</summary>
/// <param name="render">Gives the samples, -1 to 1, interleaved when there are two channels. Must be thread-safe.</param>
public sealed class AudioClip(string name, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    private Task<float[]>? rendering;

    public string Name => name;
    public int Channels => channels;

    /// <summary>Null until the samples have been made.</summary>
    internal float[]? Samples => rendering is { IsCompletedSuccessfully: true } ? rendering.Result : null;

    /// <summary>Makes the samples here and now, without keeping them.</summary>
    public float[] Render() => render();

    public override string ToString() => name;

    internal void Prepare() => rendering ??= Task.Run(render);
}
