/*
 * Turns a set of proportions into a rigged ape body. JointsOf first works out the joints from the
 * ApeBuild and hands them to the base rig; the constructor then reads the limb joints back from
 * the rig's bones and wraps shapes around them, so skin and skeleton share one set of numbers.
 * Limbs are modelled on the right side and mirrored. The resulting parts and the head centre are
 * exposed for a model to build on.
 */
namespace Zimbrel.Content.Models;

/// <summary>The proportions of an <see cref="Ape"/>. Thicknesses are radii.</summary>
internal sealed record ApeBuild
{
    public double HipHeight { get; init; } = 0.55;

    /// <summary>Where the shoulders are: above and in front of the hips.</summary>
    public Xyz Shoulders { get; init; } = (0, 1.05, 0.35);

    /// <summary>
    /// Half the trunk's width at the hips; it also sets how far out and down the legs are jointed,
    /// and how far back the tail is.
    /// </summary>
    public double Belly { get; init; } = 0.42;

    public double Chest { get; init; } = 0.46;

    public double ArmRadius { get; init; } = 0.13;

    public double LegRadius { get; init; } = 0.13;

    /// <summary>Where the right hand rests, from the ground; on the ground for a knuckle-walker.</summary>
    public Xyz Hand { get; init; } = (0.52, 0.1, 0.6);

    /// <summary>
    /// Radii of the skull on each axis; X and Z also place the ear joint.
    /// </summary>
    public Xyz Head { get; init; } = (0.4, 0.38, 0.37);

    /// <summary>From the shoulders to the middle of the head.</summary>
    public Xyz Neck { get; init; } = (0, 0.3, 0.16);
}

/// <summary>A body for apes and monkeys: short legs under a trunk that leans forward, and long arms. Its bones are those of four legs.</summary>
internal sealed class Ape : QuadrupedRig
{
    public Ape(Model model, ApeBuild build, Coat fur, Coat skin)
        : base(model, JointsOf(build))
    {
        Build = build;
        HeadCentre = build.Shoulders + build.Neck;
        var shoulders = build.Shoulders;
        var hips = new Xyz(0, build.HipHeight, 0);
        // The two ellipsoids hang on different bones and are joined with a wide blend of 0.2, so
        // the trunk is one surface running from hips to chest.
        var trunk = Ellipsoid(build.Belly, build.Belly * 1.05, build.Belly * 0.9).At(hips + (0, 0.08, 0)).On(Hips)
            .Join(Ellipsoid(build.Chest, build.Chest * 0.8, build.Chest * 0.8).At(shoulders + (0, -build.Chest * 0.45, -0.05)).On(Chest), 0.2);
        Body = model.Add(trunk, fur);

        var (arm, elbow, hand) = (FrontLeg.Position, FrontShin.Position, build.Hand);
        var fist = Ellipsoid(build.ArmRadius * 1.25, build.ArmRadius * 1.1, build.ArmRadius * 1.3).At(hand);
        Arms = model.Add(Limb(arm, elbow, build.ArmRadius * 1.2, build.ArmRadius).On(FrontLeg)
            + Limb(elbow, hand, build.ArmRadius, build.ArmRadius * 0.95).On(FrontShin), fur).Mirrored();
        Hands = model.Add(fist.Join(Sphere(build.ArmRadius * 0.42).At(hand + (build.ArmRadius * 0.2, -build.ArmRadius * 0.25, build.ArmRadius * 0.9)).Repeated(3, (-build.ArmRadius * 0.45, 0, 0)), 0.03).On(FrontShin), skin).Mirrored();

        var (leg, knee) = (BackLeg.Position, BackShin.Position);
        // The height equals the foot's vertical radius, so the foot just touches the ground: with
        // a LegRadius of 0.13 both are 0.078.
        Xyz sole = (knee.X, build.LegRadius * 0.6, knee.Z + build.LegRadius * 0.8);
        var foot = Ellipsoid(build.LegRadius * 1.1, build.LegRadius * 0.6, build.LegRadius * 1.8).At(sole);
        Legs = model.Add(Limb(leg, knee, build.LegRadius * 1.3, build.LegRadius).On(BackLeg)
            + Limb(knee, sole, build.LegRadius).Join(foot, 0.05).On(BackShin), fur).Mirrored();

        Skull = model.Add(Ellipsoid(build.Head.X, build.Head.Y, build.Head.Z).At(HeadCentre).On(Head), fur);
    }

    public ApeBuild Build { get; }

    /// <summary>
    /// Middle of the skull, a full Neck from the shoulders. The head joint lies only half as far,
    /// so turning the head swings the skull about a point below and behind it.
    /// </summary>
    public Xyz HeadCentre { get; }

    public Part Body { get; }

    public Part Arms { get; }

    public Part Hands { get; }

    public Part Legs { get; }

    public Part Skull { get; }

    /// <summary>
    /// Static because it runs as an argument to the base constructor, before this instance can be
    /// used.
    /// </summary>
    private static QuadrupedJoints JointsOf(ApeBuild build)
    {
        var (hips, shoulders, hand) = (new Xyz(0, build.HipHeight, 0), build.Shoulders, build.Hand);
        var arm = shoulders + (build.Chest * 0.85, -build.ArmRadius * 0.5, 0);
        var leg = hips + (build.Belly * 0.6, -build.Belly * 0.4, 0.02);
        // The elbow is pushed out and back from halfway between shoulder and hand, which keeps the
        // arm bent. The knee drops to 0.45 of the leg joint's height: by default 0.382 becomes
        // about 0.172.
        return new QuadrupedJoints(
            Hips: hips, Chest: hips.Toward(shoulders, 0.5), Neck: shoulders, Head: shoulders + build.Neck * 0.5,
            Ear: shoulders + build.Neck + (build.Head.X * 0.9, 0, -build.Head.Z * 0.1), Tail: hips + (0, -0.1, -build.Belly * 0.8),
            FrontLeg: arm, FrontShin: arm.Toward(hand, 0.5) + (0.08, 0, -0.06), BackLeg: leg, BackShin: leg with { Y = leg.Y * 0.45, Z = leg.Z + 0.06 });
    }
}
