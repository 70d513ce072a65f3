/*
 * Lists the wording of the dialogs and toasts, each entry a key with its English and French text,
 * as plain data without any logic.
 */
namespace Zimbrel.Content.Texts;

/// <summary>The words of the dialogs and toasts.</summary>
internal static class DialogTexts
{
    /// <summary>
    /// The arguments go by position: key, English, French. All three are strings, so the compiler
    /// does not notice a swap. Keys are identifiers and need not match the wording:
    /// "ClickBackAgainToExit" speaks of the Esc key. ACCEPTBUTTONNAME is a placeholder for the
    /// label of the button and must stay letter for letter in both languages, or the text shows it
    /// raw or lacks the name. The blank line made by \n\n also stands in both. A new entry needs a
    /// key that is not in the list yet.
    /// </summary>
    public static readonly Phrase[] All =
    [
        new("ClickBackAgainToExit", "Press Esc again to leave", "Appuyez encore sur Échap pour quitter"),
        new("CannotOpen", "Nothing on this computer can open that link", "Aucune application ne peut ouvrir ce lien"),

        new("Important", "Before you play", "Avant de jouer"),
        new("TermsOfServiceAgeRequest",
            "This game is for all ages. It collects nothing and sends nothing.\n\nBy choosing “ACCEPTBUTTONNAME” you agree to its terms and privacy policy.",
            "Ce jeu est pour tous les âges. Il ne collecte rien et n’envoie rien.\n\nEn choisissant « ACCEPTBUTTONNAME », vous acceptez ses conditions et sa politique de confidentialité."),
        new("ACCEPT", "Accept", "Accepter"),

        new("OK", "OK", "OK"),
        new("HelpUs", "Lend us a hand", "Un coup de pouce"),
        new("ThankYou", "Thank you!", "Merci !"),
        new("NoProblem", "No problem", "Pas de souci"),
        new("ReviewLikeMessage", "Are you enjoying the game?", "Le jeu vous plaît-il ?"),
        new("ReviewLikeYes", "Yes, I love it!", "Oui, j’adore !"),
        new("ReviewLikeDontKnow", "I don’t know yet", "Je ne sais pas encore"),
        new("ReviewLikeNo", "Not really", "Pas vraiment"),
        new("ReviewStoreMessage1A", "We’re so glad you like it.", "Nous en sommes ravis."),
        new("ReviewStoreMessage1B", "Kind words inspire new levels.", "Vos avis inspirent de futurs niveaux."),
        new("ReviewStoreMessage2", "Would you leave us a review?", "Voulez-vous nous laisser un avis ?"),
        new("ReviewStoreYes", "Write a review", "Donner mon avis"),
        new("ReviewStoreNo", "No, thanks", "Non, merci"),
        new("ReviewNoStoreMessage",
            "Thanks for giving it a try. We won’t ask again.",
            "Merci d’avoir essayé. Nous ne poserons plus la question."),
        new("AskLater", "Take your time. We’ll ask again later.", "Prenez votre temps. Nous en reparlerons plus tard."),
        new("ReviewDeny", "Have fun with the next puzzle!", "Amusez-vous bien avec la suite !"),
    ];
}
