/*
 * Collects the draw items of one picture along with its lens, light and background. Gather empties
 * the view, reads the scene's settings and lets each enabled renderer call back into Add through
 * Submit. The same view can be gathered again and again, reusing its lists.
 */
using Zimbrel.Engine.Meshes;

namespace Zimbrel.Engine.Rendering;

/// <summary>Everything that one 3D picture shows, gathered for the renderer.</summary>
public sealed class SceneView
{
    private readonly List<Renderer> renderers = [];

    public Lens Lens { get; set; }

    public Color Background { get; private set; }

    public Light? Light { get; private set; }

    public float ReflectionIntensity { get; private set; }

    /// <summary>Seconds, for shaders that move.</summary>
    public float Time { get; internal set; }

    public List<DrawItem> Items { get; } = [];

    /// <summary>Takes in the whole scene, or with <paramref name="subject"/> only that subtree, under the scene's light.</summary>
    public SceneView Gather(Lens lens, Color background, SceneObject? subject = null)
    {
        Clear();
        Lens = lens;
        Background = background;
        Light = App.Scenes.FindLive<Light>();
        ReflectionIntensity = App.Scenes.FindLive<ReflectionProbe>()?.Intensity ?? 1;
        Time = (float)App.Clock.Time;

        if (subject is null)
            App.Scenes.CollectLive(renderers);
        else
            subject.CollectInSubtree(renderers);

        foreach (var renderer in renderers)
        {
            if (renderer.Enabled)
                renderer.Submit(this);
        }

        return this;
    }

    public void Add(Mesh mesh, IReadOnlyList<Material> materials, in Matrix4x4 localToWorld, Skin? skin = null, Matrix4x4[]? pose = null)
    {
        // The shorter of the two lists decides: three submeshes with two materials give at most
        // two items, and surplus materials are ignored.
        for (var slot = 0; slot < Math.Min(mesh.Submeshes.Length, materials.Count); slot++)
        {
            if (mesh.Submeshes[slot].Length > 0)
                Items.Add(new DrawItem(mesh, slot, materials[slot], localToWorld, skin, pose));
        }
    }

    /// <summary>
    /// Also drops the references to meshes, materials and renderers, so that a view kept between
    /// frames does not hold them in memory. Lens, background and time stay until the next Gather.
    /// </summary>
    public void Clear()
    {
        Items.Clear();
        renderers.Clear();
        Light = null;
    }
}
