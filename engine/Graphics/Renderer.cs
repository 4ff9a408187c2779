namespace Vavire.Engine;

/// <summary>How a renderer takes part in the sun's shadows.</summary>
public enum Shadow
{
    None,

    /// <summary>Its shadow is drawn afresh every frame, when there is time for that.</summary>
    Moving,

    /// <summary>It stands still, or slides along with all other scenery, so its shadow is drawn once and kept.</summary>
    Scenery,
}

/// <summary>A component that shows something in the 3D scene while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> shown = [];

    Material material = Material.Default;
    Material? ownMaterial;
    int place = -1;

    /// <summary>Every enabled renderer on an active node.</summary>
    public static IReadOnlyList<Renderer> Shown => shown;

    /// <summary>The material in use, which other renderers may use too.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => material = value;
    }

    /// <summary>The material in use, made this renderer's own by copying it if it is shared.</summary>
    public Material Material
    {
        get => material == ownMaterial ? material : material = ownMaterial = material.Copy();
        set => material = ownMaterial = value;
    }

    public Shadow Shadow { get; set; } = Shadow.Moving;

    /// <summary>Its page among the <see cref="Lightmaps"/>; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Its part of that page, as a scale and an offset.</summary>
    public Vector4 LightmapRect { get; set; }

    /// <summary>The box around it, in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Node.Matrix);

    /// <summary>Whether it is shown and inside the view of a camera that draws its layer.</summary>
    public bool IsVisible
    {
        get
        {
            if (place < 0)
            {
                return false;
            }
            Bounds bounds = Bounds;
            for (int i = 0; i < Camera.All.Count; i++)
            {
                if (Camera.All[i].Draws(Node) && Camera.All[i].Sees(bounds))
                {
                    return true;
                }
            }
            return false;
        }
    }

    protected virtual Bounds LocalBounds => default;

    protected override void OnEnable()
    {
        place = shown.Count;
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        Renderer last = shown[^1];
        shown[place] = last;
        last.place = place;
        shown.RemoveAt(shown.Count - 1);
        place = -1;
    }
}
