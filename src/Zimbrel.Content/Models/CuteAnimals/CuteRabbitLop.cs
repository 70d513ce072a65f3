namespace Zimbrel.Content.Models;

/// <summary>A brown-and-white lop-eared bunny sitting up to beg, with a pink bow on one floppy ear.</summary>
internal sealed class CuteRabbitLop() : CuteRabbit("CuteAnimals7/RabbitB")
{
    private static readonly Coat Fur = 0xA7754B;

    protected override void Describe()
    {
        var bunny = Grow(Bunny with { Head = (0.46, 0.4, 0.4) }, Fur, Cream, Brown);
        bunny.Body.Paint(Ellipsoid(0.3, 0.3, 0.34).At(-0.2, 0.7, -0.2).Rough(0.03, 0.1), White);
        bunny.Skull.Paint(Ellipsoid(0.1, 0.3, 0.3).At(bunny.HeadCentre + (0, 0.12, 0.34)), White);
        var ear = Ellipsoid(0.14, 0.42, 0.07).At(0, -0.34, 0);
        Add(ear.Turned(0, 10, 12).At(bunny.Ear.Position + (0.02, 0.06, 0)).On(bunny.Ear), Fur.Darker(0.1))
            .Carve(Ellipsoid(0.09, 0.32, 0.05).At(0, -0.36, 0.05).Turned(0, 10, 12).At(bunny.Ear.Position + (0.02, 0.06, 0)), 0.02, Pink).Mirrored();
        var knot = bunny.Ear.Position + (0.1, -0.08, 0.06);
        var loops = Ellipsoid(0.13, 0.07, 0.05).At(0.12, 0, 0).Turned(0, 0, 20).Mirrored().Join(Sphere(0.05), 0.02);
        Add(loops.Turned(0, 20, 80).At(knot).On(bunny.Ear), Pink.Satin);

        // Up on its haunches, forepaws curled in front of its chest.
        Stance = pose => QuadrupedMoves.Rear(pose, 0.75).TurnBoth(bunny.FrontLeg, -40).TurnBoth(bunny.FrontShin, 60);
        QuadrupedClips();
    }
}
