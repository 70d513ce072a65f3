/*
 * Dresses a snowman on the common Toon body, with short legs and a wide belly set in the build
 * given to Stand. Dress places eyes, nose and mouth on the skull's surface, rounds out the torso,
 * and only then sets the buttons on it. TopHat and Broom build the hat and the hand prop as
 * separate Gear.
 */
namespace Zimbrel.Content.Models;

/// <summary>A snowman come to life: a round white body, coal eyes and buttons, a carrot nose, a top hat, a long scarf and a broom.</summary>
internal sealed class SnowyMan() : Toon("Toons5/Snowy the Man v1.4")
{
    private static readonly Coat Snow = new Coat(Color.Hex(0xF5F9FD)).Matt;
    private static readonly Coat Coal = Ink.Satin;

    protected override void Dress()
    {
        var build = Usual with
        {
            Head = (0.5, 0.48, 0.48),
            LegLength = 0.5,
            TorsoLength = 0.95,
            BellyWidth = 0.6,
            ChestWidth = 0.42,
            Depth = 1,
            ArmRadius = 0.1,
            LegRadius = 0.17,
            FootLength = 0.44,
        };
        Stand(build, Snow, top: Snow, trousers: Snow, shoes: Snow, gloves: 0x3B8FD6);
        var r = Build.Head.X;
        Eyes(Body.Skull, r * 0.34, FaceLevel(0.12), r * 0.12);
        // The carrot is built with its base at the origin and turned there before it moves to the
        // face. Turning it after the move would swing it away from the surface.
        Stick(Body.Skull, Cone((0, 0, 0), (0, 0, 0.42), 0.08, 0.01).Turned(-8, 18, 0).At(Body.Skull.Shape.Front(0, FaceLevel(-0.12)).Position), Orange.Satin)
            .Paint(Stripes((0, 0, 1), 0.008, 0.07), Orange.Darker(0.25));
        // The squared distance from the middle bends the row into a smile: the centre coal is at
        // level -0.48, its neighbours at -0.445 and the outer two at -0.34.
        Stick(Body.Skull, Group(5, i => Sphere(0.035).At(Body.Skull.Shape.Front(0.2 * (i - 2), FaceLevel(-0.48 + 0.035 * Math.Abs(i - 2) * Math.Abs(i - 2))).Position)), Coal);
        Wear(TopHat());

        // Join has to precede the buttons, since they ask Body.Torso.Shape for its front surface.
        // Placed earlier, they would be swallowed by the added belly.
        Body.Torso.Join(Sphere(0.62).At(0, Body.Waist - 0.02, 0), 0.15);
        foreach (var y in new[] { Body.Waist - 0.2, Body.Waist + 0.15, Breast })
            Button(Body.Torso, Body.Torso.Shape.Front(0, y), 0.06, Coal);
        Body.Arms.Paint(Above(-9), Brown).Detail(1);
        // The loop's radius comes from the chest, 0.42 * 0.5 + 0.06 = 0.27, so it follows a change
        // of build. One end hangs in front and the other behind, and both start near the loop so
        // that the scarf reads as one piece.
        var scarf = Ring(Build.ChestWidth * 0.5 + 0.06, 0.1).Turned(8, 0, 0).At(0, Neck - 0.02, 0)
            + Tube(((-0.2, Neck - 0.08, 0.28), 0.1), ((-0.32, Neck - 0.35, 0.4), 0.09), ((-0.36, Neck - 0.6, 0.5), 0.08))
            + Tube(((0.25, Neck, -0.25), 0.09), ((0.5, Neck - 0.2, -0.4), 0.08), ((0.62, Neck - 0.55, -0.35), 0.07));
        Add(scarf.On(Body.Chest), Red.Satin).Paint(Stripes((0, 1, 0), 0.04, 0.16), Green);
        Stick(Body.Torso, Sphere(0.2).At(0.3, 0.12, 0.3) + Sphere(0.13).At(-0.25, 0.1, 0.42), Snow);
        Wield(Broom());
    }

    /// <summary>
    /// The crown spans 0.45 to 1.45 and the brim's top is at 0.5, so the red ribbon, from 0.52 to
    /// 0.72, sits just above the brim.
    /// </summary>
    private static Gear TopHat() => new Gear(Cylinder(0.86, 1.0, 0.06).At(0, 0.95, 0), Coal, (Band(0.52, 0.72), Red.Satin))
        .With(Cylinder(1.2, 0.1, 0.05).At(0, 0.45, 0), Coal)
        .With(Group(3, i => Ellipsoid(0.14, 0.34, 0.09).Turned(0, 0, 30 - 30 * i).At(0.72 + 0.1 * i, 0.95 + 0.12 * (i % 2), 0.45)), Green)
        .With(Sphere(0.1).At(0.7, 0.66, 0.6) + Sphere(0.09).At(0.84, 0.7, 0.52), Red.Glossy)
        .Placed(shape => shape.Turned(-6, 0, -13).At(-0.22, 0.45, 0));

    /// <summary>
    /// The bristles widen from 0.1 at the stick to 0.28 at the floor end, and the red binding lies
    /// near the narrow end, where they are tied.
    /// </summary>
    private static Gear Broom() => new Gear(Limb((0, -0.7, 0), (0, 0.5, 0), 0.065), Brown.Satin)
        .With(Cone((0, -0.7, 0), (0, -1.2, 0), 0.1, 0.28).Rough(0.02, 0.05), Sand.Matt, (Band(-0.82, -0.76), Red))
        .Placed(shape => shape.Turned(0, 0, -8).At(0, 0.15, 0));
}
