using System.Globalization;

namespace Vavire.Desktop;

/// <summary>The variants of the mesh shaders, each compiled when it is first needed.</summary>
sealed class MeshShaders
{
    readonly Dictionary<Variant, ShaderProgram> surfaces = [];
    readonly Dictionary<int, ShaderProgram> depths = [];
    ShaderProgram? unlit;

    public ShaderProgram Unlit => unlit ??= new ShaderProgram("unlit.vs", "unlit.fs");

    /// <param name="bones">How many bones move each vertex.</param>
    public ShaderProgram Depth(int bones)
    {
        if (!depths.TryGetValue(bones, out ShaderProgram? shader))
        {
            depths[bones] = shader = new ShaderProgram("mesh.vs", "depth.fs", ["DEPTH_ONLY", .. Skinning(bones)]);
        }

        return shader;
    }

    /// <param name="lamps">Whether any lamp reaches the thing drawn. Most things are out of every lamp's reach, and a shader
    /// that leaves the lamps out spares every one of their pixels the work.</param>
    /// <param name="twin">
    /// The same shader for the other answer, when that has not been made yet and the thing is solid. A driver makes a shader only
    /// at its first draw, so drawing the solid with this one first, then over it with the other, spares a stutter when a lamp
    /// first comes near.
    /// </param>
    public ShaderProgram Surface(
        Material material, Pattern pattern, int bones, bool indoors, bool softShadows, bool lamps, out ShaderProgram? twin)
    {
        bool body = material.Shading == Shading.Body;
        var variant = new Variant(
            body, body ? Pattern.Plain : pattern, bones,
            material.Texture is not null, material.Blend == Blend.Dissolve, indoors, softShadows, lamps);
        Variant other = variant with { Lamps = !lamps };
        twin = !material.IsTransparent && !surfaces.ContainsKey(other) ? Compiled(other) : null;
        return Compiled(variant);
    }

    ShaderProgram Compiled(Variant variant)
    {
        if (!surfaces.TryGetValue(variant, out ShaderProgram? shader))
        {
            surfaces[variant] = shader = variant.Compile();
        }

        return shader;
    }

    static readonly string[] RoadLayout =
    [
        Define("LANE_WIDTH", RoadMarkings.LaneWidth),
        Define("LANES", RoadMarkings.Lanes),
        Define("EDGE_LINE", RoadMarkings.EdgeLine),
        Define("DASH_LENGTH", RoadMarkings.DashLength),
        Define("DASH_SHARE", RoadMarkings.DashShare),
        Define("REPEAT_LENGTH", RoadMarkings.RepeatLength),
    ];

    static string Define(string name, float value) => $"{name} {value.ToString("0.0######", CultureInfo.InvariantCulture)}";

    static string[] Skinning(int bones) => [$"BONES {bones}", $"MAX_BONES {SkinnedMeshRenderer.MaxBones}"];

    readonly record struct Variant(
        bool Body, Pattern Pattern, int Bones, bool Textured, bool Dissolve, bool Indoors, bool SoftShadows, bool Lamps)
    {
        bool IsGlossy =>
            Pattern is Pattern.Plain or Pattern.Metal or Pattern.Hazard or Pattern.Plate or Pattern.Glass or Pattern.Road
            || (Indoors && Pattern == Pattern.Concrete);

        public ShaderProgram Compile() => new("mesh.vs", Body ? "body.fs" : "lit.fs",
        [
            .. Skinning(Bones),
            $"LAMPS {(!Lamps ? 0 : Indoors ? Lighting.LampsIndoors : Lighting.LampsOutdoors)}",
            Pattern.ToString().ToUpperInvariant(),
            .. Pattern == Pattern.Road ? RoadLayout : [],
            Pattern == Pattern.Plain ? "" : "PATTERNED",
            Body ? "BODY" : "",
            IsGlossy ? "GLOSSY" : "",
            Textured ? "TEXTURED" : "",
            Dissolve ? "DISSOLVE" : "",
            Indoors ? "INDOORS" : "",
            SoftShadows ? "SOFT_SHADOWS" : "",
        ]);
    }
}
