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

    protected static Part Pair(Xyz at, Part part) => at.X == 0 ? part : part.Mirrored();
}
