namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    /// <summary>A uniform Catmull-Rom spline. It passes through all its control points but the first and the last.</summary>
    public sealed class CRSpline(Vector3[] controlPoints)
    {
        private readonly Vector3[] pts = [.. controlPoints];

        public Vector3 Interp(float t) => TazmoTween.Interp(pts, t);
    }
}
