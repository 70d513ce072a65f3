/*
 * Lists the curves that can shape a tween's progress from start to end.
 */
namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    public enum EaseType
    {
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear, spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeOutBackQuick, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
        /// <summary>
        /// The punch methods write this into the table themselves, over any "easetype" that the
        /// caller gave.
        /// </summary>
        punch,
    }
}
