/*
 * Asks the player whether the game is liked and whether a review may follow, and shows the short
 * replies to those answers. The two requests wrap each button in a local Answer function that
 * updates the stored counters, sends analytics where due and then calls back. The replies record
 * nothing. Everything ends in an OpenDialog overload, which passes the buttons on in order.
 */
using Zimbrel.Engine.Hosting;
using Zimbrel.Game.Ui;

namespace Zimbrel.Game.Services;

// Each button records its own answer before it calls back. The agreeing answer comes last.
public sealed partial class InterstitialLogic
{
    /// <summary>
    /// Three answers in two flags: yes is (true, false), no is (false, false) and undecided is
    /// (false, true). Both are never true together.
    /// </summary>
    public delegate void LikeAnswered(bool happy, bool dontKnow);

    public static void LikeAppRequest(LikeAnswered done)
    {
        OpenDialog(
            Text("HelpUs"),
            Text("ReviewLikeMessage"),
            Button("ReviewLikeNo", () => Answer(happy: false, dontKnow: false)),
            Button("ReviewLikeDontKnow", () => Answer(happy: false, dontKnow: true)),
            Button("ReviewLikeYes", () => Answer(happy: true, dontKnow: false)));

        // Recording comes first, so the numbers in the report already count this answer. Only an
        // undecided player stays eligible for the question, and a yes is not reported here.
        void Answer(bool happy, bool dontKnow)
        {
            InterstitialLikeDisplayed(shouldDisplayAgain: dontKnow);
            if (!happy)
                Report(dontKnow ? "dont_know" : "dont_like", intersticialMode: true);
            done(happy, dontKnow);
        }
    }

    /// <summary>
    /// The mode picks the heading and the first sentence, and goes into the report. It has no
    /// effect on the counters.
    /// </summary>
    public static void ReviewRequest(Action<bool> done, bool intersticialMode)
    {
        OpenDialog(
            Text(intersticialMode ? "ThankYou" : "HelpUs"),
            Text(intersticialMode ? "ReviewStoreMessage1A" : "ReviewStoreMessage1B") + "\n" + Text("ReviewStoreMessage2"),
            Button("ReviewStoreNo", () => Answer(reviewDone: false)),
            Button("ReviewStoreYes", () => Answer(reviewDone: true)));

        // The store page opens before the callback runs. A refusal is counted and reported too,
        // but leaves the stored permission to ask as it was.
        void Answer(bool reviewDone)
        {
            ReviewDisplayed(reviewDone);
            Report(reviewDone ? "like_review" : "like_no_review", intersticialMode);
            if (reviewDone)
                Links.Open(ScreenManager.GetReviewUrl());
            done(reviewDone);
        }
    }

    public static void HappyThanks(Action done) => OpenDialog(Text("ThankYou"), Text("ReviewNoStoreMessage"), Button("OK", done));

    public static void HappyLater(Action done) => OpenDialog(Text("ThankYou"), Text("AskLater"), Button("OK", done));

    public static void ReviewDeny(Action done) => OpenDialog(Text("NoProblem"), Text("ReviewDeny"), Button("OK", done));

    public static void OpenDialog(string title, string message, DialogButton ok) => App.Dialogs.Ask(title, message, ok);

    public static void OpenDialog(string title, string message, DialogButton yes, DialogButton no, bool invertButtons = false) =>
        App.Dialogs.Ask(title, message, invertButtons ? [no, yes] : [yes, no]);

    /// <summary>
    /// The parameter names stand for positions, not meanings: LikeAppRequest passes its no answer
    /// as yes. Inverting swaps the outer two and keeps the neutral one in the middle.
    /// </summary>
    public static void OpenDialog(string title, string message, DialogButton yes, DialogButton neutral, DialogButton no, bool invertButtons = false) =>
        App.Dialogs.Ask(title, message, invertButtons ? [no, neutral, yes] : [yes, neutral, no]);

    private static string Text(string key) => ScreenManager.LocalizedUITable[key];

    private static DialogButton Button(string key, Action chosen) => new(Text(key), chosen);

    /// <summary>
    /// Reads the counters at the moment of sending, so call it after they have been updated.
    /// </summary>
    private static void Report(string answer, bool intersticialMode) => App.Analytics.Send("review_popup", data: new Dictionary<string, object>
    {
        ["answer"] = answer,
        ["intersticialMode"] = intersticialMode,
        ["review_number"] = NumberOfReviewRequested,
        ["interstitial_review_number"] = NumberOfIntersticialLikeRequested,
    });
}
