/*
 * Typed shortcuts over the Enum class for counting, listing and parsing members. The forms with a
 * default go through TryParse.
 */
namespace Zimbrel.Game.Services.DrelkTools;

public static class CEnumUtils
{
    public static int GetLength<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>Ignores case, unlike the forms with a default, and throws for an unknown name.</summary>
    public static T Parse<T>(string aVal) where T : struct, Enum => Enum.Parse<T>(aVal, ignoreCase: true);

    public static T Parse<T>(string? aVal, T aDefault) where T : struct, Enum
    {
        // The result can be ignored because the out value already holds the default on failure.
        TryParse(aVal, out var member, aDefault);
        return member;
    }

    public static bool TryParse<T>(string? aVal, out T aReturn, T aDefault = default) where T : struct, Enum
    {
        // IsDefined compares a string with the member names exactly, so null, other casing,
        // numbers such as "1" and comma-separated lists all yield the default.
        var known = aVal is not null && Enum.IsDefined(typeof(T), aVal);
        aReturn = known ? Enum.Parse<T>(aVal!) : aDefault;
        return known;
    }
}
