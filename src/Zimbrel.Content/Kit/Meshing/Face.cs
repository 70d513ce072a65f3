namespace Zimbrel.Content.Kit;

/// <summary>A triangle of a <see cref="Surface"/>, with the number of the coat that it wears.</summary>
internal readonly record struct Face(int A, int B, int C, int Coat = 0)
{
    public int this[int corner] => corner == 0 ? A : corner == 1 ? B : C;

    public Face Reversed => this with { B = C, C = B };
}
