/*
 * Builds the cat from a head, an arched back and two ears joined into one body, so that paint and
 * surface lookups treat them as a whole. Hatch takes that shape first; the face, whiskers and
 * collar are then fixed to the box, and only the tail gets a bone of its own to wag on.
 */
namespace Zimbrel.Content.Models;

/// <summary>A black cat with its back arched high, pointed ears, moon-yellow eyes, white whiskers and a tail curled like a question.</summary>
internal sealed class ZevodurBlackCat() : MouldedZevodur("BoxMonsters6/Zevodur Black Cat")
{
    private static readonly Coat Fur = 0x2A2433;

    protected override void Describe()
    {
        Xyz frame = (1.3, 1.0, 1.1);
        var head = Ellipsoid(0.66, 0.6, 0.56).At(0, 0.96, 0.06);
        var arch = Ellipsoid(0.5, 0.5, 0.5).At(0, 1.26, -0.36);
        var ears = Cone((0.36, 1.3, 0.1), (0.56, 1.84, 0.08), 0.2, 0.02) + Cone((-0.36, 1.3, 0.1), (-0.5, 1.8, 0.16), 0.2, 0.02);
        var cat = Hatch(frame, head.Join(arch, 0.22).Join(ears, 0.08), hide: Fur.Satin, limbs: Fur.Lighter(0.04), claws: White.Darker(0.1), limb: 0.13);
        Body.Paint(Cone((0.36, 1.36, 0.18), (0.54, 1.76, 0.12), 0.12, 0.01).Mirrored(), Pink.Darker(0.2));
        Tips(Fur.Lighter(0.15));
        Stare(0.27, 1.06, 0.16, Yellow.Mixed(Lime, 0.2), lids: Fur, open: 0.35, frown: 0.35);
        cat.Maw(y: 0.78, width: 0.32, height: 0.14, teeth: 2);
        Wear(Ellipsoid(0.07, 0.05, 0.05).At(Body.Shape.Front(0, 0.86).Position), Pink.Glossy);
        // The three whiskers fan out because their ends drop faster than their roots: the first
        // rises by 0.06, the second by 0.01 and the third falls by 0.04.
        Wear(Group(3, i => Limb((0.2, 0.84 - 0.04 * i, 0.58), (0.62, 0.9 - 0.09 * i, 0.5), 0.014)).Mirrored(), White);

        // The path starts by the tail bone's height of 0.64, climbs behind the back to y = 1.98
        // and hooks forward and down. The rounded tip reads the last point, so it follows if the
        // curl is edited.
        Xyz[] curl = [(0.1, 0.66, -0.56), (0.2, 0.8, -0.86), (0.26, 1.16, -0.94), (0.3, 1.54, -0.86), (0.34, 1.86, -0.66), (0.36, 1.98, -0.4), (0.36, 1.88, -0.22)];
        var tail = Tail(0.64);
        Add(Tube(0.085, curl).Join(Sphere(0.1).At(curl[^1]), 0.03).On(tail), Fur.Satin);
        var bell = Ellipsoid(0.11, 0.1, 0.11).At(0.3, 0.5, 0.58);
        Wrap(Band(0.5, 0.58), Purple.Satin, 0.04);
        Wear(bell, Gold).Paint(Band(0.47, 0.49), Gold.Darker(0.4));
    }
}
