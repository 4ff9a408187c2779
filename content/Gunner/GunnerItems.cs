/*
 * Puts the two setters, for grenades and for mines, on one "Items" node together with the markers
 * they move or tint. Marker makes the flat unlit renderers, and AreaMarker stretches one over each
 * region of the map where mines are allowed. The mine setter aims at the arena's ground layer and
 * takes its mines from the pool passed in.
 */
namespace Vavire.Content;

/// <summary>The setters of grenades and mines, with the markers that follow the drag.</summary>
static class GunnerItems
{
    static readonly Texture Target = Texture.Svg("target");
    static readonly Texture Field = Texture.Svg("minefield");

    public static void Add(Node root, GunnerMap map, FactoryLandmine mines)
    {
        var items = root.AddChild("Items");

        var blast = Marker(Mesh.Quad, Target, Color.Hex(0xff7a30), onTop: true).Node.Scaled(5);
        var grenade = PropModels.Grenade().At(0, 0, 0.3f).Turned(pitch: 90).Scaled(2.5f);
        items.Add(new HandGrenadeSetter { target = items.AddChild("Grenade marker").With(blast, grenade).SetActive(false) });

        var ring = Marker(Mesh.Floor, Target, Color.Green, onTop: true);
        // The array matters: the markers are used twice below, as child nodes and as the setter's
        // renderers. A lazy query would run twice and give the setter markers that are not in the
        // scene.
        var areas = map.MineAreas.Select(area => AreaMarker(area.Center, area.Size)).ToArray();
        items.With(areas.Select(area => area.Node)).Add(new LandmineSetter
        {
            targetHolder = items.AddChild("Mine marker").With(ring.Node.Scaled(2.8f)),
            targetHolderRender = ring,
            layerMask = Layers.Mask(GunnerArena.GroundLayer),
            validRectsRender = areas,
            landmineFactory = mines,
        });
    }

    static MeshRenderer AreaMarker(Vector3 centre, Vector3 size)
    {
        var marker = Marker(Mesh.Floor, Field, Color.Hex(0x70ff60), onTop: false);
        // Raised 0.04 so that it does not flicker against the ground at y 0. The height scale is
        // fixed at 1, whatever the area's own Y.
        marker.Node.At(centre with { Y = 0.04f }).LocalScale = size with { Y = 1 };
        return marker;
    }

    /// <summary>
    /// Every call makes a new material, so recolouring one marker leaves the others as they are.
    /// </summary>
    static MeshRenderer Marker(Mesh mesh, Texture texture, Color color, bool onTop) => new Node("Marker").Add(new MeshRenderer
    {
        Mesh = mesh,
        Shadow = Shadow.None,
        SharedMaterial = new Material("marker")
        {
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            Texture = texture,
            Color = color,
            DoubleSided = true,
            OnTop = onTop,
        },
    });
}
