/*
 * Holds the margins and centring flags with which a model is fitted to the view, as plain values
 * that can be copied or put back to their defaults.
 */
namespace Zimbrel.Game.Levels;

/// <summary>How a model is framed by the camera.</summary>
public sealed class CenteringInformation
{
    public const float Default_FitterHorizontalMargins = 0;
    public const float Default_FitterVerticalMargins = 0;
    public const bool Default_CenterVertically = true;
    public const bool Default_CenterHorizontally = false;

    public float FitterHorizontalMargins { get; set; } = Default_FitterHorizontalMargins;

    public float FitterVerticalMargins { get; set; } = Default_FitterVerticalMargins;

    public bool CenterVertically { get; set; } = Default_CenterVertically;

    public bool CenterHorizontally { get; set; } = Default_CenterHorizontally;

    /// <summary>
    /// Copies value by value, so the two objects stay independent. A new property must be added
    /// here too, or both copying and Reset would miss it.
    /// </summary>
    public void Set(CenteringInformation info)
    {
        FitterHorizontalMargins = info.FitterHorizontalMargins;
        FitterVerticalMargins = info.FitterVerticalMargins;
        CenterVertically = info.CenterVertically;
        CenterHorizontally = info.CenterHorizontally;
    }

    /// <summary>
    /// Takes the defaults from the property initialisers of a fresh instance.
    /// </summary>
    public void Reset() => Set(new CenteringInformation());

    /// <summary>
    /// Leaves both centring flags as they are.
    /// </summary>
    public void ResetMargins() => (FitterHorizontalMargins, FitterVerticalMargins) = (Default_FitterHorizontalMargins, Default_FitterVerticalMargins);

    public override string ToString() => LevelExport.Of(this);
}
