/*
 * Stores each encoded asset as one file, a SHA-256 hash followed by the data. Write builds that
 * layout and Read verifies it before decoding; disk faults become a null or a logged warning, so
 * the catalogue simply makes the asset again.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Storage;

namespace Zimbrel.Engine.Assets;

/// <summary>Assets kept on disk between runs, each behind a checksum so that a damaged one counts as missing.</summary>
public sealed class AssetCache(string folder, ILogger log)
{
    private const int ChecksumSize = SHA256.HashSizeInBytes;

    private bool complained;

    public bool Has(string key) => File.Exists(PathOf(key));

    public object? Read(string key, IAssetCodec codec)
    {
        try
        {
            ReadOnlySpan<byte> bytes = File.ReadAllBytes(PathOf(key));
            // The length is tested first, as slicing a shorter file would throw. Of a 100-byte
            // file, the first 32 must equal the hash of the other 68.
            var intact = bytes.Length >= ChecksumSize && bytes.StartsWith(SHA256.HashData(bytes[ChecksumSize..]));
            return intact ? codec.Decode(bytes[ChecksumSize..]) : null;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            return null;
        }
    }

    public void Write(string key, ReadOnlySpan<byte> bytes)
    {
        // Copied to an array because a lambda cannot capture a span.
        byte[] entry = [.. SHA256.HashData(bytes), .. bytes];
        Attempt(() => Files.WriteWhole(PathOf(key), entry));
    }

    public void Clear()
    {
        if (Directory.Exists(folder))
            Attempt(() => Directory.Delete(folder, recursive: true));
    }

    /// <summary>
    /// Escaping keeps a key with slashes to a single file name: "a/b" becomes "a%2Fb".
    /// </summary>
    private string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key));

    private void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            // Exchange returns the old value, so only the first failure logs, even when workers
            // fail together.
            if (!Interlocked.Exchange(ref complained, true))
                log.LogWarning("The cache cannot be written: {Reason}", fault.Message);
        }
    }
}
