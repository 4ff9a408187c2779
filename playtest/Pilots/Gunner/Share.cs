namespace Vavire.Playtest;

/// <summary>
/// How much of a zombie's health bar something takes, as a player comes to expect it: a guess at first, then drawn towards
/// each drop seen, so that an upgrade shows in it after a few uses.
/// </summary>
sealed class Share(float guess)
{
    const float Learning = 0.3f;

    public float OfABar { get; private set; } = guess;

    public void Saw(float drop, float learning = Learning) => OfABar += (drop - OfABar) * learning;
}
