namespace Zimbrel.Content.Models;

/// <summary>A green crocodile with a toothy closed-mouth grin standing up on its hind legs with its tail curled round to one side.</summary>
internal sealed class CuteCrocodileGrin() : CuteCrocodile("CuteAnimals4/CrocodileA")
{
    private static readonly Coat Scales = 0x4E9A43;

    protected override void Describe()
    {
        Pivot = (0, 0, 0.05);
        var croc = Grow(Croc, Scales, 0xE8DC9A, Yellow.Mixed(Orange, 0.3));
        croc.Body.Paint(Patches(0.14, 0.3) & Above(0.5), Scales.Darker(0.15));
        // Up on its hind legs, so that it fills as much height as length.
        Stance = pose => QuadrupedMoves.Rear(pose, 0.85).Turn(croc.Head, 0, 10, 5).Turn(croc.Tail, -40);
        QuadrupedClips();
    }
}
