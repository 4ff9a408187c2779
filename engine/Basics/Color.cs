namespace Vavire.Engine;

/// <summary>A colour as it is seen on screen (sRGB), with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The tint that leaves a <see cref="Picture"/> as it was drawn.</summary>
    public static readonly Color Neutral = new(0.5f, 0.5f, 0.5f, 0.5f);

    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public Vector4 Vector => new(R, G, B, A);

    public Vector3 Rgb => new(R, G, B);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.Vector * factor);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);
}
