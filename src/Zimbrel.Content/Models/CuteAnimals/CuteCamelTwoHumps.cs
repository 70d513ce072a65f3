/*
 * Starts from Grow, adds both humps, and only then reads the back's surface between them, because
 * the rug's heights are all measured from that seat.
 */
namespace Zimbrel.Content.Models;

/// <summary>A shaggy two-humped camel with a tasselled rug slung between its humps.</summary>
internal sealed class CuteCamelTwoHumps() : CuteCamel("CuteAnimals4/Camel_B")
{
    private static readonly Coat Shag = 0x9C6A3A;

    protected override void Describe()
    {
        Pivot = (0, 0, 0.1);
        var camel = Grow(Camel with { Chest = 0.38, Rump = 0.37 }, Sandy.Darker(0.08), Shag);
        Hump(camel, 0.25, 0.44, 12, Shag);
        Hump(camel, -0.25, 0.38, -14, Shag);
        camel.Body.Paint(Limb(camel.Neck.Position + (0, -0.2, 0.1), camel.HeadCentre + (0, -0.3, -0.12), 0.2, 0.12).Rough(0.03, 0.08), Shag);

        var seat = camel.Body.Shape.Top(0, 0.01).Position;
        // The axis lies 0.38 below the seat and the radius is 0.44, so the rug clears the seat by
        // 0.06; the box ends it 0.40 below, just above the pompoms at 0.42.
        var rug = Limb((0, seat.Y - 0.38, -0.5), (0, seat.Y - 0.38, 0.5), 0.44, 0.44).Shell(0.04).Within(Box(1.2, 0.56, 0.16).At(0, seat.Y - 0.12, 0.01), 0.03);
        var cloth = Add(rug.On(camel.Chest), Purple.Matt).Paint(Band(seat.Y - 0.36, seat.Y - 0.3), Yellow.Matt).Paint(Band(seat.Y - 0.24, seat.Y - 0.19), Orange.Matt);
        Stick(cloth, Group(3, i => Sphere(0.05).At(0.46, seat.Y - 0.42, -0.08 + 0.09 * i)).Mirrored(), Red.Matt);
        QuadrupedClips();
    }
}
