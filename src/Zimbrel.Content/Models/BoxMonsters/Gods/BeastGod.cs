namespace Zimbrel.Content.Models;

/// <summary>
/// A temple god with a body of its own in place of the box: a trunk with shoulders, a neck and an animal's head over
/// it, and arms and legs of the same hide, banded in gold.
/// </summary>
internal abstract class BeastGod(params string[] names) : TempleZevodur(names)
{
    private double limb;

    /// <summary>Hatches limbs for a frame of <paramref name="frame"/>'s size, swaps the box for <paramref name="body"/> and raises the right fist.</summary>
    protected BoxMonster Incarnate(Xyz frame, Shape body, Coat hide, Coat? limbs = null, double limb = 0.12)
    {
        this.limb = limb;
        var god = Hatch(frame, hide, limbs ?? hide, limb: limb, corner: 0.3);
        Body.Carve(Above(-10)).Join(body.On(god.Head));
        Brandish();
        return god;
    }

    /// <summary>Gold bands round each upper arm and wrist, with a lapis line through them.</summary>
    protected void Armbands()
    {
        var (shoulder, elbow, wrist) = (Monster.UpperArm.Position, Monster.Forearm.Position, Monster.Hand.Position);
        var upper = Cylinder(shoulder.Toward(elbow, 0.45), shoulder.Toward(elbow, 0.7), limb * 1.16, 0.02).On(Monster.UpperArm);
        var cuff = Cylinder(elbow.Toward(wrist, 0.62), elbow.Toward(wrist, 0.95), limb * 1.12, 0.02).On(Monster.Forearm);
        Add(upper + cuff, Gold.Glossy)
            .Paint(Limb(shoulder.Toward(elbow, 0.56), shoulder.Toward(elbow, 0.6), limb * 1.4) + Limb(elbow.Toward(wrist, 0.77), elbow.Toward(wrist, 0.81), limb * 1.4), Lapis.Glossy)
            .Mirrored();
    }

    /// <summary>
    /// Swaps the fists for hands closed round the grip: a palm, four curled fingers and a thumb, each finger tipped with
    /// a nail or claw of its own coat that is <paramref name="claw"/> long.
    /// </summary>
    protected void Hands(double finger, double claw, Coat nails)
    {
        var grip = Monster.Grip;
        Monster.Arms.Carve(Box(limb * 3, limb * 2.6, limb * 3, limb * 0.8).At(grip + (limb * 0.4, 0, 0)), 0.01);
        var palm = Ellipsoid(limb * 1.05, limb * 1.2, limb * 1.1).At(grip + (-limb * 0.2, 0, 0));
        var fingers = Group(
            from i in Enumerable.Range(0, 4)
            let y = limb * (0.6 - 0.4 * i)
            select Tube(finger, grip + (0, y, -limb * 0.5), grip + (limb * 0.85, y, -limb * 0.1), grip + (limb * 0.8, y, limb * 0.75), grip + (limb * 0.2, y, limb * 0.9)));
        var thumb = Tube(finger * 1.1, grip + (-limb * 0.3, limb * 0.7, limb * 0.5), grip + (limb * 0.3, limb * 0.9, limb * 0.8));
        Monster.Arms.Join(Blend(finger * 0.5, palm, fingers, thumb).On(Monster.Hand), 0.04);
        var tips = Group(
            from i in Enumerable.Range(0, 4)
            let y = limb * (0.6 - 0.4 * i)
            select Cone(grip + (limb * 0.3, y, limb * 0.9), grip + (limb * 0.3 - claw * 0.7, y - claw * 0.3, limb * 0.9 + claw * 0.7), finger * 0.9));
        Add(tips.On(Monster.Hand), nails).Mirrored();
    }

    /// <summary>Swaps each foot for three long toes, and one behind for a bird, each ending in a claw.</summary>
    protected void Feet(Coat skin, Coat claws, double toe, bool spur = false)
    {
        var x = Monster.Foot.Position.X;
        var r = limb;
        var toes = Group(
            from i in Enumerable.Range(-1, 3)
            select Tube(((x, r * 0.5, 0), r * 0.5), ((x + i * r * 0.6, r * 0.4, toe * 0.6), r * 0.36), ((x + i * r * 0.9, r * 0.3, toe), r * 0.3)));
        var heel = Ellipsoid(r * 0.85, r * 0.6, r * 0.9).At(x, r * 0.55, 0);
        var foot = spur ? Blend(0.03, heel, toes, Tube(r * 0.3, (x, r * 0.4, 0), (x, r * 0.3, -r * 1.3))) : Blend(0.03, heel, toes);
        Monster.Legs.Carve(Below(r * 1.3)).Join(foot.On(Monster.Foot), 0.05).Paint(Below(r * 1.2), skin);
        var nails = Group(
            from i in Enumerable.Range(-1, 3)
            select Cone((x + i * r * 0.9, r * 0.3, toe - r * 0.1), (x + i * r * 1.0, r * 0.05, toe + r * 0.45), r * 0.3));
        Add((spur ? nails + Cone((x, r * 0.3, -r * 1.2), (x, r * 0.05, -r * 1.7), r * 0.28) : nails).On(Monster.Foot), claws).Mirrored();
    }

    /// <summary>A sun disc upright on the crown, squat so that the levels' stretch makes it round, with a gold rim.</summary>
    protected void Sun(Bone crown, Xyz middle, double radius, Coat disc)
    {
        var squat = Cylinder((0, 0, -0.04), (0, 0, 0.04), radius, 0.03).Scaled(1, 0.66, 1).At(middle);
        Add(squat.On(crown), disc);
        Add(Ring(radius, 0.035).Turned(90, 0, 0).Scaled(1, 0.66, 1).At(middle).On(crown), Gold.Glossy);
    }
}
