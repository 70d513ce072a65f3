/*
 * Chooses what follows a finished round: disposal, a restart or a return.
 */
namespace Zimbrel.Game.Tween;

public sealed partial class TazmoTween
{
    public enum LoopType
    {
        none,
        loop,
        pingPong,
    }
}
