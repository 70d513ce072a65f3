namespace Zimbrel.Content.Kit;

/// <summary>Poses a skeleton for the moment <paramref name="t"/> of a clip, from 0 at its start to 1 at its end. It runs every frame.</summary>
public delegate void Motion(Pose pose, double t);
