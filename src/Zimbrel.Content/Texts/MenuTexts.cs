/*
 * Supplies menu, settings and loading wordings as Phrase entries, pairing a key with its English
 * and French text. TextShelf joins this list with the dialog and game phrases into the UITexts
 * table, then turns that table into one dictionary per language. A key must therefore be unique
 * across all three lists, not just here, or ToDictionary throws when the table is built. Entries
 * are found by key, so their order here is free.
 */
namespace Zimbrel.Content.Texts;

/// <summary>The words of the menus, the settings and the loading screen.</summary>
internal static class MenuTexts
{
    /// <summary>
    /// Type plain spaces in the French: TextShelf turns a space before !, ?, :, ; or » into a
    /// no-break one, so "niveaux ?" cannot be split across two lines. The French credit begins with
    /// such a space, so it must not be trimmed. LEVEL_NUMBER and APP_NAME are markers inside the
    /// wording, and a translation has to keep them exactly as the English spells them.
    /// </summary>
    public static readonly Phrase[] All =
    [
        new("Tagline", "Slide it. Turn it. Make it whole.", "Glissez, tournez, reconstituez."),
        new("QuickPlay", "Quick play", "Partie rapide"),
        new("LevelPacks", "Level packs", "Collections"),
        new("DailyChallenge", "Daily challenge", "Défi du jour"),
        new("RandomPlay", "Random level", "Niveau au hasard"),
        new("RandomSilhouette", "Random silhouette", "Silhouette au hasard"),
        new("RandomBrainTeaser", "Random brain teaser", "Casse-tête au hasard"),
        new("MoreLevels", "Want more levels?", "Envie d’autres niveaux ?"),
        new("New", "NEW", "NOUVEAU"),

        new("Levels", "Levels", "Niveaux"),
        new("Silhouettes", "Silhouettes", "Silhouettes"),
        new("BrainTeasers", "Brain teasers", "Casse-tête"),
        new("Level", "Level LEVEL_NUMBER", "Niveau LEVEL_NUMBER"),
        new("Easy", "Easy", "Facile"),
        new("Standard", "Standard", "Normal"),
        new("Hard", "Hard", "Difficile"),

        new("GameModeMove", "move", "déplacer"),
        new("GameModeRotate", "turn", "tourner"),
        new("GameModeMoveRotate", "move and turn", "déplacer et tourner"),
        new("GameModeMoveRotateFlip", "move, turn and flip", "déplacer, tourner et retourner"),
        new("GameModeFlip", "slices may be upside down", "des tranches sont à l’envers"),
        new("MetalMode", "metal", "métal"),
        new("SilhouetteMode", "silhouette", "silhouette"),

        new("Settings", "Settings", "Réglages"),
        new("Musics", "Music", "Musique"),
        new("Sounds", "Sound effects", "Effets sonores"),
        new("Jingles", "Jingles", "Jingles"),
        new("Credits", ": composed for APP_NAME by its makers", " : par les créateurs de APP_NAME"),
        new("InputSensitivity", "Mouse sensitivity", "Sensibilité de la souris"),
        new("HighQualityGraphics", "High-quality graphics", "Graphismes de haute qualité"),
        new("HapticFeedback", "Vibration", "Vibrations"),
        new("IfAvailable", "if your device has it", "si l’appareil le permet"),
        new("HardMode", "Hard mode", "Mode difficile"),

        new("TermsAndPrivacy", "Terms and privacy", "Conditions et vie privée"),
        new("Terms", "Terms of service", "Conditions d’utilisation"),
        new("Privacy", "Privacy policy", "Politique de confidentialité"),
        new("PrivacySummary",
            "No account, no adverts, no tracking. Your progress stays on this computer, and the game sends nothing anywhere.",
            "Ni compte, ni publicité, ni pistage. Votre progression reste sur cet ordinateur et le jeu n’envoie rien à personne."),
    ];
}
