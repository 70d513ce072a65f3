using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Has a material draw the picture beside it in every frame, at a share of the screen's resolution.</summary>
public sealed class ShaderUIBackground : Component
{
    public Material ImageMaterial = null!;
    public float resolution = 0.25f;

    protected override void OnLateFrame() =>
        Object.Require<RawImage>().Live = new LivePicture(ImageMaterial, (int)(resolution * App.Screen.Width), (int)(resolution * App.Screen.Height));
}
