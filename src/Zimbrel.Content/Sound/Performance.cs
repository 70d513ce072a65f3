using Zimbrel.Engine.Audio;

namespace Zimbrel.Content.Sound;

/// <summary>Plays a score into a stereo clip.</summary>
internal sealed class Performance
{
    private const float MusicLoudness = -18;
    private const float JingleLoudness = -15;
    private const float HighestPeak = -1;

    /// <summary>Notes are made equally loud over their first moments, which is what the ear judges them by.</summary>
    private const float JudgedSeconds = 0.2f;

    /// <summary>Decibels taken off for each octave above A4: high notes carry further.</summary>
    private const float TrebleTilt = 2;

    /// <summary>Lengths are rounded to this many seconds, so that more notes can share their samples.</summary>
    private const float LengthStep = 0.04f;

    // No player is exact: each note is up to this many seconds late and this many decibels off.
    private const float Lateness = 0.008f;
    private const float Unevenness = 0.8f;

    private readonly Dictionary<(Instrument, int Pitch, int Length), (float[] Samples, float Gain)> sounds = [];
    private readonly RandomSource random = new(1);
    private readonly Score score;
    private readonly float[] left;
    private readonly float[] right;

    private Performance(Score score, double seconds)
    {
        this.score = score;
        (left, right) = (new float[Signal.Frames(seconds)], new float[Signal.Frames(seconds)]);
    }

    /// <summary>A clip with no seam: the last notes and the room ring on over its first bars.</summary>
    public static AudioClip Loop(string name, Score score)
    {
        var take = new Performance(score, score.Seconds);
        take.PlayNotes(wrap: true);

        var room = new Reverb(score.Room);
        var ending = ^Signal.Frames(2 * score.Room)..;
        room.Apply(take.left[ending], take.right[ending]);
        room.Apply(take.left, take.right);
        return take.Master(name, MusicLoudness);
    }

    /// <summary>A clip that ends in silence, <paramref name="tail"/> seconds after the last bar.</summary>
    public static AudioClip Once(string name, Score score, float tail)
    {
        var take = new Performance(score, score.Seconds + tail);
        take.PlayNotes(wrap: false);
        new Reverb(score.Room).Apply(take.left, take.right);
        Signal.FadeOut(take.left, tail);
        Signal.FadeOut(take.right, tail);
        return take.Master(name, JingleLoudness);
    }

    private static bool IsWhole(double count) => Math.Abs(count - Math.Round(count)) < Mark.Slack;

    private void PlayNotes(bool wrap)
    {
        foreach (var (instrument, note) in score.Notes())
        {
            var start = score.SecondsAt(note.Start);
            var (samples, gain) = SoundOf(instrument, note.Pitch, score.SecondsAt(note.Start + note.Length) - start);
            gain *= Signal.Gain(note.Level + Accent(note.Start) + random.Range(-Unevenness, Unevenness));
            var (rightShare, leftShare) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);

            var at = Signal.Frames(start + random.Range(0, Lateness)) % left.Length;
            var fitting = Math.Min(samples.Length, left.Length - at);
            Lay(at, samples.AsSpan(0, fitting));
            if (wrap)
                Lay(0, samples.AsSpan(fitting));

            void Lay(int frame, ReadOnlySpan<float> part)
            {
                Signal.Add(left.AsSpan(frame), part, gain * leftShare);
                Signal.Add(right.AsSpan(frame), part, gain * rightShare);
            }
        }
    }

    /// <summary>In decibels: the first beat of a bar leads, and what falls between beats is lightest.</summary>
    private float Accent(double bars) => IsWhole(bars) ? 0 : IsWhole(bars * score.Beats) ? -0.8f : -2.2f;

    private (float[] Samples, float Gain) SoundOf(Instrument instrument, int pitch, double seconds)
    {
        var key = (instrument, pitch, Length: Math.Max(1, (int)(seconds / LengthStep)));
        if (sounds.TryGetValue(key, out var known))
            return known;

        var samples = instrument.Sound(Pitch.Hertz(pitch), key.Length * LengthStep);
        var tilt = Signal.Gain(-TrebleTilt * Math.Max(pitch - Pitch.A4, 0) / Pitch.Octave);
        return sounds[key] = (samples, tilt / Loudness(samples));
    }

    /// <summary>The loudest of a note's first three moments, since a pad is slow to swell.</summary>
    private static float Loudness(float[] samples)
    {
        var moment = Signal.Frames(JudgedSeconds);
        var loudest = 0f;
        for (var start = 0; start < Math.Min(samples.Length, 3 * moment); start += moment)
            loudest = MathF.Max(loudest, Signal.Measure(samples.AsSpan(start, Math.Min(moment, samples.Length - start))).Rms);
        return loudest;
    }

    /// <summary>Brings the take to a loudness, or as near to it as its peaks allow.</summary>
    private AudioClip Master(string name, float loudness)
    {
        var (one, other) = (Signal.Measure(left), Signal.Measure(right));
        var rms = MathF.Sqrt((one.Rms * one.Rms + other.Rms * other.Rms) / 2);
        var gain = MathF.Min(Signal.Gain(loudness) / rms, Signal.Gain(HighestPeak) / MathF.Max(one.Peak, other.Peak));
        return Signal.ToClip(name, gain, left, right);
    }
}
