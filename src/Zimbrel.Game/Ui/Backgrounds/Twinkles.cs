using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Glints that come and go. As with a particle emitter, the object's scale sets the area and not their size.</summary>
public sealed class Twinkles : Graphic
{
    private const int Count = 7;
    private const float Seconds = 3.1f;
    private const float LargestSize = 15;

    /// <summary>The share of the area that is used, which keeps the glints about the title.</summary>
    private static readonly Vector2 Spread = new(0.58f, 0.85f);

    private Sprite? glint;

    protected override void Draw(WidgetPainter painter, Rect rect)
    {
        glint ??= App.Assets.Get<Sprite>("Icons/Sparkle");
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        for (var i = 0; i < Count; i++)
        {
            var age = (float)(App.Clock.Time / Seconds) + (float)i / Count;
            var size = new Vector2(LargestSize * MathF.Pow(MathF.Sin(age % 1 * MathF.PI), 2)) / scale;

            // Steps of irrational length spread the glints evenly without a pattern that the eye can find.
            var birth = MathF.Floor(age) * Count - i;
            var place = new Vector2(Scalar.Repeat(birth * 0.7549f, 1) - 0.5f, Scalar.Repeat(birth * 0.5698f, 1) - 0.5f) * Spread;
            glint.DrawScaled(painter, Rect.FromMinMax(place - size / 2, place + size / 2), Color, new Vector2(LargestSize));
        }
    }
}
