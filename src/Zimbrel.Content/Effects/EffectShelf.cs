/*
 * Describes the particle effects and lists a recipe for each under a key that starts with
 * "Effects/". A style property builds a new style with its own mesh at each access, so a recipe
 * can vary one using "with" and leave the others alone. Meshes come from Fan, whose rim is either
 * written out or made by Star. Effect wraps a style in a recipe that builds the scene object, with
 * a second emitter below it when there is a glow.
 */
using Zimbrel.Engine.Assets;
using Zimbrel.Engine.Meshes;
using Zimbrel.Engine.Particles;
using Zimbrel.Engine.Rendering;

namespace Zimbrel.Content.Effects;

/// <summary>The particle effects. Their sizes suit a model about one unit tall, with the confetti two or three units from the camera.</summary>
internal sealed class EffectShelf : IContentShelf
{
    /// <summary>
    /// The rim is a rectangle of 1 by 0.6, so Size scales the longer edge. Its corners run
    /// clockwise, the way Star runs too, which gives the triangles of both the same winding.
    /// </summary>
    private static ParticleStyle Confetti => new()
    {
        Mesh = Fan([new(0.5f, 0.3f), new(0.5f, -0.3f), new(-0.5f, -0.3f), new(-0.5f, 0.3f)], rimOpacity: 1),
        Colors = [Color.Hex(0xFF5D73), Color.Hex(0xFFC53D), Color.Hex(0x3DDC97), Color.Hex(0x3FA9F5), Color.Hex(0xB07CFF), Color.Hex(0xFF9448), Color.White],
        Burst = 60,
        Lifetime = (2.2f, 3.4f),
        Size = (0.05f, 0.085f),
        Speed = (0.6f, 3.2f),
        Gravity = 1.7f,
        Drag = 3.2f,
        Flutter = 0.16f,
        Spin = 2.2f,
        Tumbles = true,
    };

    // Bright and warm enough to show on any pastel, and drawn over the model, out of which they fly.
    private static ParticleStyle Sparks => new()
    {
        Mesh = Fan(Star(points: 4, waist: 0.28f), rimOpacity: 1),
        Colors = [Color.White, Color.Hex(0xFFE066), Color.Hex(0xFFB020), Color.Hex(0xFF7A1A)],
        Shape = EmitterShape.Ring,
        Burst = 48,
        Spread = 35,
        Lifetime = (0.55f, 0.95f),
        Size = (0.045f, 0.09f),
        Speed = (0.9f, 2.4f),
        Gravity = 0.6f,
        Drag = 3.5f,
        Spin = 0.8f,
        Fade = (0.02f, 0.45f),
    };

    /// <summary>A glow over the seam that the sparks fly from, which fades as they scatter.</summary>
    private static ParticleStyle SeamFlash => new()
    {
        Mesh = Fan(Star(points: 16, waist: 1), rimOpacity: 0),
        Colors = [Color.Hex(0xFFF4D0).WithAlpha(0.9f)],
        Burst = 1,
        Lifetime = (0.5f, 0.5f),
        Size = (1, 1),
        Speed = (0, 0),
        Fade = (0.01f, 0.8f),
    };

    private static ParticleStyle Dust => new()
    {
        Mesh = Fan(Star(points: 6, waist: 1), rimOpacity: 0),
        Colors = [Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.3f)],
        Rate = 4,
        Lifetime = (7, 11),
        Size = (0.025f, 0.07f),
        Speed = (0.005f, 0.03f),
        Gravity = -0.003f,
        Fade = (0.3f, 0.3f),
    };

    /// <summary>
    /// The styles are passed as lambdas, so they are read when a recipe runs and not when the list
    /// is made.
    /// </summary>
    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
    [
        Effect("ConfettiExplosion", () => Confetti, radius: 0.03f),
        Effect("ConfettiDirectional", () => Confetti with { Shape = EmitterShape.Jet, Spread = 20, Speed = (1.8f, 7.2f) }, radius: 0),
        Effect("Sparks", () => Sparks, radius: 0.1f, playsByItself: false, glow: SeamFlash),
        Effect("Dust", () => Dust, radius: 1.3f),
    ];

    /// <param name="glow">Particles that shine over everything, and the effect's own as well, played with it.</param>
    private static (string, AssetRecipe) Effect(string name, Func<ParticleStyle> style, float radius, bool playsByItself = true, ParticleStyle? glow = null) =>
        ($"Effects/{name}", new AssetRecipe(() =>
        {
            var effect = SceneObject.Template(name);
            // With a glow, the effect's own particles take the "Glow" material as well, to be
            // drawn in the same way as the flash over them.
            effect.Add(new ParticleEffect { Style = style(), Radius = radius, PlaysByItself = playsByItself, SharedMaterials = [new Material(glow is null ? "Unlit" : "Glow")] });
            // The glow is a child of the effect and starts by the same PlaysByItself setting, so
            // the two have to agree on who plays them.
            if (glow is not null)
                new SceneObject("Glow", effect).Add(new ParticleEffect { Style = glow, PlaysByItself = playsByItself, SharedMaterials = [new Material("Glow")] });
            return effect;
        }));

    /// <summary>
    /// Goes clockwise from the top through twice as many corners as there are points, the even ones
    /// at radius 0.5 and the odd ones at 0.5 * waist. With 4 points and a waist of 0.28 the radii
    /// alternate between 0.5 and 0.14; a waist of 1 gives a regular polygon, 32-sided for 16
    /// points.
    /// </summary>
    private static Vector2[] Star(int points, float waist) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / points), MathF.Cos(i * MathF.PI / points)) * (i % 2 == 0 ? 0.5f : 0.5f * waist)),
    ];

    /// <summary>
    /// The centre is added last, so its index is rim.Length, and the modulo closes the fan: four
    /// corners give (4,0,1), (4,1,2), (4,2,3), (4,3,0). The rim must go round the origin in order.
    /// A rimOpacity of 0 makes the shape fade out towards its edge.
    /// </summary>
    private static Mesh Fan(Vector2[] rim, float rimOpacity) => new(
        [
            .. rim.Select(point => new Vertex(new Vector3(point, 0), -Vector3.UnitZ) { Color = Color.White.WithAlpha(rimOpacity) }),
            new Vertex(Vector3.Zero, -Vector3.UnitZ),
        ],
        Enumerable.Range(0, rim.Length).SelectMany(i => new[] { rim.Length, i, (i + 1) % rim.Length }).ToArray());
}
