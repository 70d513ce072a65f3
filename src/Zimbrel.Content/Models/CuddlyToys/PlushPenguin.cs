namespace Zimbrel.Content.Models;

/// <summary>A plush penguin with a white felt tummy and face, an orange felt beak and big flat feet, in a striped knitted scarf.</summary>
internal sealed class PlushPenguin() : CuddlyToy("CuddlyToys1/PENGUIN")
{
    private static readonly Coat Fur = new Coat(Color.Hex(0x2F3442)).Matt;
    private static readonly Coat Belly = new Coat(Color.Hex(0xF4F1EA)).Matt;
    private static readonly Coat Beak = new Coat(Color.Hex(0xF29A38)).Matt;

    protected override void Describe()
    {
        var toy = Seat(Fur, Beak, headRadius: 0.44, belly: 0.5, spread: 28);
        var centre = toy.HeadCentre;
        toy.Body.Paint(Ellipsoid(0.38, 0.5, 0.4).At(0, 0.64, 0.2) & InFrontOf(0.1) & Above(0.28), Belly);
        Seam(toy.Body, Fur.Lighter(0.15), within: Behind(0));
        Seam(toy.Head, Fur.Lighter(0.15), within: Above(centre.Y + 0.1));
        var face = Ellipsoid(0.2, 0.24, 0.2).At(0.13, 0.02, 0.3).Mirrored(0.1).At(centre);
        toy.Head.Paint(face, Belly);
        ButtonEye(toy.Head, toy.Head.Shape.Front(0.14, centre.Y + 0.06), 0.07, Ink);
        ButtonEye(toy.Head, toy.Head.Shape.Front(-0.14, centre.Y + 0.06), 0.07, Ink);
        var front = toy.Head.Shape.Front(0, centre.Y - 0.08).Position;
        Add(Cone((0, 0, -0.06), (0, -0.05, 0.2), 0.14, 0.03).Scaled(1.3, 0.7, 1).At(front), Beak);

        // The feet are large felt paddles, toes up.
        foreach (var side in (int[])[1, -1])
            Add(Ellipsoid(0.16, 0.22, 0.05).Turned(-20, 0, 0).At(toy.RightFoot with { X = toy.RightFoot.X * side } + (0, 0.08, 0.13)), Beak);

        // The scarf's loose end hangs down the left side of the chest.
        var neck = new Xyz(0, centre.Y - 0.42, 0.04);
        var scarf = Ring(0.38, 0.08).Scaled(1, 1.2, 1.05).At(neck).Join(Tube(((-0.22, -0.04, 0.3), 0.08), ((-0.3, -0.26, 0.4), 0.08), ((-0.3, -0.5, 0.44), 0.08)).At(neck), 0.03);
        Add(scarf, Red.Matt).Paint(Stripes((0, 1, 0.3), 0.05, 0.14) + Stripes((1, 0, 0), 0.03, 0.12) & Below(neck.Y - 0.1), White.Matt);
    }
}
