namespace Vavire.Content;

/// <summary>The kinds of surface on a body. Each is weathered in its own way.</summary>
internal enum Stuff
{
    Flesh,
    Cloth,

    /// <summary>Cloth that takes its colour from the material, so that a crowd is not in uniform.</summary>
    DyedCloth,
    Hard,
    Hair,
    Horn,
    Teeth,
    Gore,
    Glow,
}

/// <summary>What covers a spot of a body. The default is bare flesh.</summary>
internal readonly record struct Coat(Stuff Stuff, int Colour)
{
    public static Coat Flesh => default;

    public static Coat Dyed => new(Stuff.DyedCloth, 0xe0e0e0);

    public static Coat Horn => new(Stuff.Horn, 0xd0c29c);

    public static Coat Teeth => new(Stuff.Teeth, 0xc8b884);

    public static Coat Gore => new(Stuff.Gore, 0x6a1210);

    public static Coat Gullet => new(Stuff.Gore, 0x240608);

    public bool IsFlesh => Stuff == Stuff.Flesh;

    public bool IsCloth => Stuff is Stuff.Cloth or Stuff.DyedCloth;

    public static Coat Cloth(int colour) => new(Stuff.Cloth, colour);

    public static Coat Hard(int colour) => new(Stuff.Hard, colour);

    public static Coat Hair(int colour) => new(Stuff.Hair, colour);

    public static Coat Glow(int colour) => new(Stuff.Glow, colour);
}
