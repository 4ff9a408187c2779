namespace Vavire.Game;

/// <summary>The transition that is drawn over everything while one screen replaces another.</summary>
public enum CommonUISwitchAnimType
{
    NULL = 0,
    BLACK_CURTAIN = 1,
    UP_DOWN_DOOR = 2,
}
