using Zimbrel.Engine.Rendering;

namespace Zimbrel.Workbench.Gallery;

/// <summary>One play of a level in pictures. Those after a failure are missing.</summary>
internal sealed class LevelPictures(string name)
{
    public string Name { get; } = name;

    public List<string> ModelKeys { get; set; } = [];

    public string Description { get; set; } = "";

    public Picture? Scrambled { get; set; }

    public Picture? Whole { get; set; }

    public Picture? Icon { get; set; }

    public Picture? EndBeginning { get; set; }

    public Picture? EndUnderWay { get; set; }

    public bool IsComplete => EndUnderWay is not null;
}
