/*
 * Fills a caller's list with quads for one tree of widgets, parents before children. Visit carries
 * the matrix, opacity and mask window down the tree and copies them into fields before a graphic
 * draws. The graphic then calls Draw, directly or through a sprite, and Draw reads those fields to
 * place, tint and clip each quad. Draw and Snap therefore have meaning only while a graphic is
 * being painted.
 */
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Widgets;

/// <summary>Walks a tree of widgets and turns what their graphics draw, each in its own frame, into quads.</summary>
public sealed class WidgetPainter
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Canvas units by which a graphic may overhang its rectangle and still be drawn at the edge of a mask.</summary>
    private const float Overhang = 24;

    private List<Quad> quads = [];
    private Matrix3x2 toScreen;
    private float alpha;
    private Rect? clip;
    private Shadow? shadow;

    internal WidgetPainter()
    {
    }

    public float PixelsPerUnit { get; private set; }

    /// <summary>A length in whole pixels, at least 1.</summary>
    public int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * PixelsPerUnit));

    /// <summary>The rectangle for a picture of that size, moved onto the pixel grid unless the widget is scaled or turned.</summary>
    public Rect Snap(Vector2 corner, int width, int height)
    {
        // These entries equal the scale only when the widget is neither zoomed nor turned. At 2
        // pixels per unit, a corner at pixel 10.6 moves to 11, which is 0.2 units.
        if (toScreen.M11 == PixelsPerUnit && toScreen.M22 == PixelsPerUnit)
        {
            var pixel = Vector2.Transform(corner, toScreen);
            corner += (Vector2.Round(pixel) - pixel) / PixelsPerUnit;
        }

        return new Rect(corner.X, corner.Y, width / PixelsPerUnit, height / PixelsPerUnit);
    }

    public void Draw(Rect rect, Color tint, Picture? picture, Rect region, Material? material = null, LivePicture? live = null)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        // The shadow keeps its own colour but fades with the graphic: 0.15 with a tint of 0.5
        // gives 0.075, before the group's opacity is applied below.
        if (shadow is not null)
            tint = shadow.Color.WithAlpha(shadow.Color.A * tint.A);
        quads.Add(new Quad(
            Vector2.Transform(rect.Min + (shadow?.Offset ?? Vector2.Zero), toScreen),
            Vector2.TransformNormal(new Vector2(rect.Width, 0), toScreen),
            Vector2.TransformNormal(new Vector2(0, rect.Height), toScreen),
            tint.WithAlpha(tint.A * alpha),
            picture,
            region,
            clip,
            material,
            live));
    }

    internal void Paint(Widget root, List<Quad> into)
    {
        // Quads are appended to the caller's list, which is not cleared here.
        quads = into;
        PixelsPerUnit = App.Screen.PixelsPerUnit;
        Visit(root.Object, root.Rect, root.LocalToScreen, 1, null);
    }

    private void Visit(SceneObject item, Rect rect, in Matrix3x2 matrix, float opacity, Rect? window)
    {
        // Opacity multiplies down the tree, so a group at 0 hides its whole subtree.
        opacity *= item.Get<WidgetGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
            return;

        if (item.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic && rect is { Width: > 0, Height: > 0 } && Shows(rect, matrix, window))
        {
            (toScreen, alpha, clip) = (matrix, MathF.Min(opacity, 1), window);
            Paint(graphic, rect);
        }

        // Narrowed only after the item's own graphic is drawn, so a mask clips its children and
        // not itself. Nested masks leave the area they share.
        if (item.Get<Mask>() is not null)
            window = window?.Intersect(Widget.Mapped(rect, matrix)) ?? Widget.Mapped(rect, matrix);
        if (window is { Width: <= 0 } or { Height: <= 0 })
            return;

        foreach (var child in item.ChildSpan)
        {
            // A child without a widget is skipped together with everything below it. The matrix
            // applies the zoom first, in the child's own frame, then the step to the parent, then
            // the parent's matrix.
            if (child.ActiveSelf && child.Get<Widget>() is { } widget)
                Visit(child, widget.RectWithin(rect), Matrix3x2.CreateScale(widget.Zoom) * widget.ToParent(rect) * matrix, opacity, window);
        }
    }

    /// <summary>
    /// Without a window the intersection is null and the graphic is drawn; culling happens only
    /// inside a mask.
    /// </summary>
    private static bool Shows(Rect rect, in Matrix3x2 matrix, Rect? window) =>
        window?.Intersect(Widget.Mapped(new Padding(-Overhang).Shrink(rect), matrix)) is null or { Width: > 0, Height: > 0 };

    private void Paint(Graphic graphic, Rect rect)
    {
        try
        {
            // Assigned anew for each graphic, which also clears a shadow left set when the
            // previous graphic threw.
            shadow = graphic.Object.Get<Shadow>();
            if (shadow is { Enabled: true })
                graphic.Draw(this, rect);
            // Draw treats every quad as shadow while this is set, so it must be cleared before the
            // graphic's own pass.
            shadow = null;
            graphic.Draw(this, rect);
        }
        catch (Exception fault)
        {
            // One failing graphic does not stop the walk; quads it had already added stay in the
            // list.
            graphic.Report(fault);
        }
    }
}
