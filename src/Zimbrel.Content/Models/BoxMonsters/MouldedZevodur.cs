namespace Zimbrel.Content.Models;

/// <summary>
/// A box monster whose box is moulded into a body of its own: a pad, a ball, a bottle, a cloak. The frame that it is
/// hatched with still sets where the shoulders and hips go, so a short frame sets the arms low and a tall one high.
/// </summary>
internal abstract class MouldedZevodur(params string[] names) : Zevodur(names)
{
    /// <summary>Gives the limbs of a box of <paramref name="frame"/>'s size and a body of <paramref name="body"/>'s shape, fixed to the head bone.</summary>
    protected BoxMonster Hatch(Xyz frame, Shape body, Coat hide, Coat limbs, Coat? claws = null, double limb = 0.15)
    {
        var monster = Hatch(frame, hide, limbs, claws, limb);
        Body.Carve(Above(-10)).Join(body).On(monster.Head);

        // One foot ahead of the other, so that no cut through the legs looks the same turned half round.
        Stance = pose => pose.Arms(8, 0, 15).Leg(Side.Left, 16, 14, 0, 0, -2).Leg(Side.Right, -4, 2).Grounded();
        return monster;
    }

    /// <summary>The middle of the frame's box, for bodies described about it.</summary>
    protected static Xyz Middle(Xyz frame, double limb = 0.15) => (0, 0.42 - limb * 0.4 + frame.Y / 2, 0);

    /// <summary>A pair of bones on the upper back that beat through every clip, for wings that are tied to the right one and mirrored.</summary>
    protected Bone Wings(Xyz root, double beat, int beats = 4)
    {
        var shoulders = Bone("Wings", Monster.Head, root with { X = 0 });
        var wing = BonePair("Wing", shoulders, root);
        Meanwhile((pose, t) => pose.TurnBoth("Wing", 0, beat * Wave(t, beats, 0.25), -beat * Wave(t, beats)));
        return wing;
    }

    /// <summary>
    /// A cord laid down the body from one height to another, seen from so many degrees round from the front, drifting by
    /// <paramref name="drift"/> degrees on the way and thinning to its foot: a runnel of sauce, a flow of lava.
    /// </summary>
    protected Shape Runnel(double round, double from, double to, double radius, double drift = 0, int steps = 6) => Tube(
    [
        .. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var share = (double)i / steps;
            var angle = (round + drift * share) * Math.PI / 180;
            Xyz way = (Math.Sin(angle), 0, Math.Cos(angle));
            var spot = Body.Shape.Hit(way * 3 + (0, double.Lerp(from, to, share), 0), -way);
            return (spot.Raised(radius * 0.3).Position, radius * (1 - 0.45 * share));
        }),
    ]);
}
