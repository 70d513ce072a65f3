namespace Zimbrel.Game.Ui;

/// <summary>Opens pages outside the game, and says so when nothing can.</summary>
public static class Links
{
    public static void Open(string address) => App.Shell.Open(address, () => App.Dialogs.Toast(ScreenManager.LocalizedUITable["CannotOpen"]));

    public static void OpenSitePage(string page) => Open($"{ZimbrelGame.Settings.SiteAddress}/{page}");
}
