using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Gives the image beside it a picture that redraws itself, made anew at a reduced size whenever the screen changes.</summary>
public sealed class ScaledShaderForRawImage : ScreenListener
{
    public float ReductionRatio = 1;
    public Material material = null!;

    protected override void OnFirstFrame() => LayOutForScreen();

    protected override void ScreenDimensionsChanged(float width, float height, Rect safeArea) =>
        Object.Require<RawImage>().Live = new LivePicture(material, (int)(width / ReductionRatio), (int)(height / ReductionRatio));
}
