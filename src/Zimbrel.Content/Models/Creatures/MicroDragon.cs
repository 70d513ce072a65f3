namespace Zimbrel.Content.Models;

/// <summary>A dragon no bigger than a kitten, with a head too big for it and wings too small. One of them has met a bad end.</summary>
internal abstract class MicroDragon(string name) : Model(name)
{
    protected const string Clip = "dragon_all";
    protected const string Head = nameof(Head);
    protected const string Wing = nameof(Wing);
    protected const string Tail = nameof(Tail);

    protected static readonly Coat Hide = ((Coat)0x3FB7A8).Satin;
    protected static readonly Coat Belly = ((Coat)0xF6D77A).Satin;
    protected static readonly Coat Membrane = ((Coat)0xF08A5D).Satin;
    protected static readonly Coat Spines = Membrane;

    /// <summary>The head as it sits on a standing body, with a pale muzzle, horns, ears and nostrils. Returns the face.</summary>
    protected Part Noggin(Bone head)
    {
        var skull = Sphere(0.42).At(0, 1.3, 0.08).Join(Ellipsoid(0.28, 0.2, 0.25).At(0, 1.18, 0.4), 0.12);
        var face = Add(skull.On(head), Hide).Paint(Ellipsoid(0.26, 0.12, 0.2).At(0, 1.1, 0.45), Belly);
        Add(Cone((0.2, 1.6, -0.05), (0.3, 1.85, -0.2), 0.08, 0.015).Mirrored().On(head), Belly.Darker(0.1));
        Add(Ellipsoid(0.16, 0.07, 0.12).Turned(0, 0, 30).At(0.4, 1.42, -0.05).Mirrored().On(head), Membrane);
        return face.Carve(Sphere(0.03).At(0.08, 1.24, 0.63).Mirrored(), 0.01, lining: Ink);
    }

    /// <summary>
    /// A bat's wing: an arm to the wrist, fingers fanning from it with a membrane scalloped between them, and a thumb claw.
    /// The rim runs from the first finger's tip through each web to the last web, which meets the body.
    /// </summary>
    /// <param name="thumb">From the wrist to the claw's tip.</param>
    /// <param name="hem">The radius of a rounded edge along the rim; the fingers are thickened to cap it at their tips. 0 for none.</param>
    protected Part[] BatWing(Bone wing, Xyz shoulder, Xyz wrist, Xyz thumb, Xyz[] rim, double thickness, Shape tips, double hem = 0)
    {
        var web = Add(Folds(thickness, wrist, rim).On(wing) + Sheet(thickness, shoulder, wrist, rim[^1]).On(wing), Membrane).Fade(tips, Membrane.Lighter(0.25), 0.5);
        if (hem > 0)
            Add(Chain(hem, rim).On(wing), Membrane).Fade(tips, Membrane.Lighter(0.25), 0.5);
        var fingers = Group((rim.Length - 1) / 2 + 1, i => Limb(wrist, rim[2 * i], 0.032 + hem / 2, hem > 0 ? hem + 0.008 : 0.018));
        var bones = Add(Limb(shoulder, wrist, 0.05, 0.04).On(wing) + fingers.On(wing), Hide);
        var claw = Add(Cone(wrist, wrist + thumb, 0.04, 0.005).On(wing), Belly.Darker(0.1));
        return [web, bones, claw];
    }
}

/// <summary>The tiny dragon, alive and pleased with itself, wings up.</summary>
internal sealed class MicroDragonAlive() : MicroDragon("vA/micro_dragon_fino")
{
    protected override void Describe()
    {
        var head = Bone(Head, Root, (0, 1.05, 0.05));
        var wing = BonePair(Wing, Root, (0.22, 0.95, -0.25));
        var tail = Bone(Tail, Root, (0, 0.35, -0.35));

        var body = Ellipsoid(0.4, 0.48, 0.38).At(0, 0.6, 0).Join(Ellipsoid(0.22, 0.2, 0.3).At(0.24, 0.22, 0.12).Mirrored(), 0.1);
        Add(body.On(Root), Hide).Paint(Ellipsoid(0.3, 0.4, 0.2).At(0, 0.6, 0.25), Belly).Paint(Stripes((0, 1, 0), 0.02, 0.1) & Ellipsoid(0.3, 0.4, 0.3).At(0, 0.6, 0.25), Belly.Darker(0.12));
        Add(Group(3, i => Cone((0.24 + 0.08 * (i - 1), 0.08, 0.36), (0.25 + 0.1 * (i - 1), 0.06, 0.5), 0.035)).Mirrored().On(Root), White);
        Add(Tube(0.07, (0.3, 0.8, 0.1), (0.34, 0.62, 0.3), (0.2, 0.58, 0.38)).On(Root), Hide).Mirrored();

        var face = Noggin(head);
        Eyes(face, x: 0.17, y: 1.36, radius: 0.12, Orange);
        Smile(face, 1.08, 0.18);

        Xyz wrist = (0.6, 1.4, -0.45);
        Xyz[] rim = [(0.98, 1.5, -0.56), (0.8, 1.26, -0.52), (1.04, 1.08, -0.56), (0.8, 0.93, -0.5), (0.74, 0.7, -0.46), (0.3, 0.72, -0.3)];
        foreach (var part in BatWing(wing, (0.22, 0.95, -0.25), wrist, (0.02, 0.16, -0.02), rim, 0.035, Beyond(wrist, (1, -0.4, 0))))
            part.Mirrored();

        var tip = Prism(3, (0, 0, 0), (0, 0.04, 0), 0.12, 0.12).Turned(90, 0, 0).At(0.32, 0.15, -0.95);
        Add(Tube(((0, 0.35, -0.3), 0.14), ((0.1, 0.15, -0.6), 0.09), ((0.3, 0.14, -0.9), 0.04)).On(tail) + tip.On(tail), Hide);
        Add(Group(4, i => Cone((0, 1.0 - 0.18 * i, -0.36 + 0.02 * i), (0, 1.06 - 0.18 * i, -0.48), 0.05)).On(Root), Spines);

        Stance = pose => pose.TurnBoth(Wing, 0, -10, 18).Turn(Tail, 0, 20, 0).Turn(Head, -6, 12, 0);
        Loop(Clip, 0.8, (pose, t) => pose.TurnBoth(Wing, 0, -10, 18 + 25 * Wave(t)).Turn(Tail, 0, 20 * Wave(t, 1, 0.25), 0).Move(0, 0.08 * Bounce(t), 0));
    }
}
