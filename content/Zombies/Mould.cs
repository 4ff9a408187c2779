/*
 * Prepares once, for one figure, the mesh, materials and clips that its zombies share, and casts a
 * new rig from them on each call. Walker and Rider differ in the clips they pass to Cast, which
 * builds the nodes, binds the renderer to them and adds a clip player. Changing a shared mesh or
 * material therefore touches every rig cast from this mould.
 */
namespace Vavire.Content;

/// <summary>All that the zombies of one body share, from which each is given a skeleton of its own.</summary>
internal sealed class Mould
{
    static readonly float[] DetailDistances = [10, 22];

    readonly string name;
    readonly Physique body;
    readonly Mesh mesh;
    readonly Material[] materials;
    readonly Lazy<Clip[]> walkerClips;
    readonly Lazy<Clip[]> riderClips;

    public Mould(Figure figure, Func<Physique, Clip[]>? repertoire = null)
    {
        name = figure.GetType().Name;
        body = figure.Body;

        // Wide enough for the body lying down in any direction.
        Bounds bounds = Model.Standing(new Vector3(1.9f, 1.3f, 2.1f) * body.Height);
        // Distances grow with the body: at a Scale of 2 they become 20 and 44.
        float[] distances = [.. DetailDistances.Select(far => far * body.Scale)];
        mesh = new Mesh(name, bounds, () => new Sculpture(figure.Pieces()).Meshes(), distances);
        var skin = new Texture(name, Sculpture.TextureSize, Sculpture.TextureSize, () => new Sculpture(figure.Pieces()).Texels());
        materials = [.. figure.Dyes.Select(dye => Dressed(skin, dye))];
        // Made at the first Walker call and then reused. A given repertoire replaces only the
        // walker's clips; riders use their own.
        walkerClips = new(() => (repertoire ?? Repertoire.OfWalker)(body));
        riderClips = new(() => Repertoire.OfRider(body));
    }

    public ZombieRig Walker() => Cast(walkerClips.Value);

    /// <summary>Its clips throw it far from its root, so its bounds must travel with its hips.</summary>
    public ZombieRig Rider()
    {
        ZombieRig rig = Cast(riderClips.Value);
        rig.Renderer.Node.SetParent(rig.Renderer.Bones[(int)Bone.Pelvis]);
        return rig;
    }

    Material Dressed(Texture skin, int dye) =>
        new(name) { Shading = Shading.Body, Texture = skin, Color = Material.CalmBody, Dye = Color.Hex((uint)dye) };

    ZombieRig Cast(Clip[] clips)
    {
        var root = new Node(name);
        var bones = new Node[Skeleton.BoneCount];
        // Parents come before children in the enum, so the node above is already in the array when
        // a bone asks for it. LeftThigh, for one, is number 11 and hangs from Pelvis, number 0.
        foreach (Bone bone in Skeleton.Bones)
        {
            (Node above, Vector3 from) =
                bone.Parent() is Bone parent ? (bones[(int)parent], body.Joint(parent)) : (root, Vector3.Zero);
            bones[(int)bone] = above.AddChild(bone.ToString(), (body.Joint(bone) - from) * body.Scale);
        }

        SkinnedMeshRenderer renderer =
            root.AddChild("Body").Add(new SkinnedMeshRenderer { Mesh = mesh, SharedMaterial = materials[0] });
        renderer.Bind(bones);
        float radius = (body.Shoulders + body.Arm * 2) * body.Scale;
        return new ZombieRig(
            root, bones[(int)Bone.Head], renderer, materials, root.Add(new ClipPlayer(clips)), body.Height, radius);
    }
}
