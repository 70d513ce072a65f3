namespace Zimbrel.Game.Ui;

/// <summary>The colours that do not come from a colour scheme.</summary>
public static class Palette
{
    /// <summary>Text and icons on pastel or white.</summary>
    public static readonly Color Ink = Color.Hex(0x2F4B68);

    /// <summary>A see-through ground on which white text is easy to read.</summary>
    public static readonly Color Slate = Color.Hex(0x2B5480).WithAlpha(0.74f);

    public static readonly Color Shadow = Ink.WithAlpha(0.55f);

    /// <summary>Dims the screen behind a dialog or a menu.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.45f);

    public static readonly Color Sky = Color.Hex(0xB3D0E6);

    public static readonly Color Mint = Color.Hex(0xA9E8C3);

    public static readonly Color Mist = Color.Hex(0xE4EDF6);

    public static readonly Color Coral = Color.Hex(0xF2607A);

    public static Color Darkened(this Color color, float share) => Color.Lerp(color, Color.Black, share);
}
