namespace Vavire.Game;

/// <summary>Whether a weapon is idle, firing or reloading.</summary>
public enum EmitterState
{
    NULL = 0,
    EMITING = 1,
    LOADING = 2,
}
