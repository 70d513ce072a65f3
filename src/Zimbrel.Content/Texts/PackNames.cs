/*
 * Pairs the key of each pack family with its English and French name. TextShelf makes these a
 * table of their own, LevelPackNames, apart from the UITexts table.
 */
namespace Zimbrel.Content.Texts;

/// <summary>The names of the pack families.</summary>
internal static class PackNames
{
    /// <summary>
    /// Keys need to be unique only within this list, since no other list joins the table. A
    /// repeated one makes ToDictionary throw when the table is built.
    /// </summary>
    public static readonly Phrase[] All =
    [
        new("LP_Variety", "Toy Box", "Coffre à jouets"),
        new("LP_BoxMonsters", "Box Monsters", "Monstres cubes"),
        new("LP_CuddlyToys", "Cuddly Toys", "Peluches"),
        new("LP_Cars", "Cars", "Voitures"),
        new("LP_Toons", "Toons", "Toons"),
        new("LP_Food", "Tasty Treats", "Gourmandises"),
        new("LP_Spaceships", "Spaceships", "Vaisseaux"),
        new("LP_TrackRacers", "Track Racers", "Bolides"),
        new("LP_GameWarriors", "Warriors", "Guerriers"),
        new("LP_TinyPlanets", "Tiny Planets", "Mini-planètes"),
        new("LP_SciFiGuns", "Ray Guns", "Pistolets laser"),
        new("LP_PaperBoats", "Paper Boats", "Bateaux en papier"),
        new("LP_Arcade", "Arcade", "Arcade"),
        new("LP_FantasyVoxels", "Fantasy Voxels", "Voxels féeriques"),
        new("LP_CuteAnimals", "Cute Animals", "Petits animaux"),
        new("LP_PolygonAnimals", "Polygon Animals", "Animaux à facettes"),
        new("LP_PopCultureCars", "Showtime Cars", "Voitures vedettes"),
    ];
}
