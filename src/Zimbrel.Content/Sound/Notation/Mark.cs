namespace Zimbrel.Content.Sound;

/// <summary>A word of a score, with when it starts and how long it lasts, both in bars.</summary>
internal readonly record struct Mark(string Word, double Start, double Length)
{
    /// <summary>Thirds and fifths of a bar do not add up exactly.</summary>
    public const double Slack = 1e-6;

    public double End => Start + Length;

    public static int CountBars(string line) => line.Count('|') + 1;

    /// <summary>Bars are parted by "|", and the words of a bar share it equally. "-" holds the word before and "." is a rest.</summary>
    public static List<Mark> Read(string line)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var step = 1.0 / words.Length;
            foreach (var (place, word) in words.Index())
            {
                if (word == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + step };
                else
                    marks.Add(new Mark(word, bar + place * step, step));
            }
        }

        return marks.FindAll(mark => mark.Word != ".");
    }
}
