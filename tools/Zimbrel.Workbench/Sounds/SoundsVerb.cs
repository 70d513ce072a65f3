/*
 * Makes the library's music and sounds and writes each as a WAV file in a folder for its kind. Run
 * chooses the keys by prefix, makes and times each clip, and hands it to WriteWav, which writes
 * the header and the samples in one pass. Paths go to standard output and timings to standard
 * error.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zimbrel.Content;
using Zimbrel.Engine.Audio;

namespace Zimbrel.Workbench.Sounds;

internal sealed class SoundsVerb : IVerb
{
    /// <summary>The first prefix that a key starts with decides its folder.</summary>
    private static readonly (string Prefix, string Folder)[] Kinds = [("Music/", "music"), ("Sounds/Level", "jingles"), ("Sounds/", "effects")];

    public string Usage => "sounds OUT";

    public string Summary => "Writes the music, the jingles and the effects as WAV files.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var output])
            throw new UsageException("Name one folder.");

        foreach (var key in ContentLibrary.Instance.Keys)
        {
            // A key that matches no prefix yields the default tuple, whose null folder skips it.
            // "Sounds/Level" has to be tried before "Sounds/", which would match the same keys.
            if (Array.Find(Kinds, kind => key.StartsWith(kind.Prefix, StringComparison.Ordinal)).Folder is not { } kind)
                continue;

            var watch = Stopwatch.StartNew();
            var clip = (AudioClip)ContentLibrary.Instance.Find(key)!.Make();
            Console.Error.WriteLine(FormattableString.Invariant($"{key}: {clip.Length:F2} s, made in {watch.ElapsedMilliseconds} ms"));

            var folder = Directory.CreateDirectory(Path.Combine(output, kind)).FullName;
            var path = Path.Combine(folder, Path.GetFileNameWithoutExtension(key) + ".wav");
            WriteWav(path, clip);
            Console.WriteLine(path);
        }

        return 0;
    }

    private static void WriteWav(string path, AudioClip clip)
    {
        const int HeaderAfterLength = 36;
        const int FormatLength = 16;
        const short PlainSamples = 1;

        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        var frameSize = clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This length counts what follows it: 4 bytes for "WAVE", 24 for the format chunk, 8 for
        // the data chunk's header, then the samples.
        file.Write(HeaderAfterLength + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(PlainSamples);
        // BinaryWriter takes a field's width from the argument's type, so the casts to short keep
        // the two-byte fields at two bytes.
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
