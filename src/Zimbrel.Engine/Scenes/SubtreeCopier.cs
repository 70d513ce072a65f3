/*
 * Duplicates a scene subtree in two passes. CopyObjects first builds the objects and bare
 * components, recording each source part with its copy; then the fields are filled through
 * Redirect, which looks references up in that record. Only after this do the copies get OnCopied
 * and then Refresh. The record and the component list belong to one copy operation, so a copier is
 * made per call.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zimbrel.Engine.Scenes;

/// <summary>
/// Copies a subtree field by field. Arrays, lists and dictionaries are duplicated and references into the subtree are
/// pointed at the copies. Anything else is shared, except delegates and fields marked <see cref="NotCopiedAttribute"/>.
/// </summary>
internal sealed class SubtreeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Keyed by identity, so a component that overrides Equals cannot be mistaken for another.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(source.IsDestroyed, source);
        var root = CopyObjects(source, parent);
        // Fields wait until the whole tree exists, since a component may refer to a part that is
        // created after it.
        foreach (var (from, to) in components)
        {
            foreach (var field in FieldsByType.GetOrAdd(from.GetType(), CopiedFields))
                field.SetValue(to, Redirect(field.GetValue(from)));
        }

        // Separate loops let every copy finish OnCopied before the first Refresh runs.
        foreach (var (_, copy) in components)
            copy.OnCopied();
        foreach (var (_, copy) in components)
            copy.Refresh();
        return root;
    }

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each level
    /// lists its own. The recursion ends at Component, whose own state is set up by CopyObjects and
    /// Attach instead.
    /// </summary>
    private static FieldInfo[] CopiedFields(Type type) => type == typeof(Component)
        ? []
        : [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate))),
            .. CopiedFields(type.BaseType!),
        ];

    private SceneObject CopyObjects(SceneObject source, SceneObject? parent)
    {
        // Taken before the copy is made: if the parent is the source itself, the copy joins its
        // children and would otherwise be copied too.
        var children = source.Children.ToArray();
        var copy = new SceneObject(source.Name, parent);
        // Switched while the copy has no components yet, so this triggers no calls.
        copy.SetActive(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            // Running the parameterless constructor, private or not, gives the fields that are not
            // copied their initial values.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            // Attach, unlike Add, does not refresh the component, whose fields are still unset
            // here.
            copy.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in children)
            CopyObjects(child, copy);
        return copy;
    }

    private object? Redirect(object? value)
    {
        switch (value)
        {
            case SceneObject or Transform or Component:
                // A part outside the subtree has no entry and is returned as it is, so the copy
                // shares it.
                return copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var twin = (Array)array.Clone();
                // Clone is shallow, so elements are redirected one by one. An int[] is not an
                // object array and skips the loop, its values being copied already.
                for (var i = 0; twin is object?[] items && i < items.Length; i++)
                    items[i] = Redirect(items[i]);
                return twin;
            // Only List itself qualifies; a class derived from it falls through to the default and
            // is shared.
            case IList list when Is(list, typeof(List<>)):
                var twinList = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    twinList.Add(Redirect(item));
                return twinList;
            case IDictionary table when Is(table, typeof(Dictionary<,>)):
                var twinTable = (IDictionary)Activator.CreateInstance(table.GetType())!;
                // Keys are redirected as well, so a table keyed by parts of the subtree can be
                // looked up with their copies.
                foreach (DictionaryEntry entry in table)
                    twinTable.Add(Redirect(entry.Key)!, Redirect(entry.Value));
                return twinTable;
            default:
                return value;
        }
    }

    private static bool Is(object value, Type generic) => value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;
}
