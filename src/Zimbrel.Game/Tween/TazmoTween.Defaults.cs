/*
 * Holds the fallback values that the tween code uses when a table has no such key, as MoveFrom
 * does with isLocal, or when an argument is null, as DrawLine does with color.
 */
namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    /// <summary>What a table means by leaving a key out.</summary>
    public static class Defaults
    {
        public const float time = 1;
        public const float delay = 0;
        public const NamedValueColor namedColorValue = NamedValueColor._Color;
        public const LoopType loopType = LoopType.none;
        public const EaseType easeType = EaseType.easeOutExpo;
        public const float lookSpeed = 3;
        public const bool isLocal = false;
        public const Space space = Space.Self;
        public const bool orientToPath = false;
        public const float updateTimePercentage = 0.05f;
        public const float updateTime = updateTimePercentage;
        /// <summary>
        /// A share of the progress, not a distance: at 0.4, the look point is taken at 0.45.
        /// </summary>
        public const float lookAhead = 0.05f;
        public const bool useRealTime = false;

        public static readonly Color color = Color.White;
        public static readonly Vector3 up = Vector3.UnitY;
    }
}
