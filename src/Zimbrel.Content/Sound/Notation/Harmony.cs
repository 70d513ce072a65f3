namespace Zimbrel.Content.Sound;

/// <summary>The chords of a section.</summary>
internal sealed class Harmony(string line)
{
    public int Bars { get; } = Mark.CountBars(line);

    public List<Mark> Changes { get; } = Mark.Read(line);

    public Mark At(double time) => Changes.FindLast(change => change.Start <= time + Mark.Slack);

    /// <summary>Repeats a pattern through the section. No note of it outlasts the chord that it began in.</summary>
    public IEnumerable<(Mark Step, Mark Change)> Under(string pattern)
    {
        var steps = Mark.Read(pattern);
        for (var bar = 0; bar < Bars; bar += Mark.CountBars(pattern))
        {
            foreach (var step in steps.Where(step => bar + step.Start < Bars))
            {
                var start = bar + step.Start;
                var change = At(start);
                yield return (new Mark(step.Word, start, Math.Min(step.Length, change.End - start)), change);
            }
        }
    }
}
