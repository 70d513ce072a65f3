using Zimbrel.Engine.Input;
using Zimbrel.Engine.Physics;
using Zimbrel.Engine.Rendering;
using Zimbrel.Game.Slicing;

namespace Zimbrel.Testing;

// Finding a pixel at which a slice can be grabbed, looking round the model when others hide it.
public sealed partial class Autoplayer
{
    private const int TriesPerView = 150;
    private const float InertiaDuration = 1.2f;

    /// <summary>Orbiting drags as shares of the window: down to look from above, back through level to look from below, and a part turn.</summary>
    private static readonly Vector2[] LookAround = [new(0, -0.08f), new(0, -0.08f), new(0, -0.14f), new(0, 0.37f), new(0, 0.08f), new(0, 0.14f), new(0.27f, -0.29f)];

    /// <summary>A pixel at which a press lands on the slice.</summary>
    public Vector2 Reach(Slice slice)
    {
        for (var view = 0; view < LookAround.Length * 5; view++)
        {
            if (FindPixelOf(slice) is { } pixel)
                return pixel;
            Orbit(LookAround[view % LookAround.Length]);
        }

        throw new InvalidOperationException($"'{slice.Object.Name}' cannot be reached from any side.");
    }

    /// <summary>The same without looking round: null when the slice is hidden.</summary>
    /// <param name="margin">How far round the pixel, in whole pixels, the slice must show too: a real pointer lands on whole pixels.</param>
    public static Vector2? FindPixelOf(Slice slice, int margin = 0)
    {
        var camera = Camera.Main!;
        return PointsOn(slice).Select(point => (Vector2?)camera.WorldToScreen(point).AsVector2()).Select(pixel => margin > 0 ? Vector2.Round(pixel!.Value) : pixel)
            .FirstOrDefault(pixel => Around(pixel!.Value).All(near =>
                App.Screen.SafeArea.Contains(near)
                && App.Widgets.WidgetAt(near) is null
                && App.Physics.Raycast(camera.RayThrough(near), out var hit)
                && hit.Collider.Object.IsWithin(slice.Object)));

        IEnumerable<Vector2> Around(Vector2 pixel) => margin == 0 ? [pixel] :
            [pixel, pixel + new Vector2(margin, 0), pixel - new Vector2(margin, 0), pixel + new Vector2(0, margin), pixel - new Vector2(0, margin)];
    }

    /// <summary>Middles of triangles from all over the slice.</summary>
    private static IEnumerable<Vector3> PointsOn(Slice slice)
    {
        foreach (var collider in slice.GetSliceCollidersContainer().GetAllInSubtree<MeshCollider>())
        {
            var (vertices, indices) = (collider.Mesh!.Vertices, collider.Mesh.Submeshes[0]);
            for (var i = 0; i < indices.Length; i += 3 * (1 + indices.Length / 3 / TriesPerView))
                yield return collider.Transform.TransformPoint((Corner(i) + Corner(i + 1) + Corner(i + 2)) / 3);

            Vector3 Corner(int index) => vertices[indices[index]].Position;
        }
    }

    /// <summary>With the right button, which orbits whatever lies under the pointer.</summary>
    private void Orbit(Vector2 drag)
    {
        game.Input.Buttons = MouseButtons.Right;
        game.MoveTo(game.Input.Pointer + drag * new Vector2(App.Screen.Width, App.Screen.Height));
        game.Release();
        game.Run(InertiaDuration);
    }
}
