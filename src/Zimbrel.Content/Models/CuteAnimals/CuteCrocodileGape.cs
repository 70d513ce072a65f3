namespace Zimbrel.Content.Models;

/// <summary>An olive crocodile sitting back on its tail with its jaws wide open, showing every tooth, its forepaws up.</summary>
internal sealed class CuteCrocodileGape() : CuteCrocodile("CuteAnimals8/CrocodileB")
{
    private static readonly Coat Scales = 0x6F8A3A;

    protected override void Describe()
    {
        Pivot = (0, 0, 0.05);
        var (croc, _) = Grow(Croc with { Chest = 0.3, Rump = 0.31 }, Scales, 0xF2D06A, Green.Mixed(Yellow, 0.5), gape: 32);
        croc.Body.Paint(Stripes((0, 0.2, 1), 0.05, 0.2) & Above(0.55), Scales.Darker(0.2));

        // Upright on its haunches, the tail laid flat behind as a prop, arms raised.
        Stance = pose => QuadrupedMoves.Rear(pose, 1).TurnBoth(croc.FrontLeg, -70, 0, 20).TurnBoth(croc.FrontShin, -30).Turn(croc.Head, -18, -12, 0).Turn(croc.Tail, -10, 30);
        QuadrupedClips();
    }
}
