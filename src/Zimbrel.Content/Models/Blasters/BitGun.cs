namespace Zimbrel.Content.Models;

/// <summary>A blaster built of big square pixels, as a little game's hero might carry it: stepped barrel and a sight on top.</summary>
internal sealed class BitGun() : Blaster("Bit Gun")
{
    private const double Pixel = 0.2;

    protected override void Describe()
    {
        // Side view, muzzle to the right of the rows; each row's first character is at the back.
        string[] body =
        [
            "..AAAA......",
            ".BBBBBBBBBCC",
            "BBBBBBBBBBCC",
            "BBBBDDBB....",
            "BBB..D......",
            "BBB.........",
            "BBB.........",
            ".BB.........",
        ];
        foreach (var (key, coat) in new[] { ('A', Orange), ('B', Purple), ('C', Yellow), ('D', Charcoal) })
        {
            var rows = body.Select(row => new string([.. row.Select(c => c == key ? '#' : '.')])).ToArray();
            Add(Pixels((-0.2, 1.9, -1.0), Pixel, 0.4, rows).Turned(0, -90, 0).At(0.2, 0, 0), coat.Glossy);
        }
    }
}
