namespace Vavire.Playtest;

/// <summary>
/// What the gunner pilot has learnt of its weapons and items by using them: how far each reaches, how many the coil strikes
/// and how much of a health bar each takes. It starts from a player's guesses and is carried from mission to mission of one
/// career; <see cref="Forget"/> makes it a newcomer's again.
/// </summary>
static class WeaponLore
{
    // A newcomer's guesses, in metres: from the blast, or from the car for what strikes around it.
    const float GuessedBlast = 4, GuessedFlame = 6, GuessedCoil = 8, GuessedWave = 10, GuessedGrenade = 4, GuessedBarrel = 3;

    /// <summary>What a player makes of each star of range on a garage card, for a weapon that strikes out from the car.</summary>
    const float MetresPerRangeStar = 3.5f;
    const int GuessedArcs = 2;

    // Shares of a health bar: a heavy shot's, or a second of a canister's fire; a second of the machine gun's.
    const float GuessedHeavyShare = 0.5f, GuessedGunShare = 0.3f;

    static readonly Reach?[] heavyReaches = new Reach?[HeavyKinds];
    static readonly Share?[] heavyShares = new Share?[HeavyKinds];
    static readonly int?[] rangeStars = new int?[HeavyKinds];
    static int? arcs;

    static int HeavyKinds => Enum.GetValues<GreatWeaponType>().Length;

    public static Reach Grenade { get; private set; } = new(GuessedGrenade);

    public static Reach Barrel { get; private set; } = new(GuessedBarrel);

    public static Share Gun { get; private set; } = new(GuessedGunShare);

    /// <summary>How far the heavy weapon of this kind reaches: from its blast for a rocket, else from the car.</summary>
    public static Reach ReachOf(GreatWeaponType kind) => heavyReaches[(int)kind] ??= new(kind switch
    {
        GreatWeaponType.ROCKET => GuessedBlast,
        _ when rangeStars[(int)kind] is int stars => stars * MetresPerRangeStar,
        GreatWeaponType.FLAME => GuessedFlame,
        GreatWeaponType.ELECTRICITY => GuessedCoil,
        _ => GuessedWave,
    });

    /// <summary>
    /// The stars of range on a heavy weapon's garage card, seen while shopping. They set the first guess of its reach; once
    /// it has been used, what was seen of it counts instead.
    /// </summary>
    public static void ReadCard(GreatWeaponType kind, int stars) => rangeStars[(int)kind] = stars;

    public static bool HasReadCard(GreatWeaponType kind) => rangeStars[(int)kind] is not null;

    public static Share ShareOf(GreatWeaponType kind) => heavyShares[(int)kind] ??= new(GuessedHeavyShare);

    /// <summary>The most bolts that one strike of the coil was seen to draw.</summary>
    public static int Arcs => arcs ?? GuessedArcs;

    /// <summary>A strike that drew no bolt was not seen at all.</summary>
    public static void SawArcs(int bolts) => arcs = bolts > 0 ? Math.Max(arcs ?? 0, bolts) : arcs;

    public static void Forget()
    {
        Array.Clear(heavyReaches);
        Array.Clear(heavyShares);
        Array.Clear(rangeStars);
        arcs = null;
        Grenade = new(GuessedGrenade);
        Barrel = new(GuessedBarrel);
        Gun = new(GuessedGunShare);
    }
}
