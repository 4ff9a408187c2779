namespace Vavire.Playtest;

/// <summary>Who is playing. The idle player only does what the tutorial asks for.</summary>
public enum PlayerSkill { Skilled, Casual, Idle }
