/*
 * Holds the team colours that the racers pick from, each a trio of glossy coats made by Team.
 * Racer indexes its list of liveries by variant, so the order in which a design names them decides
 * which ColorNN each becomes.
 */
namespace Zimbrel.Content.Models;

/// <summary>A racing team's colours: the panels, the stripes on them, and small bright touches.</summary>
internal sealed record Livery(Coat Main, Coat Stripe, Coat Accent)
{
    public static readonly Livery Scarlet = Team(Red, White, Yellow);
    public static readonly Livery Cobalt = Team(Blue, White, Orange);
    public static readonly Livery Wasp = Team(Yellow, Charcoal, Red);
    public static readonly Livery Lagoon = Team(Teal, White, Orange);
    /// <summary>
    /// With a white accent, Racer.Driver paints the helmet in Main unless it is given a colour.
    /// </summary>
    public static readonly Livery Viper = Team(Lime, Navy, White);
    public static readonly Livery Dusk = Team(Purple, Yellow, Sky);
    public static readonly Livery Ember = Team(Orange, Navy, White);
    public static readonly Livery Polar = Team(White, Red, Blue);
    public static readonly Livery Candy = Team(0xF0569B, White, Yellow);

    private static Livery Team(Coat main, Coat stripe, Coat accent) => new(main.Glossy, stripe.Glossy, accent.Glossy);
}
