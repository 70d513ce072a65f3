namespace Zimbrel.Content.Models;

/// <summary>A dressed <see cref="Biped"/>: what toons and warriors have in common. Call <see cref="Stand"/> first.</summary>
internal abstract partial class Figure(params string[] names) : Model(names)
{
    protected static readonly Coat Leather = 0x7A4727;

    private Coat complexion;

    protected Biped Body { get; private set; } = null!;

    protected BipedBuild Build => Body.Build;

    protected double Neck => Body.Head.Position.Y;

    /// <summary>The height of a badge on the chest.</summary>
    protected double Breast => Build.LegLength + Build.TorsoLength * 0.66;

    /// <summary>The degrees by which what a fist holds leans away from the head.</summary>
    protected virtual double PropLean => 0;

    protected void Stand(BipedBuild build, Coat skin, Coat top, Coat trousers, Coat shoes, Coat? gloves = null) =>
        (Body, complexion) = (new Biped(this, build, skin, top, trousers, shoes, gloves), skin);

    /// <summary>Adds hair or a hat that was made for a head of radius 1 at the origin.</summary>
    protected Part Wear(Shape shape, Coat coat) => Add(Body.OnHead(shape), coat);

    /// <summary>Puts a prop in a fist, gripped at its origin.</summary>
    protected void Wield(Gear gear, Side side = Side.Right) => Fit(gear, shape => Body.Held(shape.Turned(-PropLean, 0, -PropLean / 2), side));

    /// <summary>Straps a shield, made facing +z, to the outside of the left forearm.</summary>
    protected void Guard(Gear shield) => Fit(
        shield,
        shape => shape.Turned(-90, 180, 0).At(Body.Hand.Position + (-0.1, Build.ArmRadius * 1.35, 0)).On(Body.Forearm).Flipped());

    /// <summary>Slings a prop across the back, its top leaning towards the left shoulder by that many degrees.</summary>
    protected void Sling(Gear gear, double lean, double standOff) =>
        Fit(gear, shape => shape.Turned(0, 0, lean).At(Body.Torso.Shape.Back(0, Breast).Position - (0, 0, standOff)).On(Body.Chest));

    /// <summary>Hangs a prop on the belt, that many degrees round from the buckle towards the right.</summary>
    protected void Hang(Gear gear, double round, double standOff = 0.1)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(round));
        Xyz place = (sin * (Build.BellyWidth + standOff), Body.Waist - 0.1, cos * (Build.BellyWidth * Build.Depth + standOff));
        Fit(gear, shape => shape.Turned(-12, round, 0).At(place).On(Body.Hips));
    }

    /// <summary>Puts on a hat of several parts that was made for a head of radius 1 at the origin.</summary>
    protected void Wear(Gear hat) => Fit(hat, Body.OnHead);

    protected void Fit(Gear gear, Func<Shape, Shape> place) => gear.FitTo(this, place);

    /// <summary>Eyes and brows. Like the other features they are measured in radii of the head.</summary>
    protected void Gaze(Coat iris, Coat brows, double frown = 0, double size = 0.2, double browWidth = 0.36)
    {
        var r = Build.Head.X;
        Eyes(Body.Skull, r * 0.38, FaceLevel(0), r * size, iris);
        Brows(Body.Skull, r * 0.39, FaceLevel(size * 1.3 + 0.12 - 0.1 * frown), r * browWidth, brows, frown);
    }

    /// <summary>Wraps the head in a hood and mask that leave a slit. Call it before the eyes are placed.</summary>
    protected void Hood(Coat cloth)
    {
        var slit = Body.OnHead(Box(1.6, 0.76, 1.6, 0.36).At(0, 0.08, 0.95));
        Body.Skull.Join(Body.OnHead(Sphere(0.3).At(0, -0.42, 0.72)), 0.12).Carve(slit - Body.OnHead(Sphere(0.94)), 0.035).Detail(1.2);
        Body.Skull.Paint(Above(0), cloth).Paint(slit.Grown(-0.012), complexion);
    }

    protected void Nose(double size = 0.12) => Stick(
        Body.Skull,
        Ellipsoid(size, size * 0.9, size * 1.1).Scaled(Build.Head.X).At(Body.Skull.Shape.Front(0, FaceLevel(-0.22))),
        complexion.Mixed(Blush, 0.35));

    protected void Ears() => Wear(Ellipsoid(0.15, 0.23, 0.16).At(1, -0.12, 0.05), complexion).Mirrored();

    protected void Blushes() => Cheeks(Body.Skull, Build.Head.X * 0.6, FaceLevel(-0.36), Build.Head.X * 0.17, complexion.Mixed(Blush, 0.7));

    protected void Laugh(double width = 0.54) => Grin(Body.Skull, FaceLevel(-0.38), Build.Head.X * width);

    protected void Smirk(Coat? lips = null) => Smile(Body.Skull, FaceLevel(-0.48), Build.Head.X * 0.4, 0.2, lips);

    /// <summary>The height that lies that many radii above the middle of the head.</summary>
    protected double FaceLevel(double up) => Body.HeadCentre.Y + Build.Head.Y * up;
}
