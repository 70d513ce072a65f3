/*
 * Judges a pack from the reports of its plays, first over all seams together and then play by
 * play. Faults works out whether too many seams are blind across the pack and hands that to
 * FaultsOf, which then names blind seams even in plays that would pass alone. Faults is lazy:
 * nothing is checked until a caller enumerates it, and an empty result means a clean pack.
 */
using Zimbrel.Game.Levels;
using static System.FormattableString;

namespace Zimbrel.Testing;

/// <summary>Whether a pack sweeps clean, in words that tell a model's maker where to look.</summary>
public static class PackVerdict
{
    private const float LeastFill = 0.55f;
    private const float MostFill = 1.1f;

    /// <summary>The flat view crops corners as they swing.</summary>
    private const float MostSilhouetteFill = 1.3f;

    /// <summary>
    /// A share of all the seams in the pack, not of one play. With 50 seams the limit is 2.5, so 3
    /// blind ones are too many and the message allows 2.
    /// </summary>
    private const float MostBlindInPack = 0.05f;

    /// <summary>What keeps the pack from sweeping clean; nothing when it does.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<PlayReport> plays)
    {
        var (blind, seams) = CountSeams(plays);
        var tooBlind = blind > seams * MostBlindInPack;
        if (tooBlind)
            yield return $"{blind} of {seams} seams are blind; at most {(int)(seams * MostBlindInPack)} may be. Heights run from 0 (bottom) to 1 (top).";

        // A fault that a level has at every difficulty, or that many levels share, is told once.
        var faults = plays.SelectMany(play => FaultsOf(play, tooBlind).Select(fault => (Text: $"{play.Models}: {fault}", play.Choice)));
        // The choice stays out of the grouped text, so equal faults merge and their choices are
        // listed in brackets.
        foreach (var same in faults.GroupBy(fault => fault.Text))
            yield return $"{same.Key} [{string.Join(", ", same.Select(fault => fault.Choice))}]";
    }

    /// <summary>
    /// Needs at least one play for the lowest and highest fill.
    /// </summary>
    public static string Summary(IReadOnlyList<PlayReport> plays)
    {
        var (blind, seams) = CountSeams(plays);
        return Invariant($"{plays.Count} plays, fill {plays.Min(play => play.Fill):0.00} to {plays.Max(play => play.Fill):0.00}, {blind} of {seams} seams blind");
    }

    private static (int Blind, int All) CountSeams(IReadOnlyList<PlayReport> plays) => (plays.Sum(play => play.BlindSeams.Count), plays.Sum(play => play.Seams));

    private static IEnumerable<string> FaultsOf(PlayReport play, bool packIsTooBlind)
    {
        if (play.Failed)
            yield return string.Join(' ', (play.Error ?? "not solved").Split('\n', StringSplitOptions.TrimEntries).Take(3));
        // Without slices there is nothing to measure, so only a failure is told.
        if (play.Slices == 0)
            yield break;

        // The height is the middle of the band after the last slice made: 7 of 8 gives 6.5 / 8,
        // shown as 0.81.
        if (play.Slices != play.Planned)
            yield return Invariant($"{play.Slices} of {play.Planned} slices made: look for an empty band near height {(play.Slices - 0.5f) / play.Planned:0.00}");

        var most = play.Choice.Mode == LevelPackMode.Mode.Silhouettes ? MostSilhouetteFill : MostFill;
        if (play.Fill < LeastFill || play.Fill > most)
            yield return Invariant($"fill {play.Fill:0.00} (across {play.FillAcross:0.00}, up {play.FillUp:0.00}) is outside {LeastFill} to {most}");

        // Multiplying avoids integer division: 3 of 9 is not over a third, 4 of 9 is.
        var overAThird = play.BlindSeams.Count * 3 > play.Seams;
        if (overAThird || (packIsTooBlind && play.BlindSeams.Count > 0))
        {
            var heights = play.BlindSeams.Select(seam => Invariant($"{seam.Height:0.00}{(seam.InAir ? " (cuts only air)" : "")}"));
            yield return $"{play.BlindSeams.Count} of {play.Seams} seams blind{(overAThird ? ", OVER A THIRD," : "")} at {string.Join(' ', heights)}";
        }
    }
}
