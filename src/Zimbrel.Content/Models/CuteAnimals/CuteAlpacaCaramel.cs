/*
 * Builds the whole model in Describe: Grow supplies the body and its bones, the ruff, tail and
 * flower crown are then placed from that result, and the clips are registered last.
 */
namespace Zimbrel.Content.Models;

/// <summary>A caramel alpaca, shorn smooth but for a fluffy ruff and a huge topknot crowned with flowers.</summary>
internal sealed class CuteAlpacaCaramel() : CuteAlpaca("CuteAnimals7/Alpaca")
{
    private static readonly Coat Caramel = 0xC98B52;
    private static readonly Coat Fluff = 0xE7C08E;

    protected override void Describe()
    {
        Pivot = (0, 0, 0.2);
        var build = Cria with { Neck = (0, 1.08, 0.16), Chest = 0.3, Rump = 0.33 };
        var alpaca = Grow(build, Caramel, Fluff.Matt, Cocoa, topknot: 1.7);
        var ruff = Limb(alpaca.Neck.Position + (0, 0.12, 0.04), alpaca.Neck.Position + (0, 0.46, 0.06), 0.22, 0.19);
        Add(CuteSheep.Fleece(ruff, curls: 12, radius: 0.11).On(alpaca.Neck), Fluff.Matt);
        FluffyTail(alpaca, Fluff.Matt);

        var top = alpaca.HeadCentre + (0, build.Head.Y * 0.8 + 0.2, -0.04);
        var crown = alpaca.Skull;
        foreach (var (round, coat) in ((double, Coat)[])[(-70, Pink), (-20, Yellow), (30, White), (80, Purple)])
        {
            var at = top + new Xyz(0.2 * Math.Sin(round * Math.PI / 180), -0.06, 0.2 * Math.Cos(round * Math.PI / 180));
            // At 30 degrees the offset from top is (0.1, -0.06, 0.173); adding 0.3 to its height
            // gives (0.1, 0.24, 0.173), so the flower faces up and outward instead of straight
            // out.
            Flower(crown, new Spot(at, ((Xyz)(at - top + (0, 0.3, 0))).Vector.Normalized()), 0.15, coat);
        }

        QuadrupedClips();
    }
}
