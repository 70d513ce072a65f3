/*
 * Collects what a test does with pointer, wheel, back key and fingers, and hands it over as one
 * sample. Sample also moves the state on: wheel and back are reset, lifted fingers go, and the
 * others come to rest until touched again.
 */
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Input;

namespace Zimbrel.Testing;

/// <summary>A mouse, a back key and fingers that a test moves between frames.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<Touch> fingers = [];
    private float wheel;
    private bool back;

    public bool TouchSupported { get; set; }

    public Vector2 Pointer { get; set; }

    public MouseButtons Buttons { get; set; }

    public void Scroll(float notches) => wheel += notches;

    public void PressBack() => back = true;

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void Touch(int finger, Vector2 position)
    {
        var index = fingers.FindIndex(touch => touch.FingerId == finger);
        if (index < 0)
            fingers.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
        else
            fingers[index] = new Touch(finger, TouchPhase.Moved, position, position - fingers[index].Position);
    }

    public void Lift(int finger, TouchPhase how = TouchPhase.Ended)
    {
        // The finger must be down, or the index is -1 and the list throws. It stays listed so that
        // the next sample can report how it ended.
        var index = fingers.FindIndex(touch => touch.FingerId == finger);
        fingers[index] = fingers[index] with { Phase = how };
    }

    public InputSample Sample()
    {
        // The fingers are copied before the clean-up below, so a new finger shows as Began in this
        // sample and as Stationary in the next.
        var sample = new InputSample(Pointer, Buttons, wheel, back, fingers.ToArray());
        (wheel, back) = (0, false);
        fingers.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        return sample;
    }
}
