using Microsoft.Extensions.Configuration;

namespace Zimbrel.Engine.Hosting;

/// <summary>The installation's settings. Complaints name a setting and never quote its value, which may be a secret.</summary>
public sealed class Settings(IConfiguration configuration)
{
    /// <summary>Reads a JSON file, if it is there, under the environment variables that start with the prefix.</summary>
    public static Settings Load(string file, string variablePrefix)
    {
        try
        {
            return new Settings(new ConfigurationBuilder().AddJsonFile(file, optional: true).AddEnvironmentVariables(variablePrefix).Build());
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingException($"{Path.GetFileName(file)} cannot be read as JSON.");
        }
    }

    public static Settings From(IEnumerable<KeyValuePair<string, string?>> values) => new(new ConfigurationBuilder().AddInMemoryCollection(values).Build());

    public string Text(string name, string fallback) => configuration[name] is { Length: > 0 } text ? text : fallback;

    public bool Flag(string name, bool fallback) =>
        bool.TryParse(Text(name, fallback.ToString()), out var flag) ? flag : throw Bad(name, "true or false");

    public T Choice<T>(string name, T fallback) where T : struct, Enum =>
        Enum.TryParse<T>(Text(name, fallback.ToString()), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Bad(name, $"one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>A web or file address, without its closing slash.</summary>
    public string Address(string name, string fallback)
    {
        var text = Text(name, fallback);
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "file"
            ? address.AbsoluteUri.TrimEnd('/')
            : throw Bad(name, "an http, https or file address");
    }

    private static SettingException Bad(string name, string expected) => new($"The setting {name} must be {expected}.");
}
