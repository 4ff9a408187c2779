/*
 * Walks a sorted run of drawings and sets the OpenGL state, shader and uniforms that each needs. A
 * mesh cluster is drawn at once: UseLit or UseUnlit chooses the shader and blending, then Paint
 * sets the material and placement and draws. Sprites pile up in one shared batch until the next
 * drawing cannot join it, and DrawSprites then flushes them. The order given is kept throughout,
 * so only neighbours are ever batched.
 */
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>
/// Draws a camera's drawings with their materials. Sprites that follow each other with one material share a draw.
/// </summary>
sealed class DrawingPainter(MeshShaders shaders, Lighting lighting) : IDisposable
{
    readonly SpriteBatch sprites = new();

    public void Draw(ReadOnlySpan<Drawing> drawings, in View view, Atmosphere air, Detail detail)
    {
        for (int i = 0; i < drawings.Length; i++)
        {
            ref readonly Drawing drawing = ref drawings[i];
            if (drawing.Mesh is not null)
            {
                DrawCluster(drawing, air.Indoors, detail.Lavish);
                continue;
            }
            sprites.Add(drawing, view);
            if (i + 1 == drawings.Length || !SharesBatch(drawing, drawings[i + 1]))
            {
                DrawSprites(drawing);
            }
        }
    }

    /// <summary>
    /// The material alone does not settle the texture, because a text renderer brings its own
    /// lettering, so both are compared.
    /// </summary>
    static bool SharesBatch(in Drawing sprite, in Drawing next) =>
        next.Mesh is null && next.Texture == sprite.Texture && next.Renderer.SharedMaterial == sprite.Renderer.SharedMaterial;

    static void SetMaterial(ShaderProgram shader, Material material, GpuTexture texture)
    {
        texture.Bind(Slot.Picture);
        shader.Set(Uniform.Tint, material.Color.Vector);
        shader.Set(Uniform.UvMove, new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        // Lequal, not Less, lets the second of two paintings of one solid pass at the very depth
        // that the first one wrote.
        Gl.DepthFunc(material.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
    }

    void DrawCluster(in Drawing drawing, bool indoors, bool lavish)
    {
        Material material = drawing.Renderer.SharedMaterial;
        bool lit = material.Shading is Shading.Lit or Shading.Body;
        ShaderProgram? twin = null;
        ShaderProgram shader = lit
            ? UseLit(drawing, material, indoors, lavish, out twin)
            : UseUnlit(material, blended: material.IsTransparent);
        SetEnabled(EnableCap.CullFace, !material.DoubleSided);
        // The twin goes first so that the right shader has the last word. Clear things get no
        // twin, as painting them twice would blend them twice.
        if (twin is not null)
        {
            Paint(twin, drawing, lit);
        }

        Paint(shader, drawing, lit);
    }

    void Paint(ShaderProgram shader, in Drawing drawing, bool lit)
    {
        Material material = drawing.Renderer.SharedMaterial;
        shader.Use();
        if (lit)
        {
            shader.Set(Uniform.Emission, material.Emission.Rgb * material.Emission.Rgb);
            shader.Set(Uniform.Dye, material.Dye.Rgb);
            // These are the lamps that UseLit chose for this drawing. The next choice overwrites
            // them, so UseLit and Paint must stay paired.
            lighting.SetLamps(shader);
        }

        SetMaterial(shader, material, drawing.Texture);
        Placement.Set(shader, (MeshRenderer)drawing.Renderer);
        drawing.Mesh!.Array.Draw(drawing.Cluster!.FirstIndex, drawing.IndexCount);
    }

    void DrawSprites(in Drawing last)
    {
        Material material = last.Renderer.SharedMaterial;
        ShaderProgram shader = UseUnlit(material, blended: true);
        SetMaterial(shader, material, last.Texture);
        Gl.Disable(EnableCap.CullFace);
        // One batch may hold sprites of several renderers, so no single node's matrix can apply,
        // and the one left by an earlier unlit mesh must be replaced.
        shader.SetPlacements(Uniform.Model, Matrix4x4.Identity);
        sprites.Flush();
    }

    public void Dispose() => sprites.Dispose();

    ShaderProgram UseLit(in Drawing drawing, Material material, bool indoors, bool lavish, out ShaderProgram? twin)
    {
        // A rigid mesh takes 0 bones; a skinned one takes 4 when lavish and otherwise 2.
        int bones = !Placement.HasBones((MeshRenderer)drawing.Renderer) ? 0 : lavish ? 4 : 2;
        bool softShadows = lavish || indoors;
        bool lamps = lighting.ChooseLamps(drawing.Bounds, indoors ? Lighting.LampsIndoors : Lighting.LampsOutdoors) > 0;
        ShaderProgram shader = shaders.Surface(material, drawing.Cluster!.Pattern, bones, indoors, softShadows, lamps, out twin);

        // A fading solid still hides its own far side.
        Gl.DepthMask(material.Blend != Blend.Additive);
        SetEnabled(EnableCap.Blend, material.IsTransparent);
        var behind = material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        Gl.BlendFunc(BlendingFactor.SrcAlpha, behind);
        return shader;
    }

    ShaderProgram UseUnlit(Material material, bool blended)
    {
        ShaderProgram shader = shaders.Unlit.Use();
        float covers = material.Blend == Blend.Additive ? 0 : 1;
        float takesLight = material.Shading == Shading.Soft ? 1 : 0;
        shader.Set(Uniform.Style, new Vector3(covers, takesLight, material.Glow));
        Gl.DepthMask(!blended);
        SetEnabled(EnableCap.Blend, blended);
        // The blend function is the same for every material here. Additive ones differ only by the
        // 0 passed as the first part of Style.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        return shader;
    }
}
