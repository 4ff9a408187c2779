namespace Vavire.Playtest;

/// <summary>
/// Tells a pilot's memory when a new match has begun, so that what it kept of the last one can be let go: a player starts
/// each match afresh.
/// </summary>
sealed class MatchMark
{
    Node? seen;

    /// <summary>True at the first look into each new match, and false at every look after it.</summary>
    public bool IsNew(Node? match)
    {
        if (seen == match)
        {
            return false;
        }

        seen = match;
        return true;
    }

    /// <summary>The same, for the street fight that is on, if any.</summary>
    public bool IsNewFight() => IsNew(GameStateController.instance?.Node);
}
