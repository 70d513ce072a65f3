/*
 * Checks haptic pulses and collision clicks by what the test device and audio recorded. The
 * haptics test switches the setting off and restarts, so the second StaticInit has to find the
 * stored value. The collision test calls the callbacks by hand on two parts of one model.
 */
using Zimbrel.Engine.Audio;
using Zimbrel.Engine.Physics;
using Zimbrel.Game.Services;

namespace Zimbrel.Tests.Services;

public sealed class FeedbackTests : GameTest
{
    [Fact]
    public void HapticsFollowTheirStoredSwitch()
    {
        HapticsHandler.StaticInit();
        for (var intensity = 0; intensity <= 5; intensity++)
            HapticsHandler.playHaptic(intensity);

        HapticsHandler.HapticsEnabled = false;
        HapticsHandler.playHaptic(4);
        Game.Restart();
        HapticsHandler.StaticInit();
        HapticsHandler.playHaptic(4);

        // Six intensities give three pulses; the two calls made with haptics off, before and after
        // the restart, add none.
        Assert.Equal([1, 1, 10], Game.Device.Pulses.Select(pulse => pulse.Milliseconds));
    }

    [Theory]
    [InlineData(2, "Soft")]
    [InlineData(10, "Hard")]
    public void TwoPartsThatCollideClickOnce(float speed, string clip)
    {
        var model = new SceneObject("Model");
        var (one, other) = (Part(), Part());

        // One contact is reported to both parts with opposite velocities, yet only one voice may
        // start.
        one.OnCollisionBegin(new Collision(other.Object, speed * Vector3.UnitY));
        other.OnCollisionBegin(new Collision(one.Object, -speed * Vector3.UnitY));

        var click = Assert.Single(Game.Audio.Voices);
        // Volume is 0.4 times the speed: 0.8 for the soft clip and 4 for the hard one.
        Assert.Equal((clip, speed * 0.4f), (click.Clip, click.Volume));

        CollisionSound Part()
        {
            var part = new SceneObject("Part", model);
            part.Add<AudioSource>();
            return part.Add(new CollisionSound { crashSoft = new AudioClip("Soft", [0], 1), crashHard = new AudioClip("Hard", [0], 1) });
        }
    }
}
