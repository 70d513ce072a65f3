/*
 * Finds the point the hand should show for the current part by casting rays into the scene.
 * OpenSpots proposes points as shares of the screen, OnScreen turns them into pixels for the
 * casts, and GetViewportToCanvasPoint turns the chosen one into canvas units for SetPosition.
 * Slice parts look for a visible stretch of a slice, while RotateObject1 looks for empty
 * background.
 */
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;
using static Zimbrel.Game.Ui.Tutorial.TutorialPart;

namespace Zimbrel.Game.Ui;

// Where the hand goes. Points are counted from the middle of the canvas.
public sealed partial class TutorialGame
{
    /// <summary>Radii of the probes, in world units. The wide one keeps the hand well clear of the model.</summary>
    private const float ObjectProbe = 0.04f;

    private const float SliceProbe = 0.001f;

    public void RefreshTutorialPosition(bool changeText)
    {
        if (changeText)
            PositionTutorialText();

        // Null leaves the hand where it is, as for parts without a target or when no button has
        // been given.
        Vector2? point = GetCurrentTutorialPart() switch
        {
            RotateSlice or MoveSlice => GetLastSlicePoint(),
            FlipSlice => GetCenterSlicePoint(),
            RotateObject1 => GetBackgroundPoint(),
            RotateObject2 or ResizeObject => Vector2.Zero,
            LevelDone or ChallengeDone or LoopDone => levelDoneButton?.Widget().PositionIn(Object.Widget()),
            _ => null,
        };
        if (point is { } tip)
            SetPosition(new Vector3(tip, 0));
    }

    private static Vector2 OnScreen(Vector2 viewport) => viewport * new Vector2(App.Screen.Width, App.Screen.Height);

    /// <summary>
    /// Null when the cast meets nothing, or something that doesn't belong to a slice.
    /// </summary>
    private static Slice? SliceAt(Vector2 point, float probe) =>
        App.Physics.SphereCast(Camera.Main!.RayThrough(point), probe, out var hit) ? hit.Collider.Object.GetInAncestors<Slice>() : null;

    /// <summary>The wide probe is slow where it meets many triangles, so a plain ray goes first.</summary>
    private static bool IsScreenPointOverObject(Vector2 point) => (SliceAt(point, 0) ?? SliceAt(point, ObjectProbe)) is not null;

    private static bool IsScreenPointOverSlice(Vector2 point, Slice slice) => SliceAt(point, SliceProbe) == slice;

    private Vector2 GetLastSlicePoint() => slicedObject.slices is [.., var last] ? GetSlicePoint(last) ?? Vector2.Zero : Vector2.Zero;

    /// <summary>
    /// Tries the slices from the middle outwards until one can be pointed at. With five, the middle
    /// is 5 / 2 = 2 and the order is 2, 1, 3, 0, 4. The query is lazy, so slices after the first
    /// success are not probed.
    /// </summary>
    private Vector2 GetCenterSlicePoint()
    {
        var slices = slicedObject.slices;
        var middle = slices.Length / 2;
        return SlicedObject.SortSlices(slices, true, slices.Length).Index()
            .OrderBy(slice => Math.Abs(slice.Index - middle))
            .Select(slice => GetSlicePoint(slice.Item))
            .FirstOrDefault(point => point is not null) ?? Vector2.Zero;
    }

    /// <summary>
    /// Null when no sample on the vertical centre line meets this slice first, for example because
    /// another one covers it.
    /// </summary>
    private Vector2? GetSlicePoint(Slice matchSlice) =>
        OpenSpots.OnCentreLine(viewport => IsScreenPointOverSlice(OnScreen(viewport), matchSlice)) is { } spot ? GetViewportToCanvasPoint(spot) : null;

    private Vector2 GetBackgroundPoint() => GetViewportToCanvasPoint(OpenSpots.OnGrid(viewport => !IsScreenPointOverObject(OnScreen(viewport))));

    /// <summary>
    /// The middle of the screen, (0.5, 0.5), becomes (0, 0); on a canvas 400 wide, a share of 0.75
    /// across becomes 100.
    /// </summary>
    private Vector2 GetViewportToCanvasPoint(Vector2 viewport) => (viewport - new Vector2(0.5f)) * Object.Widget().Size;
}
