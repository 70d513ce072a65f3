using Microsoft.Extensions.Logging;
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop;

/// <summary>Writes messages to the log and draws nothing.</summary>
internal sealed class LoggedDialogs : IDialogs
{
    public void Ask(string title, string message, params DialogButton[] buttons) => Toast(message);

    public void Toast(string message) => App.Log.LogInformation("{Message}", message);
}
