namespace Vavire.Desktop;

/// <summary>
/// Uses the time that the player spends in menus to make the models that are slow to make, one after another, and to compile
/// their shaders, so that a mission loads quickly and never stutters at the first sight of something.
/// </summary>
sealed class Preloader
{
    readonly SceneResources resources;
    readonly Rehearsal rehearse;
    readonly HashSet<(bool Indoors, Pattern, Shading, Blend, bool Textured)> rehearsed = [];
    readonly IEnumerator<bool> steps;

    public Preloader(SceneResources resources, Rehearsal rehearse)
    {
        this.resources = resources;
        this.rehearse = rehearse;
        steps = Work().GetEnumerator();
    }

    /// <summary>Draws something where nobody sees it. A driver finishes compiling a shader only at its first draw.</summary>
    public delegate void Rehearsal(Drawing drawing, Atmosphere? air);

    public bool IsDone { get; private set; }

    /// <summary>Does one frame's worth.</summary>
    public void Step() => IsDone = !steps.MoveNext();

    IEnumerable<bool> Work()
    {
        // Nothing may delay the first picture.
        yield return true;
        while (!resources.KeepGrunge())
        {
            yield return true;
        }

        foreach (Node model in Assets.Preloads)
        {
            yield return true;
            Renderer[] renderers = model.GetAllInChildren<Renderer>();
            while (renderers.Count(resources.Keep) < renderers.Length)
            {
                yield return true;
            }

            Garbage.Sweep();
            Atmosphere? air = model.GetInChildren<Atmosphere>();
            foreach (Drawing drawing in renderers.OfType<MeshRenderer>().SelectMany(Samples))
            {
                Material material = drawing.Renderer.SharedMaterial;
                var look = (air?.Indoors == true, drawing.Cluster!.Pattern,
                    material.Shading, material.Blend, material.Texture is not null);
                if (!rehearsed.Add(look))
                {
                    continue;
                }

                rehearse(drawing, air);
                yield return true;
            }
        }
    }

    /// <summary>One triangle of each cluster.</summary>
    IEnumerable<Drawing> Samples(MeshRenderer renderer) =>
        resources.MeshOf(renderer) is { } mesh && resources.TextureOf(renderer.SharedMaterial) is { } texture
            ? mesh.Levels[0].Select(cluster => new Drawing(renderer, texture, default, mesh, cluster, IndexCount: 3))
            : [];
}
