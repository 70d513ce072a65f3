using System.Text.RegularExpressions;
using Zimbrel.Engine.Assets;

namespace Zimbrel.Content.Texts;

/// <summary>Gathers the phrases into the string tables of each language.</summary>
internal sealed partial class TextShelf : IContentShelf
{
    private static readonly (string Name, Phrase[] Phrases)[] Tables =
    [
        ("UITexts", [.. MenuTexts.All, .. DialogTexts.All, .. GameTexts.All]),
        ("LevelPackNames", PackNames.All),
    ];

    private static readonly (string Code, Func<Phrase, string> Wording)[] Languages =
    [
        ("en", phrase => phrase.English),
        ("fr", phrase => FrenchSpaces().Replace(phrase.French, "\u00A0")),
    ];

    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
        from table in Tables
        from language in Languages
        select (Localization.KeyOf(table.Name, language.Code),
            new AssetRecipe(() => new StringTable(table.Phrases.ToDictionary(phrase => phrase.Key, language.Wording))));

    /// <summary>The spaces around French punctuation, at which a line must not break.</summary>
    [GeneratedRegex(" (?=[!?:;»])|(?<=«) ")]
    private static partial Regex FrenchSpaces();
}
