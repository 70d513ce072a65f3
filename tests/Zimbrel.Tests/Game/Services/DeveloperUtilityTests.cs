/*
 * Checks the JSON layout, enum parsing and text file helpers by calling them directly. Only the
 * file test touches the game's data folder and log.
 */
using Zimbrel.Game.Services;
using Zimbrel.Game.Services.DrelkTools;

namespace Zimbrel.Tests.Services;

public sealed class DeveloperUtilityTests : GameTest
{
    /// <summary>
    /// The second row hides a colon, brace and comma behind an escaped quote, and ends a string
    /// with an escaped backslash; misreading either escape would break lines inside a string.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[1,2]}""", "{\n    \"a\": [\n        1,\n        2\n    ]\n}")]
    [InlineData("""["\",:{","\\",1]""", "[\n    \"\\\",:{\",\n    \"\\\\\",\n    1\n]")]
    public void JsonIsLaidOutButItsStringsAreLeftAlone(string compact, string pretty) => Assert.Equal(pretty, CPrettyJSON.FormatJson(compact));

    [Fact]
    public void OnlyThePlainParseIgnoresCase()
    {
        Assert.Equal(Space.Self, CEnumUtils.Parse<Space>("self"));
        // The overload with a fallback is case-sensitive, so "self" yields World.
        Assert.Equal(Space.World, CEnumUtils.Parse("self", Space.World));
        Assert.Equal(Space.Self, CEnumUtils.Parse("Self", Space.World));
        Assert.False(CEnumUtils.TryParse<Space>("1", out _));
    }

    [Fact]
    public void TextFilesReadBackLineByLineAndAMissingOneIsLogged()
    {
        var path = Path.Combine(Game.Folders.Data, "note.json");
        Assert.Null(CTxtManager.LoadJson(path));
        Assert.Single(Game.Log.TakeErrors());

        CTxtManager.Write(path, "{\"é\":\r\n1}");
        // Reading turns \r\n into \n and ends the last line with \n too.
        Assert.Equal("{\"é\":\n1}\n", CTxtManager.Read(path));
        Assert.Equal(1, (int)CTxtManager.LoadJson(path)!["é"]!);
    }
}
