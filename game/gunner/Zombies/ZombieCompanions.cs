namespace Vavire.Game;

/// <summary>Keeps a flat shadow on the ground under its target.</summary>
public sealed class ZombieShadow : Component
{
    public Node target = null!;
    public float height = 0.01f;

    protected override void OnLateUpdate()
    {
        Node.Position = target.Position with { Y = height };
        Node.Rotation = Quaternion.Identity;
    }
}

/// <summary>Sits beside a zombie's renderer and tells whether a camera sees it.</summary>
public sealed class ZombieVisible : Component
{
    public bool isVisible => Node.Get<Renderer>()!.IsVisible;
}

/// <summary>Crumbles a body away over a second while it is enabled, and gives it its own material back afterwards.</summary>
public sealed class GranuleHide : Component
{
    public Renderer render = null!;

    Material orginMat = null!;
    Material mat = null!;

    protected override void OnEnable()
    {
        orginMat = render.SharedMaterial;
        mat = orginMat.Copy();
        mat.Blend = Blend.Dissolve;
        render.Material = mat;
    }

    protected override void OnUpdate() => mat.Color = mat.Color.WithAlpha(Math.Max(0, mat.Color.A - Time.Delta));

    protected override void OnDisable() => render.SharedMaterial = orginMat;
}
