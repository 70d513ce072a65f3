/*
 * Hands the tutorial to the sliced object and the camera's pivot on creation, and turns a win into
 * a recorded result with a short celebration. GameWon records first and then starts Celebrate,
 * which animates the object and sets off the fireworks after a pause.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Game.Ui;

/// <summary>The game screen.</summary>
public sealed class CanvasGame : Component
{
    public const int SHARED_IMAGE_THUMBNAILSIZE = 880;

    private const float FireworksDelay = 0.8f;

    public SlicedObject slicedObject = null!;

    /// <summary>The margins, in pixels, that the bars take from the screen.</summary>
    public static Vector2 s_collisionAreaBorders { get; set; }

    public void StartTimer(Level level)
    {
    }

    public void Error()
    {
    }

    public void ChallengeImageCreated(Picture texture)
    {
    }

    public void GameWon()
    {
        var level = LevelPack.GetCurrentLevelPack().GetCurrentLevel();
        // Recorded before the routine starts, so the result does not hang on the celebration
        // running to its end.
        level.Solved();
        StartRoutine(Celebrate(level));
    }

    protected override void OnCreate() => slicedObject.tutorial = Camera.Main!.Object.Require<PivotRotation>().tutorial = Object.Require<TutorialGame>();

    private IEnumerable<Wait> Celebrate(Level level)
    {
        slicedObject.AnimateGameObject();
        yield return Wait.Seconds(FireworksDelay);
        slicedObject.StartFireWorks(level.current_difficulty);
    }
}
