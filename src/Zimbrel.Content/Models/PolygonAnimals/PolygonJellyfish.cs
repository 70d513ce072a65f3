/*
 * Models a jellyfish as a bell with studs and a skirt, and ten strands hanging below it. Describe
 * builds the bell, calls Strand for each tentacle and arm, and keeps the returned bone chains for
 * the idle loop to sway. Heights are reckoned from Rim, so changing it moves the whole animal up
 * or down.
 */
namespace Zimbrel.Content.Models;

/// <summary>A blue jellyfish that drifts aslant, trailing ribbons and frilled arms of unequal lengths.</summary>
internal sealed class PolygonJellyfish() : PolygonAnimal("PolygonAnimals1/JellyFish Blue")
{
    private const int Tentacles = 7;
    private const int Arms = 3;
    /// <summary>
    /// Strand makes this many bones and the idle loop indexes as many, so both must use the same
    /// constant.
    /// </summary>
    private const int Links = 3;
    private const double Rim = 2.1;

    private static readonly Coat Azure = 0x3F93EE;
    private static readonly Coat Ice = 0xB4E8FA;
    private static readonly Coat Lilac = 0xB48CF0;

    protected override void Describe()
    {
        var body = Bone("Rim", Root, (0, Rim, 0));
        // The bell has its own bone under the body so that its pulsing scale is set apart from the
        // strands, which hang from the body.
        var bell = Bone("Bell", body, (0, Rim + 0.1, 0));
        var dome = Ellipsoid(0.82, 0.8, 0.82).Leaning(0.1, 0).Within(Above(0), 0.08).At(0, Rim, 0);
        // Higher bands come later because they overlap lower ones: above Rim + 0.66 the last Sky
        // coat replaces the mixed one.
        var cap = Cut(dome.On(bell), Azure, 0.2).Paint(Above(Rim + 0.42), Azure.Mixed(Sky, 0.5)).Paint(Above(Rim + 0.66), Sky)
            .Paint(Below(Rim + 0.16), Blue);
        var stud = Prism(5, (0, -0.08, 0), (0, 0.01, 0), 0.13, 0.1, 0.045);
        Stick(cap, Group(dome.Scatter(9, Above(Rim + 0.3)).Select(stud.StandingOn)), Ice);
        Add(Spike((0, Rim + 0.14, 0.7), (0, Rim - 0.24, 0.92), 0.21).Around(13).On(bell), Lilac.Lighter());

        var strands = new List<Bone[]>();
        for (var i = 0; i < Tentacles; i++)
        {
            // Stepping by 3 modulo 5 gives 1.3, 1.9, 1.5, 2.1, 1.7, 1.3, 1.9, so neighbours in the
            // row differ in length.
            var length = 1.3 + 0.2 * (i * 3 % 5);
            strands.Add(Strand($"Tentacle{i}", body, (double)i / Tentacles, reach: 0.58, length, radius: 0.06, i % 2 == 0 ? Sky : Azure));
        }

        for (var i = 0; i < Arms; i++)
            strands.Add(Strand($"Arm{i}", body, (i + 0.3) / Arms, reach: 0.2, length: 1.7 + 0.28 * i, radius: 0.15, i == 1 ? Pink : Lilac, frilled: true));

        Loop("JellyFish_Idle", 2.6, (pose, t) =>
        {
            // Width and height change by opposite amounts, so the bell narrows as it grows taller
            // and widens as it flattens.
            var squeeze = 0.09 * Wave(t);
            pose.Move(0, 0.1 * Wave(t, 1, 0.15), 0).Turn(body, 4, 0, -6).Scale(bell, 1 - squeeze, 1 + squeeze, 1 - squeeze);
            for (var i = 0; i < strands.Count; i++)
            {
                // The phase shifts by 0.2 per link, so the bend travels along the strand; the 0.14
                // per strand keeps them from swaying in unison.
                for (var link = 0; link < Links; link++)
                    pose.Turn(strands[i][link], 7 * Wave(t, 1, 0.2 * link + 0.14 * i), 0, 7 * Wave(t, 1, 0.2 * link + 0.25));
            }
        });
    }

    /// <param name="turn">Where it hangs, as a share of the way round the bell.</param>
    /// <param name="frilled">Gives it ruffles down both sides, as the arms round the mouth have.</param>
    private Bone[] Strand(string name, Bone parent, double turn, double reach, double length, double radius, Coat coat, bool frilled = false)
    {
        // Many short links that taper to a point and sway in growing waves read as soft, where a few even ones read as pipes.
        const int Steps = 5;
        var (bones, flesh) = (new Bone[Links], new Shape[Links]);
        for (var link = 0; link < Links; link++)
        {
            // Links start at steps 0, 5 and 10, and each ends on the point where the next begins,
            // which leaves no gap at the joints.
            var first = link * Steps;
            bones[link] = Bone($"{name}_{link}", link == 0 ? parent : bones[link - 1], Point(first));
            var span = Group(Steps, i => Limb(Point(first + i), Point(first + i + 1), Girth(first + i), Girth(first + i + 1)));
            // The tilt flips between -25 and 25 by the running step, not by i, so it keeps
            // alternating from one link to the next.
            if (frilled)
                span += Group(Steps, i => Ellipsoid(1.25 * Girth(first + i), 0.55 * Girth(first + i), 0.3 * Girth(first + i))
                    .Turned(0, 360 * turn + 90 * (i % 2), 25 * ((first + i) % 2 * 2 - 1)).At(Point(first + i)));
            flesh[link] = span.On(bones[link]);
        }

        Cut(Group(flesh), coat, frilled ? 0.1 : 0.06).Paint(Below(Rim - 0.75 * length), coat.Lighter(0.45));
        return bones;

        // Tapers to a quarter of the radius at step 15, for example from 0.06 to 0.015.
        double Girth(int step) => radius * (1 - 0.75 * step / (Links * Steps));

        Xyz Point(int step)
        {
            var share = (double)step / (Links * Steps);
            var outward = reach + (0.05 + 0.16 * share) * Wave(share, 2.5, turn) * Ramp(share, 0, 0.15);
            var sway = (0.04 + 0.12 * share) * Wave(share, 2, turn + 0.3);
            // Outward and sway use the same two waves of turn, swapped and with one sign reversed,
            // so the sway is at right angles to the spoke on which the strand hangs.
            return (outward * Wave(turn) + sway * Wave(turn, 1, -0.25), Rim + 0.08 - length * share, outward * Wave(turn, 1, -0.25) - sway * Wave(turn));
        }
    }
}
