/*
 * Answers a request for slices at once with a null list, default bounds and a factor of 1, and
 * gives SlicedObject an animation that does nothing and fireworks that return 0.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

/// <summary>Stands in for the level builder: every build fails.</summary>
public sealed class SlicesMaker : Component
{
    public const string SliceTopMaterialName = "VARKULI_SliceTop";
    public const string SliceBottomMaterialName = "VARKULI_SliceBottom";

    public event Action<List<Slice>?, Bounds, float>? SlicesCreated;

    /// <summary>
    /// Handlers are accepted and dropped, so none is ever called.
    /// </summary>
    public event Action<Picture>? ChallengeImageCreated { add { } remove { } }

    public static Bounds SliceGobalBounds(SceneObject root) => default;

    public static List<Renderer> GetRealRenderers(SceneObject root) => root.GetAllInSubtree<Renderer>();

    /// <summary>
    /// Raised within the call, so a handler must be attached beforehand.
    /// </summary>
    public void CreateSlices_Core() => SlicesCreated?.Invoke(null, default, 1);

    public float GetBestScaleForCurrentCamera() => 1;
}

public sealed partial class SlicedObject
{
    public void AnimateGameObject()
    {
    }

    public float StartFireWorks(LevelStatus.DifficultyMode difficulty) => 0;
}
