using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>Feeds the shader behind the menus its colours, and the time at which it livens up for a player who lingers.</summary>
public sealed class MenuBackground : Component
{
    private const float EffectDelay = 30;
    private const float DarkerShade = 0.08f;

    private Material Material => Object.Require<Graphic>().Material!;

    public void SetColorScheme(MonochromeColorScheme colorScheme, bool darker)
    {
        var shade = darker ? DarkerShade : 0;
        Material.SetColor("_PrimaryColor", colorScheme.PrimaryColor.Darkened(shade)).SetColor("_SecondaryColor", colorScheme.SecondaryColor.Darkened(shade));
    }

    protected override void OnCreate() => Material.SetFloat("_EffectStart", (float)App.Clock.Time + EffectDelay);
}
