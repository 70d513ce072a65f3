/*
 * Finds the marked motion methods by reflection and offers each as a looping, one-clip controller
 * under the path in its mark.
 */
using System.Reflection;
using Zimbrel.Engine.Animation;
using Zimbrel.Engine.Assets;

namespace Zimbrel.Content.Motions;

/// <summary>Shelves a controller of one clip for every method of the assembly's repertoire that is marked <see cref="SharedAttribute"/>.</summary>
internal sealed class MotionShelf : IContentShelf
{
    private const string UsualClipName = "Take";

    /// <summary>
    /// Listing runs no motion: the method is bound and called only inside the recipe. It must take
    /// no arguments and return a Take, or binding throws at that point.
    /// </summary>
    public IEnumerable<(string Key, AssetRecipe Recipe)> Recipes() =>
        from type in typeof(MotionShelf).Assembly.GetTypes()
        where type.Namespace == typeof(MotionShelf).Namespace
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        from mark in method.GetCustomAttributes<SharedAttribute>()
        select ($"Assets/Animations/Shared/{mark.Path}.controller", new AssetRecipe(() => Controller(mark.Path, method.CreateDelegate<Func<Take>>()())));

    private static AnimatorController Controller(string path, Take take)
    {
        // "Biped@Jump" gives "Jump". A path with no @, or with more than one, gets the usual name.
        var name = path.Split('@') is [_, var move] ? move : UsualClipName;
        return new AnimatorController(BipedRig.SharedClip(name, take.Seconds, loops: true, (pose, t) => new Puppet(pose).Strike(take.At(t))));
    }
}
