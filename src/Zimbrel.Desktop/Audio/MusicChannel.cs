using Raylib_cs;

namespace Zimbrel.Desktop.Audio;

/// <summary>Sound that is mixed well ahead and left with the device, which plays on while a collection stops all managed code.</summary>
internal sealed unsafe class MusicChannel : IDisposable
{
    /// <summary>The device holds two blocks, so it can do without us for about 90 ms.</summary>
    private const int BlockFrames = 4096;

    private readonly float[] block = new float[BlockFrames * Mixer.Channels];
    private readonly AudioStream stream;

    public MusicChannel()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Speakers.OpenStream();
    }

    public Mixer Mixer { get; } = new();

    public void TopUp()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Mixer.Fill(block);
            fixed (float* samples = block)
                Raylib.UpdateAudioStream(stream, samples, BlockFrames);
        }
    }

    public void Dispose() => Raylib.UnloadAudioStream(stream);
}
