/*
 * Finds the verbs by reflection, so a new class that implements IVerb needs only a public
 * parameterless constructor to be listed, and runs the one whose usage begins with the first
 * argument; misuse exits with 2.
 */
using Zimbrel.Workbench;

var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Usage, StringComparer.Ordinal)
    .ToList();

var chosen = verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault());
if (chosen is null)
{
    Console.Error.WriteLine("Usage: Zimbrel.Workbench VERB");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Usage,-28}{verb.Summary}");
    return 2;
}

try
{
    return chosen.Run(args[1..]);
}
catch (UsageException misuse)
{
    Console.Error.WriteLine($"{misuse.Message} Usage: {chosen.Usage}");
    return 2;
}
