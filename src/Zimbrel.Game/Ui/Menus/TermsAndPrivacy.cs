/*
 * Fills two labels with localized, underlined text on the first frame and opens the matching site
 * page through Links, which shows a toast when the page cannot be opened.
 */
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>The terms and the privacy policy as two underlined links.</summary>
public sealed class TermsAndPrivacy : LocalizedUI
{
    public Label PrivacyText = null!;
    public Label TermsText = null!;

    public static void ShowTerms() => Links.OpenSitePage("terms-of-service.html");

    public static void ShowPrivacy() => Links.OpenSitePage("privacy-policy.html");

    protected override void OnFirstFrame()
    {
        SetLocalizedUI(PrivacyText, "<u>", "Privacy", "</u>");
        SetLocalizedUI(TermsText, "<u>", "Terms", "</u>");
    }
}
