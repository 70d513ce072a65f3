namespace Zimbrel.Engine.Hosting;

/// <summary>One playing of a clip. Calls after its end do nothing.</summary>
public interface IVoice
{
    void Adjust(float volume, float pitch, bool loop);

    void Stop();
}
