using Zimbrel.Engine.Widgets;
using Zimbrel.Game.Levels;

namespace Zimbrel.Game.Ui;

/// <summary>What the scrolling and the modal frame share: a title over a column, a background and a back button.</summary>
public abstract class TitledFrame : ScreenListener
{
    protected const int minimumHorizontalPadding = 10;

    public Label Title = null!;
    public StackLayout TitlePadding = null!;
    public MenuBackground BackgroundShader = null!;
    public Widget backButton = null!;
    public SceneObject[] Buttons = [];
    public bool ColorFromCurrentLevel;

    protected Tutorial tutorial = null!;

    protected MonochromeColorScheme Scheme => MonochromeColorScheme.ColorSchemeWithId(SchemeId);

    protected MonochromeColorScheme Complement => MenuColors.ComplementOf(SchemeId);

    private int SchemeId => ColorFromCurrentLevel ? MenuColors.CurrentLevelSchemeId : MenuColors.SchemeId;

    protected override void OnCreate() => tutorial = Object.Require<Tutorial>();

    protected void TintButtons()
    {
        backButton.Object.Tint(Complement.PrimaryColor);
        foreach (var button in Buttons)
            button.Part("Mask/Fill").Tint(Complement.PrimaryColor);
    }

    /// <summary>The height that the column's padding, spacing and other members leave to the title block.</summary>
    protected float RoomForTitle(StackLayout column, float height) =>
        height - column.Padding.Total.Y
        - column.Object.Children.Where(child => child.IsActive && child != TitlePadding.Object)
            .Sum(child => (child.Get<LayoutElement>()?.PreferredHeight ?? child.Widget().Height) + column.Spacing);

    protected void PlaceTutorialOnBackButton()
    {
        tutorial.PositionTutorialText();
        tutorial.SetPosition(new Vector3(backButton.PositionIn(Widget), 0));
    }
}
