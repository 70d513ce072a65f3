namespace Zimbrel.Engine.Assets;

/// <summary>Turns an asset into the bytes kept in the cache folder, and back.</summary>
public interface IAssetCodec
{
    ReadOnlySpan<byte> Encode(object asset);

    object Decode(ReadOnlySpan<byte> bytes);
}
