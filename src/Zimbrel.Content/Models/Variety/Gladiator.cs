/*
 * Dresses a Biped as an arena fighter. Describe makes the body from an adjusted build, then Head
 * and Dress add to it, and last come the arms and armour. Positions are read from the body's
 * joints and surfaces, so most gear follows a change of build, and On ties a piece to the joint it
 * should move with. The Biped must therefore exist before anything else is added.
 */
namespace Zimbrel.Content.Models;

/// <summary>A bearded prize-fighter of the arena, in a broad-brimmed crested helmet, with a short sword and a small round shield.</summary>
internal sealed class Gladiator() : Model("GameWarriors_v2/MaleCustom")
{
    private static readonly Coat Skin = Peach.Mixed(Tan, 0.5);
    private static readonly Coat Bronze = Gold.Mixed(Brown, 0.2);

    protected override void Describe()
    {
        // The with expression copies the Warrior build and changes the copy, so the shared preset
        // stays as it was.
        var build = BipedBuild.Warrior
            with
        { LegLength = 1.2, ArmLength = 0.8, Head = (0.4, 0.42, 0.4), ChestWidth = 0.5, ArmRadius = 0.155, HandRadius = 0.2 };
        var body = new Biped(this, build, Skin, top: Skin, trousers: Skin, shoes: Brown, gloves: Bronze);
        Head(body);
        Dress(body);

        var wrist = body.Hand.Position;
        Add(Cylinder(wrist - (0.3, 0, 0), wrist - (0.02, 0, 0), 0.18, 0.03).On(body.Forearm), Cocoa)
            .Paint(Stripes((1, 0, 0), 0.04, 0.13), Bronze).Mirrored();
        // Tipped back in the fist, so that the blade rises beside him instead of reaching ahead as he walks.
        Props.Sword(0.75, Gold).FitTo(this, shape => body.Held(shape.Turned(30, 0, 0)));
        // The strap point lies 0.12 back from the hand and 1.35 arm radii up, about 0.21, which
        // clears the arm's own 0.155. It is measured on one arm, and Flipped then moves the shield
        // to the other.
        var strap = body.Hand.Position + (-0.12, build.ArmRadius * 1.35, 0);
        Props.RoundShield(Red.Darker(0.15), Bronze).FitTo(this, shape => shape.Scaled(0.6).Turned(-90, 180, 0).At(strap).On(body.Forearm).Flipped());
        for (var plate = 0; plate < 3; plate++)
        {
            // The plates step outwards by 0.12 while their height and depth shrink, from 0.24 and
            // 0.27 to 0.19 and 0.22, so they overlap like scales.
            var shell = Ellipsoid(0.2, 0.24 - 0.025 * plate, 0.27 - 0.025 * plate).Within(Above(-0.06), 0.03);
            Add(shell.At(body.UpperArm.Position + (0.12 * plate, 0.03, 0)).On(body.UpperArm).Flipped(), plate == 1 ? Steel : Bronze);
        }

        var knee = body.Shin.Position;
        var greave = Limb(knee + (0, -0.06, 0.05), knee + (0, -0.32, 0.04), 0.16, 0.14).Join(Sphere(0.11).At(knee + (0, 0.03, 0.14)), 0.03);
        Add(greave.On(body.Shin), Bronze).Mirrored();
        body.Shoes.Paint(Stripes((0, 0.4, 1), 0.05, 0.12) & Above(0.06), Skin);
    }

    private void Head(Biped body)
    {
        // Eyes, brows and nose use model heights counted from here. Shapes passed through OnHead
        // use head-sized units instead, such as the helmet's radius of 1.14, so the two kinds of
        // number must not be mixed.
        var y = body.HeadCentre.Y;
        Eyes(body.Skull, 0.14, y + 0.02, 0.068, Green);
        Brows(body.Skull, 0.14, y + 0.125, 0.17, Cocoa, frown: 0.6);
        Stick(body.Skull, Ellipsoid(0.065, 0.075, 0.08).At(body.Skull.Shape.Front(0, y - 0.08)), Skin.Mixed(Blush, 0.4));
        var beard = Add(body.OnHead(Ellipsoid(0.72, 0.5, 0.6).At(0, -0.7, 0.45).Join(Sphere(0.3).At(0, -1.1, 0.75), 0.25)), Cocoa.Matt);
        // The beard has been through OnHead already, so its front is probed in model heights
        // again.
        beard.Paint(Box(0.17, 0.05, 0.2, 0.025).At(beard.Shape.Front(0, y - 0.24)), White);

        var opening = Box((-0.72, -2, 0.2), (0.72, 0.5, 2), 0.25);
        var helmet = Sphere(1.14).At(0, 0.06, -0.03).Within(Above(-0.7), 0.1).Carve(opening, 0.06);
        // The steel band begins at 0.52, just above the top of the face opening at 0.5.
        Add(body.OnHead(helmet), Bronze).Paint(body.OnHead(Band(0.52, 0.68)), Steel);
        var brim = Cylinder(1.32, 0.1, 0.04).Within(Behind(1.05), 0.1).Turned(-8, 0, 0).At(0, 0.42, -0.1);
        Add(body.OnHead(brim), Bronze).Paint(body.OnHead(Box(4, 1, 0.25).At(0, 0.4, -1.5)), Steel);
        // Eight pieces run from 32 degrees forward to 101 degrees back, and the blend closes them
        // into one ridge.
        var crest = Blend(0.06, 8, i => Limb((0, 1, 0), (0, 1.72, 0), 0.17, 0.25).Turned(32 - 19 * i, 0, 0));
        Add(body.OnHead(crest), Red.Matt);
    }

    private void Dress(Biped body)
    {
        var waist = body.Waist;
        // The spacing of 9 is far larger than the torso, so a single stripe lands on it and makes
        // the shoulder strap.
        var strap = Stripes((0.8, 1, 0), 0.14, 9).At(0, waist + 0.46, 0);
        Add(body.Wrap(strap, 0.035), Brown);
        Button(body.Torso, body.Torso.Shape.Front(0, waist + 0.46).Raised(0.03), 0.1, Bronze);
        Add(body.Wrap(Band(waist - 0.06, waist + 0.13), 0.06), Cocoa);
        Add(Cylinder(0.16, 0.08, 0.03).StandingOn(body.Torso.Shape.Front(0, waist + 0.04).Raised(0.07)).On(body.Hips), Gold);

        // The flap is lowered by half its length so that its top edge is the hinge. Tilting it by
        // -17 then swings the lower end outwards, before it moves to the belt and is repeated
        // twelve times round the hips.
        var flap = Box(0.19, 0.48, 0.07, 0.035).At(0, -0.24, 0).Turned(-17, 0, 0).At(0, waist, 0.31);
        Add(flap.Around(12).Scaled(1.12, 1, 1).On(body.Hips), Red.Darker(0.15)).Paint(Below(waist - 0.38), Gold);
        body.Torso.Paint(Below(waist), Cocoa);
        body.Legs.Paint(Above(waist - 0.45), Cocoa);
    }
}
