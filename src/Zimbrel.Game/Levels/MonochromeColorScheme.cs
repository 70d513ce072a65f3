/*
 * Turns a scheme identifier into a set of colours, and picks identifiers for levels.
 * ColorSchemeWithId takes a primary colour from a table, or derives it for the two light schemes,
 * and darkens it to get the secondary one. ComplementaryColorSchemeId and the
 * getDefaultColorSchemeIdFor overloads return bare identifiers, which ColorSchemeWithId then turns
 * into colours. The identifiers double as values in the tables below, so renumbering one means
 * changing the tables too.
 */
namespace Zimbrel.Game.Levels;

/// <summary>One of the pastel two-tone schemes that tint levels and screens.</summary>
public sealed class MonochromeColorScheme
{
    public const int ColorSchemeId_Turquoise = 1;
    public const int ColorSchemeId_GreenSee = 2;
    public const int ColorSchemeId_Emerald = 3;
    public const int ColorSchemeId_Nephryt = 4;
    public const int ColorSchemeId_PeterRiver = 5;
    public const int ColorSchemeId_BelizeHole = 6;
    public const int ColorSchemeId_Amethyst = 7;
    public const int ColorSchemeId_Wisteria = 8;
    public const int ColorSchemeId_WetAsphalt = 9;
    public const int ColorSchemeId_MidnightBlue = 10;
    public const int ColorSchemeId_Sunflower = 11;
    public const int ColorSchemeId_Orange = 12;
    public const int ColorSchemeId_Carrot = 13;
    public const int ColorSchemeId_Pumkin = 14;
    public const int ColorSchemeId_Alizarin = 15;
    public const int ColorSchemeId_Pomegranate = 16;
    /// <summary>
    /// The two light schemes have no entry in Primaries, Complements or Rotation. ColorSchemeWithId
    /// mixes their primary from the base scheme and white.
    /// </summary>
    public const int ColorSchemeId_TurquoiseLight = 17;
    public const int ColorSchemeId_PeterRiverLight = 18;

    /// <summary>
    /// Shares of the way towards black or white. At 0.05 a channel of 0.72 becomes 0.684.
    /// </summary>
    private const float SecondaryDarkening = 0.05f;
    private const float SlightDarkening = 0.02f;
    private const float Lightening = 0.08f;

    /// <summary>
    /// Needs an entry for each identifier from 1 to 16, because ColorSchemeWithId indexes it
    /// directly and a gap would throw.
    /// </summary>
    private static readonly Dictionary<int, Color> Primaries = new()
    {
        [ColorSchemeId_Turquoise] = new(0.72f, 0.91f, 0.87f),
        [ColorSchemeId_GreenSee] = new(0.71f, 0.86f, 0.84f),
        [ColorSchemeId_Emerald] = new(0.75f, 0.93f, 0.81f),
        [ColorSchemeId_Nephryt] = new(0.74f, 0.89f, 0.79f),
        [ColorSchemeId_PeterRiver] = new(0.74f, 0.86f, 0.95f),
        [ColorSchemeId_BelizeHole] = new(0.73f, 0.82f, 0.91f),
        [ColorSchemeId_Amethyst] = new(0.85f, 0.78f, 0.9f),
        [ColorSchemeId_Wisteria] = new(0.83f, 0.75f, 0.88f),
        [ColorSchemeId_WetAsphalt] = new(0.73f, 0.75f, 0.78f),
        [ColorSchemeId_MidnightBlue] = new(0.71f, 0.74f, 0.76f),
        [ColorSchemeId_Sunflower] = new(0.9056604f, 0.8653473f, 0.6194375f),
        [ColorSchemeId_Orange] = new(0.96f, 0.87f, 0.69f),
        [ColorSchemeId_Carrot] = new(0.94f, 0.83f, 0.7f),
        [ColorSchemeId_Pumkin] = new(0.91f, 0.77f, 0.65f),
        [ColorSchemeId_Alizarin] = new(0.94f, 0.77f, 0.74f),
        [ColorSchemeId_Pomegranate] = new(0.89f, 0.74f, 0.72f),
    };

    /// <summary>
    /// Identifiers 1 to 16 each occur in exactly one pair, so taking the complement twice leads
    /// back to the start.
    /// </summary>
    private static readonly (int One, int Other)[] Complements = [(1, 11), (2, 12), (3, 5), (4, 14), (6, 16), (7, 9), (8, 10), (13, 15)];

    /// <summary>The order in which neighbouring levels and packs take their schemes.</summary>
    private static readonly int[] Rotation = [1, 3, 5, 9, 7, 11, 13, 15, 2, 4, 6, 10, 8, 12, 14, 16];

    public Color PrimaryColor { get; init; } = new(0, 0, 1);

    public Color SecondaryColor { get; init; } = Color.White;

    public Color TextColor { get; init; } = Color.White;

    public int ColorSchemeId { get; init; }

    /// <summary>An unknown identifier gives the first scheme.</summary>
    public static MonochromeColorScheme ColorSchemeWithId(int colorSchemeId)
    {
        // The result carries the corrected identifier: asking for 0 or 19 returns a scheme whose
        // ColorSchemeId is 1.
        var id = colorSchemeId is >= ColorSchemeId_Turquoise and <= ColorSchemeId_PeterRiverLight ? colorSchemeId : ColorSchemeId_Turquoise;
        var primary = id switch
        {
            ColorSchemeId_TurquoiseLight => Color.Lerp(Primaries[ColorSchemeId_Turquoise], Color.White, Lightening),
            ColorSchemeId_PeterRiverLight => Color.Lerp(Primaries[ColorSchemeId_PeterRiver], Color.White, Lightening),
            _ => Primaries[id],
        };
        return new() { ColorSchemeId = id, PrimaryColor = primary, SecondaryColor = Color.Lerp(primary, Color.Black, SecondaryDarkening) };
    }

    public static int ComplementaryColorSchemeId(int colorSchemeId)
    {
        foreach (var (one, other) in Complements)
        {
            if (colorSchemeId == one || colorSchemeId == other)
                return colorSchemeId == one ? other : one;
        }

        // Reached by the light schemes, 17 and 18, and by identifiers out of range.
        return ColorSchemeId_Sunflower;
    }

    /// <summary>
    /// A negative index counts as 0, since % would keep its sign and miss the array. Index 16 wraps
    /// round to the first entry.
    /// </summary>
    public static int getDefaultColorSchemeIdFor(int index) => Rotation[Math.Max(index, 0) % Rotation.Length];

    /// <summary>
    /// Moves six places along the rotation per pack. Pack 1, level 3 gives index 11, which is
    /// scheme 10.
    /// </summary>
    public static int getDefaultColorSchemeIdFor(int levelPackId, int levelNumber) => getDefaultColorSchemeIdFor(levelNumber + levelPackId * 6 + 2);

    /// <summary>
    /// Starts from PrimaryColor, not SecondaryColor, and darkens it by 2% where the secondary has
    /// 5%.
    /// </summary>
    public Color LighterSecondaryColor() => Color.Lerp(PrimaryColor, Color.Black, SlightDarkening);
}
