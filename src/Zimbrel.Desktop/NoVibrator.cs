/*
 * Reports that no vibrator is present and ignores every pulse.
 */
using Zimbrel.Engine.Hosting;

namespace Zimbrel.Desktop;

internal sealed class NoVibrator : IVibrator
{
    public bool IsPresent => false;

    public void Pulse(int milliseconds, int amplitude)
    {
    }
}
