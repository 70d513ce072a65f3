using System.Runtime.InteropServices;
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Audio;

namespace Zimbrel.Content.Sound;

/// <summary>Keeps a stereo clip in the cache as its bare samples.</summary>
internal sealed class ClipCodec(string name) : IAssetCodec
{
    public ReadOnlySpan<byte> Encode(object asset) => MemoryMarshal.AsBytes(((AudioClip)asset).Samples.AsSpan());

    public object Decode(ReadOnlySpan<byte> bytes) => new AudioClip(name, MemoryMarshal.Cast<byte, short>(bytes).ToArray(), channels: 2);
}
