namespace Zimbrel.Content.Motions;

/// <summary>Marks a public static method that gives a <see cref="Take"/> as a motion that any biped can borrow.</summary>
/// <param name="path">Its folder and file. The clip of "Figure@Move" is named after the move, and any other "Take".</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class SharedAttribute(string path) : Attribute
{
    public string Path => path;
}
