/*
 * Holds the proportions, colour and building steps that camel models start from. A derived class
 * calls Grow, usually with an adjusted copy of Camel, and gets back the Quadruped to decorate. It
 * then calls Hump for each hump, before it reads the back's surface for anything that must lie on
 * top. Neither method registers clips, so the derived Describe has to.
 */
namespace Zimbrel.Content.Models;

/// <summary>What the camels share: long legs with knobbly knees, a long neck, slit nostrils and humps.</summary>
internal abstract class CuteCamel(string name) : CuteQuadruped(name)
{
    protected static readonly Coat Sandy = 0xD9A565;

    protected static readonly QuadrupedBuild Camel = new()
    {
        Height = 1.05,
        Length = 0.58,
        Chest = 0.36,
        Rump = 0.34,
        LegRadius = 0.095,
        Neck = (0, 0.72, 0.6),
        NeckRadius = 0.16,
        Head = (0.27, 0.27, 0.32),
        Muzzle = (0.2, 0.18, 0.24),
        MuzzleOffset = (0, -0.06, 0.3),
    };

    protected Quadruped Grow(QuadrupedBuild build, Coat hide, Coat shag)
    {
        var camel = new Quadruped(this, build, hide, feet: hide);
        OnEachFoot(camel, Ellipsoid(1.5, 0.6, 1.7).At(0, 0.55, 0.2), hide.Darker(0.25));
        // The knee is a ball 1.3 times as thick as the leg, centred on the shin's joint and tied
        // to the shin, so it stays in place as the leg bends.
        foreach (var shin in (Bone[])[camel.FrontShin, camel.BackShin])
            Add(Sphere(build.LegRadius * 1.3).At(shin.Position).On(shin), hide).Mirrored();
        Face(camel, round: 40, up: 10, radius: 0.1, iris: Brown, lashes: true);
        camel.Skull.Paint(Ellipsoid(0.3, 0.25, 0.3).At(camel.MuzzleCentre + (0, -0.02, 0.06)), hide.Lighter(0.25));
        Stick(camel.Skull, Ellipsoid(0.04, 0.02, 0.03).At(camel.Skull.Shape.Front(0.08, camel.MuzzleCentre.Y + 0.05)).Mirrored(), Cocoa);
        Smile(camel.Skull, camel.MuzzleCentre.Y - 0.08, 0.2, 0.2, Cocoa);
        camel.Ears(0.16, 0.11, droop: 40, hide, Pink, point: 0.4);
        Add(Group(3, i => Tress((0.06 * (i - 1), 0.22, 0.02), (0.08 * (i - 1), 0.36, 0.12), (0.1 * (i - 1), 0.32, 0.26), 0.07)).At(camel.HeadCentre).On(camel.Head), shag);
        camel.AddTail(hide, ((0, 0, 0), 0.04), ((0, -0.24, -0.08), 0.035));
        Add(Tress((0, -0.22, -0.08), (0, -0.3, -0.1), (0.02, -0.42, -0.08), 0.06).At(camel.Tail.Position).On(camel.Tail), shag);
        return camel;
    }

    /// <summary>A hump with a shaggy cap, centred at that point along the back and leaning a little.</summary>
    protected void Hump(Quadruped camel, double z, double height, double lean, Coat shag, double girth = 1)
    {
        var top = camel.Body.Shape.Top(0, z).Position;
        // The centre is half the height above the back, so a height of 0.4 with no lean peaks 0.6
        // above it and buries the lowest 0.2.
        var hump = Ellipsoid(0.26 * girth, height, 0.22 * girth).Turned(lean, 0, 0).At(top + (0, height * 0.5, 0));
        // The cap begins at 1.05 times the height, 0.42 for that hump. The ellipsoid is tall
        // enough to act as a column, which keeps the paint off the rest of the body.
        camel.Body.Join(hump.On(camel.Chest), 0.08).Paint(Above(top.Y + height * 1.05).Rough(0.03, 0.08) & Ellipsoid(0.4, 9, 0.3).At(top), shag);
    }
}
