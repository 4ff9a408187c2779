namespace Vavire.Playtest;

/// <summary>
/// How far something reaches, as a player learns it: a guess at first, then bracketed by the farthest zombie seen hurt and
/// the nearest seen spared beyond it. A zombie hurt farther out than one seen spared means that the reach has grown, as it
/// does with an upgrade, and the newer sight wins.
/// </summary>
sealed class Reach(float guess)
{
    float reached;
    float spared = float.PositiveInfinity;

    /// <summary>The guess, as far as what was seen allows it.</summary>
    public float Metres => Math.Clamp(guess, reached, spared);

    /// <summary>It has been seen to reach someone, so that its guess is no longer all there is.</summary>
    public bool HasHurt => reached > 0;

    public void Hurt(float metres)
    {
        if (metres >= spared)
        {
            spared = float.PositiveInfinity;
        }

        reached = Math.Max(reached, metres);
    }

    /// <summary>Seen drawn to its end, as a ring grows: as far as it went, until it is seen to go elsewhere.</summary>
    public void Drawn(float metres) => (reached, spared) = (metres, metres);

    /// <summary>One nearer than a zombie seen hurt tells nothing: it may have stood in another's shelter.</summary>
    public void Spared(float metres)
    {
        if (metres > reached)
        {
            spared = Math.Min(spared, metres);
        }
    }
}
