namespace Vavire.Playtest;

/// <summary>A used copy of the game that cannot be put back as new; it is dropped, and the next run gets a new one.</summary>
public sealed class StaleCopyException(string message) : Exception(message);
