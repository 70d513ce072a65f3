/*
 * Shows one question at a time and, apart from it, one toast. Ask only adds to a queue; ShowNext
 * takes the oldest entry and builds its dialog, provided none is open. A click on an answer runs
 * Choose, which frees the dialog field, starts the fade, opens the next question and then reports
 * the answer. The field therefore stands for the question still awaiting an answer, not for one
 * that is fading out.
 */
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Hosting;
using Zimbrel.Engine.Widgets;

namespace Zimbrel.Game.Ui;

/// <summary>Dialogs and toasts drawn in the game's own window. Dialogs wait their turn; a toast replaces the one before.</summary>
public sealed class WindowDialogs : IDialogs
{
    private const float DialogWidth = 280;
    private const float ButtonHeight = 36;
    private const float WidestToast = 330;
    private const float ToastLift = 76;

    /// <summary>A toast of more characters than this stays up longer.</summary>
    private const int ShortToast = 50;

    private readonly Queue<(string Title, string Message, DialogButton[] Buttons)> waiting = [];
    private SceneObject? dialog;
    private SceneObject? toast;

    /// <summary>
    /// Only a click on a button frees the way for the next question, so each question needs at
    /// least one button.
    /// </summary>
    public void Ask(string title, string message, params DialogButton[] buttons)
    {
        waiting.Enqueue((title, message, buttons));
        ShowNext();
    }

    public void Toast(string message)
    {
        // The earlier toast goes without a fade, so two never overlap.
        toast?.DestroyNow();
        toast = Layer("Toast", Layers.Toast);
        var bubble = toast.Child("Bubble").At((0.5f, 0), 0, 0, y: ToastLift).Shape("Pill", Palette.Ink)
            .Column(padding: new Padding(16, 16, 9, 9), fitsHeight: true).With(new WidgetGroup()).Animated("Toast");
        var label = bubble.Child("Message").Prose(12.5f, message, Color.White).Require<Label>();
        // The bubble hugs short text and stops at the widest size. With 32 units of padding, a
        // label of 100 gives 132, while one of 298 or more gives 330.
        bubble.Widget().Width = MathF.Min(WidestToast, label.PreferredWidth + bubble.Require<StackLayout>().Padding.Total.X);
        bubble.Widget().Pivot = new Vector2(0.5f, 0);
        bubble.Require<Animator>().Play(message.Length > ShortToast ? "Linger" : "Show");
        bubble.Require<Animator>().Update(0);
    }

    private static SceneObject Layer(string name, int order)
    {
        var layer = Canvas.Create(name, order);
        layer.OutlivesScene = true;
        return layer;
    }

    private static IEnumerable<Wait> FadeAway(SceneObject closed)
    {
        var animator = closed.Require<Animator>();
        animator.Play("Hide");
        yield return Wait.Until(() => animator.NormalizedTime >= 1);
        closed.Destroy();
    }

    /// <summary>
    /// Does nothing while a question is open or when none is waiting, so Ask and Choose can both
    /// call it without checking.
    /// </summary>
    private void ShowNext()
    {
        if (dialog is not null || !waiting.TryDequeue(out var next))
            return;

        dialog = Layer("Dialog", Layers.Dialog).Plain(Palette.Scrim).Solid().With(new WidgetGroup()).Animated("PopUp");
        dialog.Require<Canvas>().IsModal = true;
        var panel = dialog.Child("Panel").Centred(DialogWidth, 0).Shape("Card").Column(7, new Padding(20, 20, 18, 18), fitsHeight: true);
        // Above is null when there is no Splash scene or it holds no Logo.
        panel.Add(new StaysBelow { Above = App.Scenes.Find("Splash")?.Find("Logo")?.Widget() });
        panel.Child("Title").Text(20, next.Title);
        panel.Child("Message").Prose(13, next.Message).Require<Label>().Margins = new Padding(0, 0, 0, 8);
        foreach (var answer in next.Buttons)
        {
            // The last answer is the one that says yes.
            var tint = ReferenceEquals(answer, next.Buttons[^1]) ? Palette.Mint : Palette.Mist;
            panel.Child(answer.Label).Tall(ButtonHeight).Shape("Pill", tint).Clickable(() => Choose(answer)).Child("Text").Inset(10, 10).Text(14, answer.Label);
        }

        dialog.Require<Animator>().Update(0);
    }

    private void Choose(DialogButton answer)
    {
        var closed = dialog!;
        dialog = null;
        // The dialog stays visible while it fades. A second click in that time would run Choose
        // again, with the field null or already holding the next question.
        closed.Require<WidgetGroup>().CatchesPointer = false;
        closed.Require<Canvas>().IsModal = false;
        // The routine gets the closed dialog as an argument because the field may soon refer to
        // the next one.
        closed.Require<Canvas>().StartRoutine(FadeAway(closed));
        ShowNext();
        // Runs last, when the field is up to date: a question asked from here opens at once if
        // none is waiting, and otherwise queues.
        answer.Chosen();
    }
}
