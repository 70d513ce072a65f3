/*
 * Plays short clips through a mixer and checks the interleaved left and right samples that it
 * fills in, with no sound device involved.
 */
using Zimbrel.Desktop.Audio;
using Zimbrel.Engine.Audio;

namespace Zimbrel.WindowTests;

public sealed class MixerTests
{
    private static readonly AudioClip Steady = new("Steady", [16384, 16384], 1);

    private readonly Mixer mixer = new();

    [Fact]
    public void VoicesAddUpEachAtItsOwnPitchAndVolume()
    {
        mixer.Play(new AudioClip("Rising", [0, 8192], 1), volume: 1, pitch: 0.5f, loop: false);
        mixer.Play(new AudioClip("Right", [0, 16384], 2), volume: 0.5f, pitch: 1, loop: true);

        // Left is the rising clip alone: 0, 0.125, 0.25, 0.25, then 0 once it ends. Right adds a
        // constant 0.5 × 0.5 = 0.25.
        Assert.Equal([0, 0.25f, 0.125f, 0.375f, 0.25f, 0.5f, 0.25f, 0.5f, 0, 0.25f], Next(5));
    }

    [Fact]
    public void AStoppedVoiceFadesWithoutAClick()
    {
        var voice = mixer.Play(Steady, 1, 1, loop: true);
        Next(100);

        voice.Stop();
        var tail = Next(1000);

        // Starts from the steady 16384 / 32768 = 0.5; no sample may rise or drop by over 0.01.
        Assert.All(tail.Prepend(0.5f).Zip(tail), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void ManyLoudVoicesNeverClip()
    {
        for (var i = 0; i < 12; i++)
            mixer.Play(Steady, 1, 1, loop: true);

        // Unlimited, twelve voices would sum to 6.
        Assert.All(Next(10), sample => Assert.InRange(sample, 0.9f, 1));
    }

    private float[] Next(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        mixer.Fill(samples);
        return samples;
    }
}
