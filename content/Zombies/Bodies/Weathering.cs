/*
 * Works out the colour of a point from its coat, then soaks it in blood. Figure calls Colour first
 * and Bloodied last, and on the head it paints the face between them, so that blood covers the
 * features. Both return a Vector4 whose W tells dyed, glowing and plain surfaces apart.
 */
using static Vavire.Content.Pigment;

namespace Vavire.Content;

/// <summary>Turns a clean coat into one that has been dead for a while.</summary>
internal static class Weathering
{
    static readonly Vector3 Dirt = Rgb(0x5a4e3c);
    /// <summary>
    /// Multiplied into the skin: green loses the most, which pulls a patch towards purple.
    /// </summary>
    static readonly Vector3 Bruise = new(.66f, .56f, .6f);
    static readonly Vector3 Vein = Rgb(0x463452);

    /// <summary>The ridges and troughs of cloth, 0 to 1: both its shape and its shading follow them.</summary>
    public static float Folds(Vector3 at) => Noise.Solid(new Vector3(at.X * 13, at.Y * 28 + Math.Abs(at.X) * 22, at.Z * 13));

    public static Vector4 Colour(Coat coat, Vector3 skin, Vector3 at)
    {
        Vector3 clean = Rgb(coat.Colour);
        float blotch = Clouds(at * 11);
        // Starts at .12, so cloth and hard coats carry some dirt even where the noise is low.
        float grime = .12f + .6f * Ramp(.5f, .82f, blotch * .7f + Grain(at, 40, 7, 40) * .3f);
        Vector3 worn = coat.Stuff switch
        {
            Stuff.Flesh => Rot(skin, at, blotch),
            Stuff.Cloth or Stuff.DyedCloth => Mix(clean, Dirt, grime) * (.66f + .4f * Folds(at)),
            Stuff.Hard => Mix(clean, Dirt, grime) * (.8f + .25f * Grain(at, 90, 30, 90)),
            Stuff.Hair => clean * (.6f + .8f * Grain(at, 130, 10, 80)),
            Stuff.Horn => Mix(clean, Dirt, Grain(at, 70, 14, 70) * .6f),
            Stuff.Gore => clean * (.55f + .9f * Grain(at, 90, 90, 90)),
            _ => clean,
        };
        return new Vector4(worn, coat.Stuff switch
        {
            Stuff.DyedCloth => Piece.Dyed,
            Stuff.Glow => Piece.Glowing,
            _ => Piece.Plain,
        });
    }

    /// <summary>Soaks a colour in blood wherever <paramref name="wetness"/> is above zero.</summary>
    public static Vector4 Bloodied(Vector4 colour, Vector3 at, float wetness)
    {
        float cover = Ramp(0, .14f, wetness);
        // Glowing points are left alone, since the blend below would dim the eyes and pull W away
        // from Glowing.
        if (cover == 0 || colour.W == Piece.Glowing)
        {
            return colour;
        }

        Vector3 blood = Mix(Rgb(0x6e1812), Rgb(0x3a0c0c), wetness * 1.2f + Grain(at, 45, 20, 45) * .5f);
        // W is blended along with the colour, and full cover still lets 6% of the old surface
        // through.
        return Vector4.Lerp(colour, new Vector4(blood, Piece.Plain), cover * .94f);
    }

    static Vector3 Rot(Vector3 skin, Vector3 at, float blotch)
    {
        Vector3 mottled = Mix(skin, skin * Bruise, Ramp(.46f, .76f, blotch)) * (.8f + .26f * Grain(at, 55, 55, 55));
        // Veins follow the line where the grain crosses .5, fade out .02 to either side, and show
        // only where blotch is above .42.
        float vein = Ramp(.02f, 0, Math.Abs(Grain(at, 17, 13, 17) - .5f)) * Ramp(.42f, .6f, blotch);
        return Mix(mottled, Vein, vein * .5f);
    }
}
