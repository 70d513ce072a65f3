using Zimbrel.Engine.Rendering;

namespace Zimbrel.Engine.Meshes;

/// <summary>Lets a plane cut the rigid meshes of its object's subtree. Skinned meshes have to be baked first.</summary>
public abstract class Sliceable : Component
{
    /// <summary>While set, the material of every cap on a part below a plane.</summary>
    public static Material? CapBelow { get; set; }

    /// <summary>While set, the material of every cap on a part above a plane.</summary>
    public static Material? CapAbove { get; set; }

    /// <summary>With none either, a cap takes its mesh's first material.</summary>
    public Material? DefaultCapMaterial { get; set; }

    /// <summary>Whether the geometry is worked out on a worker, so that the result comes in a later frame.</summary>
    public bool Asynchronous { get; set; }

    /// <summary>A plane that splits the object replaces it by two copies, each holding what lies on one side.</summary>
    /// <param name="plane">In the world.</param>
    /// <param name="done">Called on the main thread, unless the object has been destroyed by then.</param>
    public void Cut(Plane plane, Action<CutResult> done)
    {
        var attempt = PrepareData(plane);
        var cuts = Object.GetAllInSubtree<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => new RendererCut(renderer, attempt.Plane, CapBelow ?? DefaultCapMaterial, CapAbove ?? DefaultCapMaterial))
            .ToList();

        if (Asynchronous)
            App.Workers.Run(Work, Finish, Fail);
        else
            Finish(Work());

        bool Work()
        {
            cuts.ForEach(cut => cut.Run());
            attempt.Colliders.Run();
            return cuts.Exists(cut => cut.Halves.Below is not null) && cuts.Exists(cut => cut.Halves.Above is not null);
        }

        void Finish(bool wasSplit)
        {
            if (IsDestroyed)
                return;

            var result = wasSplit ? new CutResult(true, MakePart(above: false), MakePart(above: true)) : CutResult.Missed;
            OnSliceFinished(result);
            if (wasSplit)
                Object.DestroyNow();
            done(result);
        }

        void Fail(Exception fault)
        {
            Report(fault);
            Finish(wasSplit: false);
        }

        SceneObject MakePart(bool above)
        {
            var part = Object.Copy(Object.Parent);
            var twins = Object.GetAllInSubtree<Component>(includeInactive: true).Zip(part.GetAllInSubtree<Component>(includeInactive: true)).ToDictionary();
            cuts.ForEach(cut => cut.Apply(twins, above));
            attempt.Colliders.Apply(twins, above);
            return part;
        }
    }

    protected abstract CutAttempt PrepareData(Plane plane);

    /// <summary>Just before the caller hears of it, while the cut object still stands.</summary>
    protected abstract void OnSliceFinished(CutResult result);
}
