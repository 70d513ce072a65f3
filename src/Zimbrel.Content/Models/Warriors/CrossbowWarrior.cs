/*
 * Builds the crossbowman, from body and face to coat, gear and weapon, in the one pass that
 * Champion.Describe makes through Dress before it sets the shared stance. Stand comes ahead of the
 * clothing, because what follows is measured from Body and Build. ScarfTail then adds the hanging
 * scarf on a chain of links of its own.
 */
namespace Zimbrel.Content.Models;

/// <summary>A crossbowman in a kettle hat and a quilted coat, whose long scarf is jointed and swings.</summary>
internal sealed class CrossbowWarrior() : Champion("GameWarriors3/CrossbowWarriorCustom")
{
    private static readonly Coat Quilt = new Coat(Color.Hex(0xC9A25A)).Matt;
    private static readonly Coat Scarf = new Coat(Color.Hex(0x2C6E8E)).Matt;
    private static readonly Coat Auburn = 0x8A4A2A;

    protected override void Dress()
    {
        // Towards the crossbow that he holds out, so that it does not sweep wide as he turns.
        Pivot = (0, 0, 0.2);
        var build = Usual with { ChestWidth = 0.44, BellyWidth = 0.36, ArmRadius = 0.13, LegRadius = 0.16 };
        Stand(build, 0xE6AC86, top: Quilt, trousers: Scarf.Darker(0.3), shoes: Cocoa);
        Gaze(Green, Auburn, frown: 0.5, size: 0.17, browWidth: 0.4);
        Nose(0.15);
        Smirk();
        Wear(Hairdos.Crop, Auburn);
        Wear(Hairdos.Moustache(0.05).At(0, 0, 0.06), Auburn);
        Wear(KettleHat(), Steel.Satin).Paint(Body.OnHead(Band(0.25, 0.4)), Leather);
        ScarfTail();

        Body.Torso.Paint(Stripes((1, 1, 0), 0.02, 0.16) + Stripes((-1, 1, 0), 0.02, 0.16), Quilt.Darker(0.2));
        // The 9s far exceed the body, so only the width of 0.5 counts. InFrontOf keeps the panel
        // and its star off the back.
        Body.Torso.Paint(Body.Wrap(Box(0.5, 9, 9) & Band(Body.Waist, Breast + 0.3) & InFrontOf(0.05)), Scarf)
            .Paint(Body.Wrap(Extrude(9, 0, StarCorners(5, 0.17, 0.075)).At(0, Breast, 0)) & InFrontOf(0.05), Gold);
        Add(Ring(Build.ChestWidth * 0.45 + 0.1, 0.1).At(0, Neck - 0.05, 0).On(Body.Chest), Scarf);
        Cuffs(Leather, Steel);
        Skirt(Quilt, Scarf, hem: 1.02, radius: 0.5, pleats: 6);
        Belt(Leather, Steel, 0.14);
        Boots(Cocoa, Leather);
        Hang(new Gear(Box(0.2, 0.38, 0.14, 0.04), Leather, (Above(0.12), Scarf))
            .With(Group(3, i => Limb((0.06 * i - 0.06, 0.1, 0), (0.06 * i - 0.06, 0.36, 0), 0.018)), Brown)
            .With(Group(3, i => Cone((0.06 * i - 0.06, 0.34, 0), (0.06 * i - 0.06, 0.44, 0), 0.04, 0.005)), Red), -75, 0.16);
        Wield(Weapons.Crossbow(Brown, Steel));
    }

    /// <summary>A round-topped steel hat with a broad, down-turned brim.</summary>
    private static Shape KettleHat() =>
        Ellipsoid(1.1, 1.05, 1.1).At(0, 0.2, -0.03).Within(Above(0.3), 0.05)
            .Join(Cylinder(1.7, 0.12, 0.05).Bent(-4).At(0, 0.32, -0.03), 0.08);

    /// <summary>
    /// Lays a chain of links, a visible cloth and a set of plain limbs along the same path, so that
    /// the cloth can bend where the links do.
    /// </summary>
    private void ScarfTail()
    {
        Xyz[] path = [(0.22, Neck - 0.02, -0.28), (0.3, Neck - 0.25, -0.44), (0.34, Neck - 0.6, -0.48), (0.36, Neck - 0.95, -0.48), (0.37, Neck - 1.25, -0.48)];
        var links = Dangle("Scarf", Body.Chest, swingLimit: 20, path[1..]);
        // Each piece is 0.05 longer than its stretch of path, so neighbours overlap by that much
        // at a joint and leave no gap when blended.
        var cloth = Group(path.Length - 1, i => Box(0.24, (path[i + 1] - path[i]).Vector.Length() + 0.05, 0.07, 0.03)
            .Aimed(path[i + 1] - path[i]).At(path[i].Toward(path[i + 1], 0.5)));
        // Piece i hangs on the link made from its upper point, path[i]. The first has no such
        // link, since path[0] was left out of the chain, and stays on the chest.
        var flesh = Group(path.Length - 1, i => Limb(path[i], path[i + 1], 0.08).On(i == 0 ? Body.Chest : links[i - 1]));
        Add(Blend(0.04, cloth).Following(flesh), Scarf).Paint(Below(Neck - 1.12), Gold);
    }
}
