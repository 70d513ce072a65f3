/*
 * Names shared coats for descriptions to paint with, so an edit here recolours each use of that
 * name. Model's ready-made eyes, mouths and cheeks draw on some of them too, and change with them.
 */
namespace Zimbrel.Content.Kit;

/// <summary>The toy shop's stock colours, which keep the families looking related.</summary>
public static class Paints
{
    public static readonly Coat White = 0xFBF8F1;
    public static readonly Coat Cream = 0xF7E6C1;
    public static readonly Coat Sand = 0xE6C48A;
    public static readonly Coat Tan = 0xCE9455;
    public static readonly Coat Brown = 0x96592F;
    /// <summary>
    /// Smile falls back on this when it is given no coat.
    /// </summary>
    public static readonly Coat Cocoa = 0x58362A;
    /// <summary>
    /// Eye uses this for the whole bead when there is no iris, and for the pupil when there is one.
    /// </summary>
    public static readonly Coat Ink = 0x221D26;
    public static readonly Coat Charcoal = 0x3D3F4A;
    public static readonly Coat Grey = 0x9298A3;
    public static readonly Coat Red = 0xE2403A;
    public static readonly Coat Orange = 0xF68B28;
    public static readonly Coat Yellow = 0xFBCD3C;
    public static readonly Coat Lime = 0xA5D449;
    public static readonly Coat Green = 0x4BAE52;
    public static readonly Coat Forest = 0x27774B;
    public static readonly Coat Teal = 0x27AFA0;
    public static readonly Coat Sky = 0x74C6F0;
    public static readonly Coat Blue = 0x3A7BDD;
    public static readonly Coat Navy = 0x263A68;
    public static readonly Coat Purple = 0x8C58CC;
    public static readonly Coat Pink = 0xF594B2;
    /// <summary>
    /// Colours both the tongue in Grin and, by default, the patches of Cheeks.
    /// </summary>
    public static readonly Coat Blush = 0xF58F88;
    public static readonly Coat Peach = 0xF8C7A0;
    /// <summary>
    /// These four carry a second value, which a bare hex number cannot give, so they call the
    /// constructor.
    /// </summary>
    public static readonly Coat Gold = new(Color.Hex(0xF2B935), 0.9f);
    public static readonly Coat Steel = new(Color.Hex(0xBCC5D1), 0.85f);
    public static readonly Coat Pane = new(Color.Hex(0x27415F), 1f);
    public static readonly Coat Rubber = new(Color.Hex(0x2C2B31), 0.15f);
}
