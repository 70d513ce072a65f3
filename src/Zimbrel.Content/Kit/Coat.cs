/*
 * Pairs a colour with a gloss as an immutable value, whose variants are changed copies and so can
 * be chained.
 */
namespace Zimbrel.Content.Kit;

/// <summary>A paint: a colour and how it shines. Any 0xRRGGBB number is one.</summary>
public readonly record struct Coat(Color Color, float Gloss = 0.3f)
{
    public Coat Matt => this with { Gloss = 0.05f };

    public Coat Satin => this with { Gloss = 0.55f };

    public Coat Glossy => this with { Gloss = 0.9f };

    /// <summary>
    /// Lets a bare number stand for a coat; its gloss is then the default 0.3.
    /// </summary>
    public static implicit operator Coat(int rgb) => new(Color.Hex(rgb));

    public Coat Darker(double share = 0.2) => this with { Color = Color.Lerp(Color, Color.Black, (float)share) };

    public Coat Lighter(double share = 0.3) => this with { Color = Color.Lerp(Color, Color.White, (float)share) };

    public Coat Mixed(Coat other, double share) => new(Color.Lerp(Color, other.Color, (float)share), float.Lerp(Gloss, other.Gloss, (float)share));
}
