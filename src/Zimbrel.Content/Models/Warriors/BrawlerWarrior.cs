/*
 * Models a boxer whose braid hangs on joints of its own. Dress sets the proportions, has Stand
 * build the body, then adds head, hair, shorts and boots, with Braid and Gloves called on the way.
 * Both helpers read positions from Body, so they must run after Stand.
 */
namespace Zimbrel.Content.Models;

/// <summary>A boxer in big red gloves, whose long braid is jointed and swings.</summary>
internal sealed class BrawlerWarrior() : Champion("GameWarriors2/FemaleCustom")
{
    private static readonly Coat Glove = Red.Glossy;
    private static readonly Coat Jersey = new Coat(Color.Hex(0x2FA7A0)).Satin;
    private static readonly Coat Chestnut = 0x5A3020;

    protected override void Dress()
    {
        var build = Usual with
        {
            LegLength = 1.3,
            TorsoLength = 1.05,
            Head = (0.44, 0.46, 0.44),
            ArmLength = 0.58,
            ChestWidth = 0.36,
            BellyWidth = 0.27,
            ArmRadius = 0.1,
            LegRadius = 0.14,
            HandRadius = 0.12,
        };
        Stand(build, 0xE2A57E, top: Jersey, trousers: Navy, shoes: White);
        Gaze(Green, Chestnut, frown: 0.6, size: 0.21, browWidth: 0.34);
        Nose(0.09);
        Smirk(0xB03050);
        Wear(Hairdos.Crop.Join(Hairdos.Fringe, 0.05), Chestnut);
        Wear(Hats.Headband(White));
        Wear(Sphere(0.34).At(0, 0.98, -0.3).Join(Ellipsoid(0.3, 0.34, 0.3).At(0.03, 1.3, -0.33), 0.08), Chestnut);
        Braid();

        BareArms(0.2);
        // A spacing of 9 is far more than the torso's height, so the slanted stripe appears just
        // once, through Breast.
        Body.Torso.Paint(Band(Body.Waist, Body.Waist + 0.32), 0xE2A57E).Paint(Band(Body.Waist - 0.02, Body.Waist + 0.05) + Stripes((0, 1, 1), 0.03, 9).At(0, Breast, 0), White);
        Body.Legs.Paint(Below(Body.Shin.Position.Y + 0.1), 0xE2A57E);
        // The shorts end 0.25 above the shin joint while bare skin starts at 0.1 above it, so navy
        // cloth still shows under the hem and no skin does.
        var hem = Body.Shin.Position.Y + 0.25;
        Add(Cone((0, hem, 0), (0, Body.Waist, 0), 0.2, 0.18).At(Build.Hip.X, 0, 0).On(Body.Thigh), Navy).Paint(Below(hem + 0.05), White).Mirrored();
        Add(Body.Wrap(Band(Body.Waist - 0.08, Body.Waist + 0.06), 0.06), Navy).Paint(Band(Body.Waist - 0.03, Body.Waist + 0.01), Gold);
        Gloves();
        Boots(White, Red);
    }

    /// <summary>Gloves much bigger than fists, laced at the wrist, so that no one takes her for anyone but a boxer.</summary>
    private void Gloves()
    {
        var (grip, wrist) = (Body.Grip, Body.Hand.Position);
        // The second, smaller ellipsoid sits 0.19 forward of the grip and is blended in as the
        // thumb.
        var mitt = Ellipsoid(0.18, 0.16, 0.17).At(grip + (0.02, 0.02, 0)).Join(Ellipsoid(0.08, 0.1, 0.1).At(grip + (0.02, -0.02, 0.19)), 0.05);
        var cuff = Cylinder(wrist - (0.2, 0, 0), wrist + (0.02, 0, 0), 0.15, 0.04);
        Add((mitt + cuff).On(Body.Hand), Glove).Paint(Box(0.06, 1, 1).At(wrist - (0.12, 0, 0)), White)
            .Paint(Box(0.3, 0.06, 0.1).At(grip + (0.06, 0.2, 0.08)), White).Mirrored();
    }

    private void Braid()
    {
        double[] radii = [0.11, 0.13, 0.12, 0.1, 0.04];
        Xyz[] path = [(0, 0.36, -0.4), (0.02, 0.08, -0.62), (0.06, -0.3, -0.66), (0.1, -0.7, -0.64), (0.14, -1.05, -0.64)];
        // The points are written relative to the head's centre and moved here into body space, so
        // the braid follows a change of proportions.
        path = Array.ConvertAll(path, point => point + Body.HeadCentre);
        // The root, path[0], is left out because it stays fixed to the head; the joints begin at
        // path[1].
        var links = Dangle("Braid", Body.Head, swingLimit: 20, path[1..]);
        var knots = Group(radii.Length - 1, i => Hairdos.Plait(path[i], path[i + 1], radii[i], 3));
        // Segment 0 belongs to the head and segment i to links[i - 1], the joint at its upper end.
        // These plain limbs only tell the finer plait and its tie which joint to follow. With five
        // radii, i runs from 0 to 3, so path needs five points.
        var flesh = Group(radii.Length - 1, i => Limb(path[i], path[i + 1], radii[i]).On(i == 0 ? Body.Head : links[i - 1]));
        Add(knots.Following(flesh), Chestnut);
        Add(Hairdos.PlaitTie(path[3], path[4], 0.12).Following(flesh), White);
    }
}
