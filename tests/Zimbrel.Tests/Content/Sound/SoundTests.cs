/*
 * Renders clips from the content library and judges them by their samples, and checks written
 * scores without rendering them. Make turns a key into a clip and Levels scales its samples to
 * about -1 to 1, which the limits on peak, loudness and silence are written for. Tracks are held
 * to the demands of a loop, other sounds to quiet ends and a bounded length.
 */
using Zimbrel.Content;
using Zimbrel.Content.Sound;
using Zimbrel.Engine.Audio;
using Zimbrel.Game.Services;

namespace Zimbrel.Tests.Content;

public sealed class SoundTests
{
    public static TheoryData<string> Tracks => [MusicHandler.MenuMusicKey, .. MusicHandler.GameTrackKeys];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void ATrackIsLongEvenAndSeamless(string key)
    {
        var clip = Make(key);
        var samples = Levels(clip);
        var (peak, rms) = Signal.Measure(samples);

        Assert.True(clip.Length >= 45);
        Assert.True(peak < 0.95f);
        // Loudness in decibels below full scale: -20 is an RMS of 0.1 and -17 about 0.14.
        Assert.InRange(20 * MathF.Log10(rms), -20, -17);

        // A click is a sharper bend than any in the moments before it, and a gap is silence before the wrap.
        const int Moment = 4410;
        float[] around = [.. samples[^Moment..], .. samples[..4]];
        // Each bend is a second difference over samples two apart, zero on a straight line: 0,
        // 0.1, 0.5 gives 0.3. Only the last four values of i reach samples from the start of the
        // clip, so only those four bends span the wrap.
        var bends = Enumerable.Range(4, Moment).Select(i => MathF.Abs(around[i] - 2 * around[i - 2] + around[i - 4])).ToArray();
        Assert.True(bends[^4..].Max() <= 2 * bends[..^4].Max());
        Assert.True(Signal.Measure(samples.AsSpan(^Moment..)).Rms > 0.001f);
    }

    [Fact]
    public void ShortSoundsStartAndEndInSilenceAndJinglesKeepTheirLength()
    {
        foreach (var key in ContentLibrary.Instance.Keys.Where(key => key.StartsWith("Sounds/", StringComparison.Ordinal)))
        {
            var clip = Make(key);
            var samples = Levels(clip);
            var (shortest, longest) = SoundShelf.Jingles.ContainsKey(key) ? (2, 4) : (0.03f, 1);

            Assert.InRange(clip.Length, shortest, longest);
            Assert.InRange(Signal.Measure(samples).Peak, 0.2f, 0.95f);
            // Both ends share the allowance, which is 32 steps of a 16-bit sample in total.
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, key);
        }
    }

    /// <summary>A forgotten sharp or flat shows as a held note a semitone from its chord.</summary>
    [Fact]
    public void NoHeldNoteClashesWithItsChord()
    {
        // Length counts in bars, so a quarter of a four-beat bar is one beat and passes the 0.9
        // limit. A step of 1 above a chord tone or the bass is a clash unless the note also
        // matches one of them, which gives a step of 0.
        var clashes =
            from piece in SoundShelf.Music.Concat(SoundShelf.Jingles)
            let score = piece.Value()
            from section in score.Sections
            from note in section.Lines[0].Notes(section.Harmony).Where(note => note.Level > -6)
            let symbol = section.Harmony.At(note.Start).Word
            let chord = new Chord(symbol)
            let steps = Enumerable.Range(0, 3).Select(voice => chord.Voice(voice, 0)).Append(chord.Bass).Select(tone => Pitch.Above(0, note.Pitch - tone))
            where note.Length * score.Beats > 0.9 && steps.Contains(1) && !steps.Contains(0)
            select $"{piece.Key}: {note.Pitch} over {symbol} in bar {(int)note.Start + 1}";

        // Comparing the joined text makes a failure list the clashes themselves.
        Assert.Equal("", string.Join('\n', clashes));
    }

    private static AudioClip Make(string key) => (AudioClip)ContentLibrary.Instance.Find(key)!.Make();

    private static float[] Levels(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => sample / (float)short.MaxValue);
}
