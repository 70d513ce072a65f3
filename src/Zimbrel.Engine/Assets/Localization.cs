/*
 * Builds a key such as Texts/en/menu afresh for each request to the catalogue, so whoever holds a
 * table must ask again after LanguageChanged to get the new language.
 */
namespace Zimbrel.Engine.Assets;

/// <summary>Finds string tables in the player's language, or else in English.</summary>
public sealed class Localization(AssetCatalogue assets, string language)
{
    private const string Fallback = "en";

    public event Action? LanguageChanged;

    /// <summary>A two-letter code.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event is raised, so handlers that fetch tables already get the new
            // language.
            field = value;
            LanguageChanged?.Invoke();
        }
    } = language;

    public static string KeyOf(string table, string language) => $"Texts/{language}/{table}";

    public AssetLoad<StringTable> LoadTable(string table) => assets.Load<StringTable>(BestKeyOf(table));

    public StringTable GetTable(string table) => assets.Get<StringTable>(BestKeyOf(table));

    private string BestKeyOf(string table) => KeyOf(table, assets.Knows(KeyOf(table, Language)) ? Language : Fallback);
}
