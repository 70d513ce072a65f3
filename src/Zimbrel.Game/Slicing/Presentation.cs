using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Slicing;

/// <summary>How a won level's model is shown.</summary>
/// <param name="ModelRotation">Euler angles in the world.</param>
/// <param name="Rotated">The model was played lying on its side and now stands up.</param>
/// <param name="Recenter">Its middle, and not its pivot, goes to the centre of the orbit.</param>
internal readonly record struct Presentation(Vector3 ModelRotation, float CameraTilt, float CameraDistance, bool Rotated, bool Recenter)
{
    public static Presentation Of(Level level)
    {
        var silhouette = level.levelPackMode == LevelPackMode.Mode.Silhouettes;
        var rotated = level.assets is [{ RotatedMode: true }];
        var (rotation, tilt) = (rotated, silhouette) switch
        {
            (true, true) => (new Vector3(0, 180, 90), 0),
            (true, false) => (new Vector3(0, 205, 90), 30),
            (false, true) => (new Vector3(0, level.assets[0].endSilouhetteSideView ? 90 : 180, 0), 0),
            (false, false) => (new Vector3(0, 145, 0), 15),
        };
        var distance = rotated ? 1.7f : level.assets.Count == 2 ? 1.3f : 1;
        var recenter = level.endRecenterType == Level.EndRecenterType.Default ? rotated : level.endRecenterType == Level.EndRecenterType.Recenter;
        return new Presentation(rotation, tilt, distance, rotated, recenter);
    }
}
