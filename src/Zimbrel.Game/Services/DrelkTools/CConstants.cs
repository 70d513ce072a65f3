namespace Zimbrel.Game.Services.DrelkTools;

/// <summary>Where developer tools put their menu entries.</summary>
public static class CConstants
{
    public const string ROOT_MENU = "Tools/DrelkTools/";
    public const string ASSETS_MENU = "Assets/DrelkTools/";
}
