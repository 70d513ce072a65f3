namespace Zimbrel.Engine.Widgets;

/// <summary>Where content sits in spare room, as shares counted from the left and from the top.</summary>
public readonly record struct Alignment(float FromLeft, float FromTop)
{
    public static Alignment Top => new(0.5f, 0);

    public static Alignment Left => new(0, 0.5f);

    public static Alignment Centre => new(0.5f, 0.5f);

    public static Alignment Right => new(1, 0.5f);

    public static Alignment Bottom => new(0.5f, 1);

    internal float Along(int axis) => axis == 0 ? FromLeft : FromTop;
}
