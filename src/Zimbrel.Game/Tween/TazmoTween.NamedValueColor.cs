namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    /// <summary>Each member is named after the material property that it selects.</summary>
    public enum NamedValueColor
    {
        _Color,
        _SpecColor,
        _Emission,
        _ReflectColor,
    }
}
