namespace Vavire.Engine;

/// <summary>What a surface is made of. It travels in the vertices, so a whole model needs one material and no unwrapping.</summary>
/// <param name="Rgb">The colour, as 0xRRGGBB.</param>
/// <param name="Rough">0 is a mirror, 1 is chalk.</param>
/// <param name="Metal">How much the highlights take the surface's colour.</param>
/// <param name="Wear">Stains, rust and chipped edges, 0 to 1.</param>
/// <param name="Glow">Own light: 1 shows the colour unlit, more (up to 16) blooms.</param>
/// <param name="Pattern">The pattern drawn over the colour.</param>
public readonly record struct Paint(
    int Rgb, float Rough = 0.5f, float Metal = 0, float Wear = 0, float Glow = 0, Pattern Pattern = Pattern.Metal)
{
    public static readonly Paint White = new(0xFFFFFF, Rough: 1, Pattern: Pattern.Plain);
}

/// <summary>Surface patterns. They are projected in model space, so they stay put on a moving thing.</summary>
public enum Pattern
{
    /// <summary>The bare colour: the cheapest to draw.</summary>
    Plain,

    /// <summary>Paint that stains, rusts and chips with its wear.</summary>
    Metal,

    /// <summary>Worn paint with black diagonal stripes.</summary>
    Hazard,

    /// <summary>Tread plate.</summary>
    Plate,

    /// <summary>Worn sheet with upright ribs.</summary>
    Corrugated,
    Glass,
    Wood,
    Concrete,
    Brick,

    /// <summary>Render that peels down to the bricks.</summary>
    Plaster,
    Paving,
    Asphalt,

    /// <summary>Road paint, worn through to the asphalt that it lies just above.</summary>
    Marking,

    /// <summary>Asphalt painted in lanes about x = 0, with drifts at the verges. The game says how its road is laid out.</summary>
    Road,

    /// <summary>Strata, with drift wherever it is flat enough to settle.</summary>
    Rock,

    /// <summary>Sand, soil, turf or snow, by its colour.</summary>
    Ground,

    /// <summary>The rows of windows of a far building.</summary>
    Tower,
}
