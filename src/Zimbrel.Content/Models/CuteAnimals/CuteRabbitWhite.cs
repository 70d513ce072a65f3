namespace Zimbrel.Content.Models;

/// <summary>A white bunny with tall pink-lined ears, munching a carrot that sticks out of one side of its mouth.</summary>
internal sealed class CuteRabbitWhite() : CuteRabbit("CuteAnimals3/Rabbit")
{
    protected override void Describe()
    {
        var bunny = Grow(Bunny, White, Cream, Blue);
        bunny.Ears(0.82, 0.26, droop: 8, White, Pink, point: 0.35);

        // The carrot's tip is in its mouth and its leaves stick out past one cheek.
        var (tip, top) = (bunny.MuzzleCentre + (-0.04, -0.1, 0.1), bunny.MuzzleCentre + (-0.5, -0.12, 0.06));
        Add(Cone(tip, top, 0.09).Join(Sphere(0.09).At(top), 0.02).On(bunny.Head), Orange.Satin).Paint(Stripes((1, 0, 0), 0.012, 0.07), Orange.Darker(0.2));
        Add(Group(3, i => Tress(top, top + (-0.08, 0.04 + 0.04 * i, 0.03 * (i - 1)), top + (-0.18, 0.08 + 0.12 * i, 0.08 * (i - 1)), 0.05)).On(bunny.Head), Green);
        QuadrupedClips();
    }
}
