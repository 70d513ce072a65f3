/*
 * Keeps the counters that decide when a prompt may appear, and answers that question. Finished
 * levels come in through OneMoreLevelPlayed. ShouldDisplayIntersticial checks the general pacing,
 * and ShouldDisplayInterstitialReview adds a longer wait and a stored permission on top. Once a
 * prompt has been shown or answered, the Displayed methods reset or raise the counters, and
 * without those calls the conditions would stay met.
 */
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Services;

/// <summary>Paces and shows the question of whether the player likes the game. All it knows is in the preferences.</summary>
public sealed partial class InterstitialLogic
{
    /// <summary>
    /// These strings are the names under which players' values are stored. Changing one abandons
    /// the saved value and starts that count afresh.
    /// </summary>
    private const string GameDurationSinceLastInterstitialKey = "GDSLI";
    private const string NumberOfPlayedLevelsSinceLastInterstitialKey = "NPLSLI";
    private const string NumberOfPlayedLevelsSinceLastInterstitialLikeKey = "NPLSLL";
    private const string NumberOfReviewRequestedKey = "NBRR";
    private const string NumberOfIntersticialLikeRequestedKey = "NBILR";
    private const string InterstitialReviewShouldBeDisplayedKey = "IRSSB";

    /// <summary>The player is left alone for this many levels: at first, and after each prompt.</summary>
    private const int QuietLevels = 3;

    /// <summary>Seconds of play that end the quiet after two levels already.</summary>
    private const float LongPlay = 120;

    /// <summary>Levels between two prompts, by how many have been answered. The last holds from then on.</summary>
    private static readonly int[] LevelsBetweenPrompts = [15, 15, 50, 100, 200, 400];

    public static InterstitialLogic Instance => field ??= new();

    public static float GameDurationSinceLastInterstitial
    {
        get => App.Preferences.GetFloat(GameDurationSinceLastInterstitialKey);
        set => App.Preferences.SetFloat(GameDurationSinceLastInterstitialKey, value);
    }

    public static int NumberOfPlayedLevelsSinceLastInterstitial
    {
        get => App.Preferences.GetInt(NumberOfPlayedLevelsSinceLastInterstitialKey);
        set => App.Preferences.SetInt(NumberOfPlayedLevelsSinceLastInterstitialKey, value);
    }

    public static int NumberOfPlayedLevelsSinceLastInterstitialLike
    {
        get => App.Preferences.GetInt(NumberOfPlayedLevelsSinceLastInterstitialLikeKey);
        set => App.Preferences.SetInt(NumberOfPlayedLevelsSinceLastInterstitialLikeKey, value);
    }

    public static int NumberOfReviewRequested
    {
        get => App.Preferences.GetInt(NumberOfReviewRequestedKey);
        set => App.Preferences.SetInt(NumberOfReviewRequestedKey, value);
    }

    public static int NumberOfIntersticialLikeRequested
    {
        get => App.Preferences.GetInt(NumberOfIntersticialLikeRequestedKey);
        set => App.Preferences.SetInt(NumberOfIntersticialLikeRequestedKey, value);
    }

    /// <summary>
    /// Reads as true until something is stored, so a new player can be asked.
    /// </summary>
    public static bool InterstitialReviewShouldBeDisplayed
    {
        get => App.Preferences.GetInt(InterstitialReviewShouldBeDisplayedKey, 1) != 0;
        set => App.Preferences.SetFlag(InterstitialReviewShouldBeDisplayedKey, value);
    }

    /// <summary>Start-up readies each service in turn; this one needs nothing.</summary>
    public static void StaticInit()
    {
    }

    /// <summary>
    /// Call once for each level played. It feeds both level counters, which are reset separately,
    /// while the play time belongs to the general pacing alone.
    /// </summary>
    public static void OneMoreLevelPlayed(TimeSpan duration)
    {
        NumberOfPlayedLevelsSinceLastInterstitial++;
        NumberOfPlayedLevelsSinceLastInterstitialLike++;
        GameDurationSinceLastInterstitial += (float)duration.TotalSeconds;
    }

    /// <summary>
    /// Restarts only the general pacing. The count towards the like question goes on, so other
    /// prompts do not postpone it.
    /// </summary>
    public static void IntersticialDisplayed() => (GameDurationSinceLastInterstitial, NumberOfPlayedLevelsSinceLastInterstitial) = (0, 0);

    /// <summary>
    /// Moves on to the next waiting period and restarts its count. It also restarts the general
    /// pacing, since this question is itself an interruption.
    /// </summary>
    public static void InterstitialLikeDisplayed(bool shouldDisplayAgain)
    {
        NumberOfIntersticialLikeRequested++;
        NumberOfPlayedLevelsSinceLastInterstitialLike = 0;
        InterstitialReviewShouldBeDisplayed = shouldDisplayAgain;
        IntersticialDisplayed();
    }

    /// <summary>
    /// Having agreed to review ends the like question for good unless the flag is set again.
    /// Declining changes only the count.
    /// </summary>
    public static void ReviewDisplayed(bool reviewDone)
    {
        NumberOfReviewRequested++;
        if (reviewDone)
            InterstitialReviewShouldBeDisplayed = false;
    }

    /// <summary>
    /// The player must first have completed more than three levels, or have played level 4 of the
    /// tutorial pack. After that, four levels since the last prompt are enough, or two with 120
    /// seconds of play: 2 levels in 130 seconds pass, 3 levels in 90 seconds do not.
    /// </summary>
    public static bool ShouldDisplayIntersticial()
    {
        var settledIn = LevelStatus.NumberOfCompletedLevels > QuietLevels
            || Level.CreateLevelStatus(LevelPack.TutorialLevelPackId, LevelPackMode.Mode.Normal, QuietLevels + 1).played;
        var levels = NumberOfPlayedLevelsSinceLastInterstitial;
        return settledIn && (levels > QuietLevels || (levels > 1 && GameDurationSinceLastInterstitial >= LongPlay));
    }

    public static bool ShouldDisplayInterstitialReview()
    {
        var answered = NumberOfIntersticialLikeRequested;
        // With no answers yet, or one, the wait is 15 levels; with two it is 50; with five or more
        // it is 400. A negative stored count also takes the last entry rather than indexing
        // outside the array.
        var needed = answered >= 0 && answered < LevelsBetweenPrompts.Length ? LevelsBetweenPrompts[answered] : LevelsBetweenPrompts[^1];
        // The general pacing has to agree as well, so a long enough wait for this question does
        // not override a recent prompt of another kind.
        return InterstitialReviewShouldBeDisplayed && ShouldDisplayIntersticial() && NumberOfPlayedLevelsSinceLastInterstitialLike >= needed;
    }
}
