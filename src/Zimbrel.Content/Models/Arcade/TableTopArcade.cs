namespace Zimbrel.Content.Models;

/// <summary>A table-top cabinet under glass: a game of our own on its top, a nucleus throwing off neutrons to be caught, a control panel at each end, and a drink on one corner.</summary>
internal sealed class TableTopArcade() : ArcadeCabinet("TableTopNeutronis")
{
    // Our own game: a nucleus spins in its ring of electrons, and the cup at the bottom catches the neutrons that it throws off.
    private static readonly string[] Atom =
    [
        "c.c.c.....s.ss",
        "..............",
        "....s.........",
        "...oooooo.....",
        "..o......o..s.",
        ".o..nbn...o...",
        ".o..bnb...o...",
        ".o..nbn..eo...",
        "..o......o....",
        "e..oooooo.....",
        "..............",
        ".......b......",
        "..............",
        "s.......b.....",
        "..............",
        ".........b....",
        "........c...c.",
        "........ccccc.",
    ];

    protected override void Describe()
    {
        Pivot = (0, 0.45, 0);
        var table = Add(Box(0.95, 0.7, 1.3, 0.06).At(0, 0.42, 0), Sky.Glossy).Paint(Below(0.12), Navy.Glossy);
        Add(Box(0.7, 0.07, 0.7, 0.03).At(0, 0.035, 0), Charcoal.Satin);
        foreach (var side in new[] { 1, -1 })
            table.Paint(Word(table.Shape.Hit((side * 2, 0.45, 0), (-side, 0, 0)), 0.034, "NEUTRONIS"), Navy.Glossy);
        var top = table.Shape.Top(0, 0);
        table.Paint(Box(0.74, 0.2, 1.0, 0.03).At(top.Position), Screen);
        foreach (var (ink, coat) in new[] { ('s', White.Matt), ('o', Lime.Matt), ('n', Red.Matt), ('b', Sky.Matt), ('e', Yellow.Matt), ('c', Orange.Matt) })
            table.Paint(Pixels((-0.35, 0.45, -0.15), 0.05, 0.3, Layer(Atom, ink)).Flipped().Turned(90, 0, 0).At(top.Position), coat);

        foreach (var end in new[] { 1, -1 })
        {
            var panel = Add(Box(0.7, 0.16, 0.26, 0.05).At(0, 0.62, end * 0.76), Navy.Glossy);
            Controls(panel, end * 0.15, end * 0.76, end > 0 ? Red : Yellow, end > 0 ? [Yellow, Lime] : [Red]);
        }

        Add(Lathe((0.1, 0), (0.12, 0.24)).At(0.33, 0.79, 0.45), Red.Glossy).Detail(1.3).Paint(Above(1.0), Cocoa.Glossy);
        Add(Cylinder((0.3, 1.0, 0.43), (0.38, 1.2, 0.4), 0.02), White.Glossy);
    }
}
