/*
 * Reformats JSON in one pass over its characters, without parsing it, and tracks only the nesting
 * level and whether the current character is inside a string.
 */
using System.Text;

namespace Zimbrel.Game.Services;

public static class CPrettyJSON
{
    public const string INDENT_STRING = "    ";

    /// <summary>Lays well-formed JSON out over indented lines. Whitespace that is already there stays.</summary>
    public static string FormatJson(string str)
    {
        var output = new StringBuilder();
        var level = 0;
        var (inString, escaped) = (false, false);
        foreach (var character in str)
        {
            if (character == '"' && !escaped)
                inString = !inString;
            // A backslash that is itself escaped does not escape what follows, so in "a\\" the
            // last quote still closes the string.
            escaped = character == '\\' && !escaped;

            // The level drops before the break, which puts a closing bracket level with the line
            // that opened it. An unmatched one would make the depth negative, and
            // Enumerable.Repeat throws on that.
            if (!inString && character is ('}' or ']'))
                BreakLine(--level);
            output.Append(character);
            if (inString)
                continue;

            if (character is '{' or '[')
                BreakLine(++level);
            else if (character == ',')
                BreakLine(level);
            else if (character == ':')
                output.Append(' ');
        }

        return output.ToString();

        void BreakLine(int depth) => Enumerable.Repeat(INDENT_STRING, depth).Prepend("\n").ForEach(text => output.Append(text));
    }
}
