namespace Zimbrel.Game.Levels;

public abstract partial class LevelPack
{
    /// <summary>How far a pack has been played in one mode.</summary>
    public sealed class LevelPackStatus
    {
        /// <summary>The share of its levels that have a star.</summary>
        public float progress { get; set; }

        /// <summary>The fewest stars of any of its levels; -1 when it has no levels.</summary>
        public int bestStar { get; set; }

        public int maximumNumberOfStars { get; set; }

        public bool AllStarsAreUnlocked() => bestStar == maximumNumberOfStars;
    }
}
