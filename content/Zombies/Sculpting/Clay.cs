namespace Vavire.Content;

/// <summary>The words a body is sculpted with. Each adds a lump that follows the current bone and wears the current coat.</summary>
internal sealed class Clay
{
    const float DefaultBlend = 0.012f;

    readonly List<Lump> lumps = [];
    Bone bone;
    Coat coat;
    bool carving;

    public IReadOnlyList<Lump> Lumps => lumps;

    /// <summary>What follows moves with this bone. It is bare flesh unless a coat is given.</summary>
    public Clay On(Bone bone, Coat coat = default)
    {
        (this.bone, this.coat, carving) = (bone, coat, false);
        return this;
    }

    /// <summary>What follows is scooped out, and leaves this coat on the hollow.</summary>
    public Clay Carve(Coat coat = default)
    {
        (this.coat, carving) = (coat, true);
        return this;
    }

    public Clay Blob(P3 centre, P3 radii, double blend = DefaultBlend) =>
        Add(new Lump(Lump.Form.Limb, bone, centre.V, centre.V, radii.V), blend);

    public Clay Limb(P3 from, P3 to, double fromRadius, double toRadius, double blend = DefaultBlend) =>
        Trunk(from, to, new Vector3((float)fromRadius), toRadius / fromRadius, blend);

    /// <summary>A limb of oval section.</summary>
    public Clay Trunk(P3 from, P3 to, P3 radii, double taper, double blend = DefaultBlend) =>
        Add(new Lump(Lump.Form.Limb, bone, from.V, to.V, radii.V) { Taper = (float)taper }, blend);

    public Clay Skirt(P3 waist, P3 hem, P3 radii, double flare) =>
        Add(new Lump(Lump.Form.Limb, bone, waist.V, hem.V, radii.V) { Taper = (float)flare, HasHem = true }, 0.02f);

    public Clay Block(P3 centre, P3 halfSize, double rounding) =>
        Add(new Lump(Lump.Form.Block, bone, centre.V, centre.V, halfSize.V) { Rounding = (float)rounding }, 0.003f);

    /// <summary>An upright cylinder; the y of its radii is half its height.</summary>
    public Clay Drum(P3 centre, P3 radii, double rounding) =>
        Add(new Lump(Lump.Form.Drum, bone, centre.V, centre.V, radii.V) { Rounding = (float)rounding }, 0.003f);

    Clay Add(Lump lump, double blend)
    {
        lumps.Add(lump with { Blend = (float)blend, Coat = coat, Carves = carving });
        return this;
    }
}
