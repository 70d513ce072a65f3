namespace Zimbrel.Engine.Hosting;

/// <summary>Messages that stand above the scene and outlive it.</summary>
public interface IDialogs
{
    /// <summary>Shows a modal message that closes only by one of its one to three buttons.</summary>
    void Ask(string title, string message, params DialogButton[] buttons);

    void Toast(string message);
}
