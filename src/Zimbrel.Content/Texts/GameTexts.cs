/*
 * Lists the wording of the tutorial, the results, the unlock hints and the messages about saved
 * pictures, in English and French. It is plain data in one static array, with no lookup or
 * formatting of its own. Two kinds of insert occur in the texts: the Star tag, which is put in
 * here when the array is built, and capital-letter placeholders such as LEVELPACK, which stay in
 * the text for whoever shows it. Numbers of stars and the rewards for them are written out in the
 * sentences, so a changed unlocking rule means changing the texts too.
 */
namespace Zimbrel.Content.Texts;

/// <summary>The words of the tutorial and of the game screen.</summary>
internal static class GameTexts
{
    /// <summary>
    /// A tag that stands for a picture within the text. Its path is the key under which MarkShelf
    /// offers the earned star, "Sprites/Star", so renaming that mark means changing this constant
    /// as well; nothing checks the link at compile time. Texts that use it need the $ prefix,
    /// without which the braces and the word Star would be shown as they are. Several stars are
    /// written as the tag repeated: {Star}{Star} becomes two tags in a row, with no space between
    /// them.
    /// </summary>
    private const string Star = "<sprite=Sprites/Star>";

    /// <summary>
    /// Each entry is key, English, French, by position. APP_NAME, LEVELPACK and FILE_PATH must stay
    /// exactly as they are in both languages, and line breaks come in equal number in both. Keys
    /// are matched as strings, so "Tutorial_InputSensivity" has to keep its spelling unless its
    /// users change too. The texts for the daily challenge and the three random modes start in
    /// lower case in both languages, so they read as the rest of a sentence. The digit in a key
    /// such as "Tutorial_LevelPackDone2" or "Tutorial_Unlock_LevelPack3Stars" gives the number of
    /// star tags in its text.
    /// </summary>
    public static readonly Phrase[] All =
    [
        new("Welcome", "Welcome to APP_NAME!", "Bienvenue dans APP_NAME !"),
        new("Tutorial_SelectBack", "Click here to go back to your first puzzle.", "Cliquez ici pour revenir à votre premier puzzle."),
        new("Tutorial_SelectLevelPack", "Welcome! Click the first pack", "Bienvenue ! Cliquez sur la première collection"),
        new("Tutorial_SelectLevel", "Click the first level to play.", "Cliquez sur le premier niveau pour jouer."),

        new("Tutorial_RotateObject1", "Drag the background to look around.\nThe mouse wheel zooms.", "Faites glisser le fond pour regarder autour.\nLa molette permet de zoomer."),
        new("Tutorial_RotateSlice", "Drag a slice left or right to turn it.", "Faites glisser une tranche vers la gauche ou la droite pour la tourner."),
        new("Tutorial_MoveSlice", "Drag a slice up or down to move it.", "Faites glisser une tranche vers le haut ou le bas pour la déplacer."),
        new("Tutorial_FlipSlice", "Click a slice to flip it upside down.", "Cliquez sur une tranche pour la retourner."),
        new("Tutorial_RotateObject2", "Drag with two fingers to look around from anywhere.", "Glissez à deux doigts, n’importe où, pour regarder autour."),
        new("Tutorial_ResizeObject", "Pinch to zoom.", "Pincez pour zoomer."),
        new("Tutorial_InputSensivity", "Too quick or too slow? Change the mouse sensitivity in the settings.", "Trop vif ou trop lent ? Changez la sensibilité de la souris dans les réglages."),

        new("Tutorial_Difficulty_Easy", "Move and turn the slices until the model is whole.", "Déplacez et tournez les tranches pour refaire l’objet."),
        new("Tutorial_Hint", "Slices that fit join up!", "Bien ajustées, elles se soudent !"),
        new("Tutorial_Difficulty_Standard",
            "Move, turn and flip the slices until the model is whole. Click a slice to flip it.",
            "Déplacez, tournez et retournez les tranches. Un clic sur une tranche la retourne."),
        new("Tutorial_Difficulty_Hard",
            "More slices, and thinner! Move, turn and flip them until the model is whole.",
            "Des tranches plus nombreuses et plus fines ! Déplacez-les, tournez-les et retournez-les."),
        new("Tutorial_Difficulty_HardChallenge",
            "Beat the clock! Move, turn and flip the slices until the model is whole.",
            "Contre la montre ! Déplacez, tournez et retournez les tranches pour refaire l’objet."),
        new("Tutorial_Rotate", "Turn the slices until they line up.", "Tournez les tranches pour les aligner."),
        new("Tutorial_RotateMove", "Move and turn the slices until they fit.", "Déplacez et tournez les tranches."),
        new("Tutorial_RotateMoveFlip", "Move, turn and flip the slices until they fit.", "Déplacez, tournez et retournez les tranches."),
        new("Tutorial_Silhouettes", "Only the outline can guide you.", "Seul le contour vous guide."),
        new("Tutorial_BrainTeaser", "Careful: some of them turn together!", "Attention : certaines tournent ensemble !"),

        new("Tutorial_DailyChallenge", "the same puzzle for everyone today.\nHow fast can you be?", "le même puzzle pour tous.\nQui sera le plus rapide ?"),
        new("Tutorial_RandomPlay", "a surprise from any pack.\nThe stars you earn count!", "une surprise à chaque partie.\nLes étoiles gagnées comptent !"),
        new("Tutorial_RandomSilhouette", "a surprise in outline,\nfrom those you have unlocked.", "une ombre surprise,\nparmi celles que vous avez débloquées."),
        new("Tutorial_RandomBrainTeaser", "a tricky surprise,\nfrom those you have unlocked.", "une surprise corsée,\nparmi ceux que vous avez débloqués."),

        new("Congratulations", "Well done!", "Bravo !"),
        new("Tutorial_LevelDone", $"Go on to the next level,\nor play this one again for another {Star}.", $"Passez au niveau suivant,\nou rejouez celui-ci pour une autre {Star}."),
        new("Tutorial_ChallengeDone", "Share your time and challenge your friends.", "Partagez votre temps et défiez vos amis."),
        new("Tutorial_LoopDone", "Click to play the next level.", "Cliquez pour passer au niveau suivant."),
        new("Tutorial_LevelPackDone1", $"Every level of LEVELPACK has its {Star}.", $"{Star} à tous les niveaux de « LEVELPACK »."),
        new("Tutorial_LevelPackDone2", $"Every level of LEVELPACK has {Star}{Star}.", $"{Star}{Star} à tous les niveaux de « LEVELPACK »."),
        new("Tutorial_LevelPackDone3", $"Every level of LEVELPACK has {Star}{Star}{Star}.", $"{Star}{Star}{Star} à tous les niveaux de « LEVELPACK »."),
        new("UnlockMoreLevels", "Earn more stars to unlock new puzzles.", "Gagnez d’autres étoiles pour débloquer de nouveaux puzzles."),
        new("SilhouettesUnlocked", "Its silhouettes are unlocked!", "Ses silhouettes sont débloquées !"),
        new("BrainTeasersUnlocked", "Its brain teasers are unlocked!", "Ses casse-tête sont débloqués !"),
        new("PackSilhouettesCompleted1", "You solved every silhouette of LEVELPACK.", "Toutes les silhouettes de « LEVELPACK » sont résolues."),
        new("PackBrainTeasersCompleted1", "You solved every brain teaser of LEVELPACK.", "Tous les casse-tête de « LEVELPACK » sont résolus."),

        new("Tutorial_Unlock_PreviousLevel", "Finish the level before this one to unlock it.", "Terminez le niveau précédent pour débloquer celui-ci."),
        new("Tutorial_Unlock_LevelPack2Stars",
            $"Earn {Star}{Star} on every level of this pack to unlock its silhouettes.",
            $"Gagnez {Star}{Star} à tous les niveaux de cette collection pour débloquer ses silhouettes."),
        new("Tutorial_Unlock_LevelPack3Stars",
            $"Earn {Star}{Star}{Star} on every level of this pack to unlock its brain teasers.",
            $"Gagnez {Star}{Star}{Star} à tous les niveaux de cette collection pour débloquer ses casse-tête."),
        new("Tutorial_Unlock_AnyLevelPack2Stars",
            $"Earn {Star}{Star} on every level of a pack to unlock silhouettes.",
            $"Gagnez {Star}{Star} à tous les niveaux d’une collection pour débloquer des silhouettes."),
        new("Tutorial_Unlock_AnyLevelPack3Stars",
            $"Earn {Star}{Star}{Star} on every level of a pack to unlock brain teasers.",
            $"Gagnez {Star}{Star}{Star} à tous les niveaux d’une collection pour débloquer des casse-tête."),

        new("BestTime", "Best time", "Meilleur temps"),
        new("DownloadError", "Oops! This level could not be loaded.\nPlease try again.", "Oups ! Ce niveau n’a pas pu être chargé.\nVeuillez réessayer."),
        new("CardSaved", "Your picture is saved in\nFILE_PATH", "Votre image est enregistrée dans\nFILE_PATH"),
        new("CannotOpenCard", "Nothing here can open your picture. It is saved in\nFILE_PATH", "Impossible d’ouvrir l’image. Elle est dans\nFILE_PATH"),
        new("CannotSaveCard", "Your picture could not be saved. Please try again.", "Votre image n’a pas pu être enregistrée. Veuillez réessayer."),
    ];
}
