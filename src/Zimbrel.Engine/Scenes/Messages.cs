/*
 * Finds a component's methods by name through reflection and calls the one that suits the
 * argument. Deliver takes the candidates from a cache that Declared fills per component type and
 * name, lets Choose pick one, and invokes it. A type without such a method is passed over
 * silently, while an unsuitable argument or an exception is handed to the component's Report.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zimbrel.Engine.Scenes;

/// <summary>Calls components' methods by name.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Receiver[]> Receivers = [];

    public static void Deliver(Component component, string name, object? argument)
    {
        // Empty results are cached too, so later sends to a type without the method skip the
        // reflection.
        var candidates = Receivers.GetOrAdd((component.GetType(), name), static key => [.. Declared(key.Type, key.Name)]);
        if (candidates.Length == 0)
            return;

        try
        {
            var (method, parameter) = Choose(candidates, argument)
                ?? throw new ArgumentException($"{name} cannot take {argument?.GetType().Name ?? "nothing"}.");
            // A float bound for an int parameter loses its fraction: 2.9 arrives as 2.
            if (parameter is null)
                method.Invoke(component);
            else
                method.Invoke(component, parameter == typeof(int) && argument is float number ? (int)number : argument);
        }
        catch (Exception fault)
        {
            component.Report(fault);
        }
    }

    /// <summary>A method that takes the argument wins over one that takes nothing.</summary>
    private static Receiver? Choose(Receiver[] candidates, object? argument)
    {
        Receiver? fallback = null;
        foreach (var candidate in candidates)
        {
            // For a null argument, a method without parameters replaces an earlier fallback, while
            // one with a reference-type parameter only fills an empty one.
            if (candidate.Parameter is not { } parameter)
                fallback = candidate;
            else if (parameter.IsInstanceOfType(argument) || (parameter == typeof(int) && argument is float))
                return candidate;
            else if (argument is null && !parameter.IsValueType)
                fallback ??= candidate;
        }

        return fallback;
    }

    private static IEnumerable<Receiver> Declared(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            // Going level by level reaches the private methods of base classes, which a lookup on
            // the derived type alone leaves out.
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.Name == name && method.GetParameters() is { Length: <= 1 } parameters)
                    yield return new Receiver(MethodInvoker.Create(method), parameters.FirstOrDefault()?.ParameterType);
            }
        }
    }

    private sealed record Receiver(MethodInvoker Method, Type? Parameter);
}
