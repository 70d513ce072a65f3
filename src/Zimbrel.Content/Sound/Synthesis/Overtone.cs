namespace Zimbrel.Content.Sound;

/// <summary>One way in which a struck thing vibrates. Its pitch, level and life are relative to the note's own.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Life);
