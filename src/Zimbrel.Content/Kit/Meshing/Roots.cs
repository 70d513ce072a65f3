namespace Zimbrel.Content.Kit;

internal static class Roots
{
    private const int MaxSteps = 5;

    /// <summary>Where a field is zero between two points at which it has opposite signs.</summary>
    public static Vector3 Between(Func<Vector3, float> field, Vector3 from, float atFrom, Vector3 to, float atTo, float tolerance)
    {
        for (var step = 0; ; step++)
        {
            var point = Vector3.Lerp(from, to, atFrom / (atFrom - atTo));
            var value = step < MaxSteps ? field(point) : 0;
            if (MathF.Abs(value) <= tolerance)
                return point;

            // Halving the end that stays keeps a kinked field from being approached from one side only.
            var ease = step == 0 ? 1 : 0.5f;
            if (value < 0 == atFrom < 0)
                (from, atFrom, atTo) = (point, value, atTo * ease);
            else
                (to, atTo, atFrom) = (point, value, atFrom * ease);
        }
    }
}
