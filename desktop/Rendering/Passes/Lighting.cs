using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>Gives every shader the camera, sun, sky and fog, and each draw the lamps that matter most to it.</summary>
sealed class Lighting
{
    public const int LampsIndoors = 6;
    public const int LampsOutdoors = 2;

    const float ShadowOffsetInTexels = 1.6f;
    const float NightVisionBeam = 190;
    const float NightVisionExposure = 2.1f;

    static readonly Vector3 Moonlight = new(0.2f, 0.3f, 0.52f);
    static readonly Vector3 NightFill = new(0.2f, 0.24f, 0.34f);
    static readonly Vector3 NightSky = new(0.045f, 0.075f, 0.15f);

    readonly uint buffer = Gl.GenBuffer();
    readonly List<(Vector3 Place, float Range, Vector3 Color)> lamps = [];
    readonly Vector4[] places = new Vector4[LampsIndoors];
    readonly Vector3[] colors = new Vector3[LampsIndoors];
    int chosen, reaching;

    /// <summary>Fills the block that common.glsl calls Frame, in its order.</summary>
    public void Begin(in View view, Atmosphere air, ShadowPass shadows, float nightVision)
    {
        float night = MathF.Max(air.Night, nightVision);
        Vector3 sun = Vector3.Lerp(air.SunColor, Moonlight, night);
        Vector3 fill = Vector3.Lerp(Vector3.One, NightFill, night);
        Vector3 lightOnSmoke = Vector3.SquareRoot(Vector3.Min((air.SkyFill * fill + sun * 0.2f) * 1.1f, Vector3.One));
        Matrix4x4 clip = view.WorldToClip;
        Matrix4x4 shadow = shadows.WorldToShadow;
        ReadOnlySpan<Vector4> block =
        [
            clip.X, clip.Y, clip.Z, clip.W,
            shadow.X, shadow.Y, shadow.Z, shadow.W,
            new(view.Eye, air.Indoors ? 0 : 1 / air.Visibility),
            new(air.ToSun.Normalized(), 1f / shadows.MapSize),
            new((air.ToSunDisc ?? air.ToSun).Normalized(), shadows.TexelSize * ShadowOffsetInTexels),
            new(sun, nightVision * NightVisionBeam),
            new(air.SkyFill * fill, float.Lerp(air.Exposure, NightVisionExposure, nightVision)),
            new(air.GroundFill * fill, 1 / air.SkyHeight),
            new(Dusk(air.Haze, night), air.Clouds),
            new(Dusk(air.SunHaze, night), air.Hills),
            new(Dusk(air.LowSky, night), Time.RealNow % 3600),
            new(Dusk(air.HighSky, night), night),
            new(air.Drift, 1 - 0.7f * night),
            new(Dusk(air.CloudLight, night), air.Clarity),
            new(Dusk(air.CloudShade, night), 0),
            new(Dusk(air.HillColor, night), 0),
            new(Vector3.Lerp(lightOnSmoke, new Vector3(0.6f), nightVision), 0),
        ];
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlock, buffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, block, BufferUsageARB.StreamDraw);

        lamps.Clear();
        for (int i = 0; i < Light.Shining.Count; i++)
        {
            Light light = Light.Shining[i];
            lamps.Add((light.Node.Position, light.Range, light.Color.Rgb * light.Color.Rgb * light.Intensity));
        }
    }

    /// <summary>Chooses the lamps that matter most to a drawing, for <see cref="SetLamps"/>.</summary>
    /// <returns>How many of them reach it.</returns>
    public int ChooseLamps(in Bounds lit, int count)
    {
        chosen = count;
        Span<float> strengths = stackalloc float[count];
        foreach (var (place, range, color) in lamps)
        {
            float distance = lit.DistanceTo(place);
            float strength = distance < range ? color.Length() / (4 + distance * distance) : 0;
            int weakest = 0;
            for (int i = 1; i < count; i++)
            {
                weakest = strengths[i] < strengths[weakest] ? i : weakest;
            }

            if (strength > strengths[weakest])
            {
                strengths[weakest] = strength;
                places[weakest] = new Vector4(place, 1 / (range * range));
                colors[weakest] = color;
            }
        }
        // Slots are filled from the first, and a lamp takes one only if it reaches, so those that reach come first.
        reaching = 0;
        while (reaching < count && strengths[reaching] > 0)
        {
            reaching++;
        }

        return reaching;
    }

    /// <summary>Gives a shader the lamps last chosen.</summary>
    public void SetLamps(ShaderProgram shader)
    {
        shader.Set(Uniform.LampPlace, places.AsSpan(0, chosen));
        shader.Set(Uniform.LampColour, colors.AsSpan(0, chosen));
        shader.Set(Uniform.LampCount, reaching);
    }

    /// <summary>A colour of the sky, drained towards blue as night falls.</summary>
    static Vector3 Dusk(Vector3 color, float night) =>
        Vector3.Lerp(color, NightSky * Vector3.Dot(color, new Vector3(0.33f)), night);
}
