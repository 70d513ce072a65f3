namespace Zimbrel.Content.Models;

/// <summary>A toy spaceship, nose to +z, with the thrusters and canopies that the fleet shares.</summary>
internal abstract class Spaceship(string name) : Model("Spaceships1/" + name)
{
    protected static readonly Coat Plasma = new(Color.Hex(0x9FE8FF), 1);

    /// <summary>A bell nozzle pointing backwards from its throat, with a plasma flame; placed off the middle, it comes in a pair.</summary>
    protected void Thruster(Xyz throat, double radius, Coat bell, double flame = 2.6)
    {
        var r = radius;
        var nozzle = Lathe((0.55 * r, 0.35 * r), (0.62 * r, 0), (0.8 * r, -0.4 * r), (r, -0.75 * r), (0.85 * r, -0.78 * r), (0.5 * r, -0.2 * r), (0.45 * r, 0.35 * r))
            .Turned(90, 0, 0).At(throat);
        Pair(throat, Add(nozzle, bell).Paint(Behind(throat.Z - 0.6 * r), Steel));
        Pair(throat, Add(Limb(throat - (0, 0, 0.5 * r), throat - (0, 0, flame * r), 0.72 * r, 0.1 * r), White.Matt).Glowing()
            .Fade(Behind(throat.Z - 0.45 * flame * r), Plasma.Matt, 0.8 * r)
            .Fade(Behind(throat.Z - 0.8 * flame * r), Blue.Lighter(0.3).Matt, 0.8 * r));
    }

    /// <summary>A glass bubble over a cockpit, with a streak of reflected sky.</summary>
    protected Part Bubble(Xyz at, double width, double height, double length) =>
        Add(Ellipsoid(width, height, length).At(at) & Above(at.Y - 0.2 * height), Pane)
            .Fade(Above(at.Y + 0.7 * height), Sky.Glossy, height);

    /// <summary>A pilot in an open cockpit carved into the top of a part: shoulders, a helmet with a wrap-round visor, and a windscreen ahead.</summary>
    /// <param name="size">About the helmet's radius.</param>
    protected void Pilot(Part hull, double z, double size, Coat helmet, Coat stripe)
    {
        var (seat, s) = (hull.Shape.Top(0, z).Position, size);
        hull.Carve(Ellipsoid(1.3 * s, 0.9 * s, 1.8 * s).At(seat + (0, 0.15 * s, 0.2 * s)), 0.03, Ink);
        Add(Ellipsoid(1.15 * s, 0.75 * s, 0.8 * s).At(seat - (0, 0.3 * s, 0.1 * s)), stripe.Matt);
        var head = seat + (0, 0.8 * s, 0);
        var visor = Ellipsoid(1.02 * s, 0.45 * s, 1.1 * s).At(head + (0, 0.05 * s, 0.25 * s)) & InFrontOf(head.Z + 0.1 * s);
        Add(Sphere(s).At(head), helmet).Detail(1.4)
            .Paint(Box(0.36 * s, 4, 4).At(head) & Above(head.Y + 0.2 * s), stripe)
            .Paint(visor.Grown(0.01), Ink.Glossy)
            .Paint(visor & Band(head.Y + 0.12 * s, head.Y + 0.22 * s), Sky.Glossy);
        // A glass screen that curves round the front of the cockpit: low enough to show the helmet over it.
        var (centre, wall) = (seat + (0, 0, 0.9 * s), 0.05);
        var glass = Ellipsoid(1.3 * s, 0.7 * s, 1.3 * s).At(centre) - Ellipsoid(1.3 * s - wall, 0.7 * s - wall, 1.3 * s - wall).At(centre);
        Add(glass & Beyond(seat + (0, 0, 1.3 * s), (0, 0.35, 1)), Sky.Glossy).Detail(1.6);
    }

    protected static Part Pair(Xyz at, Part part) => at.X == 0 ? part : part.Mirrored();
}
