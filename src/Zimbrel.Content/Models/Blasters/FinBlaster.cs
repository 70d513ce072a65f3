namespace Zimbrel.Content.Models;

/// <summary>The finned one: a little rocket of a gun, with three swept fins at the back and a nose cone at the front.</summary>
internal sealed class FinBlaster() : Blaster("Pistol30")
{
    protected override void Describe()
    {
        var hull = SmoothLathe((0, -0.9), (0.22, -0.8), (0.3, -0.3), (0.3, 0.4), (0.22, 0.9), (0.07, 1.25), (0, 1.28)).Turned(90, 0, 0).At(0, 1.2, 0);
        Add(hull, Lime.Glossy).Paint(InFrontOf(0.75), White.Glossy).Paint(Band(0, 10) & InFrontOf(0.05) & Behind(0.15), Purple.Glossy);
        Add(Group(3, i => Extrude(0.1, 0.035, (0, 0), (0.55, -0.35), (0.6, -0.2), (0.2, 0.45), (0, 0.55)).Turned(0, 90, 0).Turned(0, 0, 120 * i + 90).At(0, 1.2, -0.45)), Purple.Glossy);
        Add(Cylinder((0, 1.2, -1.05), (0, 1.2, -0.85), 0.15, 0.03), Chrome);
        Add(Sphere(0.16).Scaled(1, 0.8, 1.4).At(0, 1.5, -0.05), Sky.Mixed(Pane, 0.3).Glossy);
        Lens((0, 1.2, 1.32), 0.08, Yellow);
        Grip((0, 0.97, -0.25), Lime.Darker(0.15).Glossy, Purple.Glossy, rake: 22);
    }
}
