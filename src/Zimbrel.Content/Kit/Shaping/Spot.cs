namespace Zimbrel.Content.Kit;

/// <summary>A place on a surface and the way that the surface faces there.</summary>
public readonly record struct Spot(Xyz Position, Xyz Normal)
{
    /// <summary>The spot lifted off the surface, or sunk into it by a negative height.</summary>
    public Spot Raised(double height) => this with { Position = Position + Normal * height };
}
