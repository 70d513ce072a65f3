namespace Zimbrel.Engine.Hosting;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    bool IsPresent { get; }

    /// <param name="milliseconds">How long the pulse lasts.</param>
    /// <param name="amplitude">From 1 to 255.</param>
    void Pulse(int milliseconds, int amplitude);
}
