namespace Zimbrel.Content.Kit;

/// <summary>
/// A monster that is one rounded box with stubby limbs. The box hangs on the head bone, and the arms on the box.
/// Levels that show one alone stretch it 1.6 times in height, so make it squat and its eyes wide.
/// </summary>
public sealed class BoxMonster : BipedRig
{
    /// <param name="size">Of the box; (1.5, 1.05, 1.15) is usual.</param>
    /// <param name="limb">The radius of arms and legs.</param>
    /// <param name="corner">The radius of the box's edges, as a share of its height.</param>
    public BoxMonster(
        Model model, Xyz size, Coat hide, Coat limbs, Coat? claws, double legLength = 0.42, double armLength = 0.46, double limb = 0.15, double corner = 0.2)
        : base(
            model,
            hip: (size.X * 0.25, legLength, 0),
            ankle: limb * 0.9,
            shoulder: (size.X / 2 + limb * 0.2, legLength + size.Y * 0.4, 0),
            armLength,
            neck: legLength + size.Y * 0.15,
            new Physique { ArmsLow = 28, ArmsHigh = 152, Suppleness = 0.5, HeadRise = size.Y * 0.35 - limb * 0.4, HeadRadii = size * 0.5, IsBoxy = true },
            armsOnHead: true)
    {
        Centre = (0, legLength - limb * 0.4 + size.Y / 2, 0);
        Top = Centre.Y + size.Y / 2;
        Grip = Hand.Position + (limb * 0.3, 0, 0);
        Body = model.Add(Box(size.X, size.Y, size.Z, size.Y * corner).At(Centre).On(Head), hide);
        Arms = model.Add(
            Blend(
                limb * 0.2,
                Limb(UpperArm.Position, Forearm.Position, limb, limb * 0.9).On(UpperArm),
                Limb(Forearm.Position, Hand.Position, limb * 0.9, limb).On(Forearm),
                Box(limb * 2.3, limb * 2.1, limb * 2.5, limb * 0.85).At(Grip).On(Hand)),
            limbs).Mirrored();
        Legs = model.Add(
            Blend(
                limb * 0.3,
                Limb(Thigh.Position, Shin.Position, limb * 1.2, limb * 1.05).On(Thigh),
                Limb(Shin.Position, Foot.Position + (0, limb * 0.3, 0), limb * 1.05).On(Shin),
                Box(limb * 2.8, limb * 1.2, limb * 3.6, limb * 0.55).At(Foot.Position.X, limb * 0.6, limb * 0.5).On(Foot)),
            limbs).Mirrored();

        if (claws is not { } horn)
            return;

        var finger = Limb(Grip + (limb * 0.9, 0, -limb * 0.7), Grip + (limb * 1.7, -limb * 0.25, -limb * 0.7), limb * 0.33, limb * 0.12);
        Xyz toe = (Foot.Position.X - limb * 0.85, limb * 0.5, limb * 2.05);
        var nail = Limb(toe, toe + (0, -limb * 0.2, limb * 0.75), limb * 0.36, limb * 0.13);
        model.Add(finger.Repeated(3, (0, 0, limb * 0.7)).On(Hand), horn).Mirrored();
        model.Add(nail.Repeated(3, (limb * 0.85, 0, 0)).On(Foot), horn).Mirrored();
    }

    public Xyz Centre { get; }

    /// <summary>The height of the box's lid.</summary>
    public double Top { get; }

    public Part Body { get; }

    public Part Arms { get; }

    public Part Legs { get; }

    /// <summary>Carves a wide, grinning mouth that hangs from <paramref name="y"/>, with a tongue and a row of upper teeth.</summary>
    public void Maw(double y, double width, double height, int teeth)
    {
        var lip = Body.Shape.Front(0, y).Position;
        Body.Carve(Ellipsoid(width / 2, height, 0.22).At(lip).Within(Below(y), 0.03), 0.025, lining: 0x4A1622);
        Model.Stick(Body, Ellipsoid(width * 0.22, height * 0.24, 0.1).At(lip + (width * 0.06, -height * 0.74, -0.09)), Blush.Satin);
        for (var i = 0; i < teeth; i++)
        {
            var root = lip + (width * 0.76 * ((i + 0.5) / teeth - 0.5), 0, -0.065);
            var length = height * (i == 0 || i == teeth - 1 ? 0.42 : 0.26);
            Model.Stick(Body, Limb(root, root + (0, -length, 0.015), 0.058, 0.02), White.Satin);
        }
    }
}
