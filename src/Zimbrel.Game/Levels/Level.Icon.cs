using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Rendering;
using Zimbrel.Engine.Storage;
using static System.FormattableString;

namespace Zimbrel.Game.Levels;

// An icon is a convenience: whatever the disk does, the level goes on.
public sealed partial class Level
{
    public const int IconSize = 500;

    private string IconFile => GetIconPath(GetIconFolder());

    public string GetIconFolder() => Path.Combine(App.Folders.Data, "Icons", Invariant($"{(int)LevelPackId}"));

    public string GetIconPath(string iconPath) => Path.Combine(iconPath, Invariant($"{LevelNumber}{LevelPackMode.GetKeyAddon(levelPackMode)}.png"));

    public bool HasIcon() => File.Exists(IconFile);

    public void SetIcon(Picture picture) => OnDisk(() => Files.WriteWhole(IconFile, picture.ToPng()));

    /// <summary>Null when there is none. A damaged icon is dropped, so that the next play makes it again.</summary>
    public Picture? GetIcon()
    {
        Picture? icon = null;
        if (HasIcon() && OnDisk(() => icon = Picture.FromPng(File.ReadAllBytes(IconFile))) && icon is null)
            DeleteIcon();
        return icon;
    }

    public void DeleteIcon()
    {
        if (HasIcon())
            OnDisk(() => File.Delete(IconFile));
    }

    private static bool OnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            App.Log.LogWarning("A level's icon is out of reach: {Reason}", fault.Message);
            return false;
        }
    }
}
