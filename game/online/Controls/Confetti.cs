namespace Vavire.Game;

/// <summary>
/// Throws the pictures below it into the air. They are screen pictures, since particles would lie behind the panels.
/// </summary>
public sealed class Confetti : Component
{
    const float SECONDS = 2;
    const float SPIN = 900;

    // In screens and seconds.
    const float GRAVITY = 1.9f;
    const float SIDEWAYS_SPREAD = 0.7f;
    const float LEAST_RISE = 0.4f;

    // Looks only, so it leaves the generator that play draws from alone.
    readonly Random random = new();
    (Picture picture, Vector2 velocity)[] pieces = [];
    float age = SECONDS;

    public void play(string? art)
    {
        pieces = [.. Node.GetAllInChildren<Picture>().Select(picture => (picture, launchVelocity()))];
        foreach (var (picture, _) in pieces)
        {
            picture.Art = art;
        }

        age = 0;
        place();
    }

    protected override void OnUpdate()
    {
        if (age < SECONDS)
        {
            age += Time.Delta;
            place();
        }
    }

    Vector2 launchVelocity() => new((random.NextSingle() - 0.5f) * SIDEWAYS_SPREAD, LEAST_RISE + random.NextSingle());

    void place()
    {
        foreach (var (picture, velocity) in pieces)
        {
            var offset = (velocity * age) - new Vector2(0, GRAVITY * age * age / 2);
            picture.Node.LocalPosition = new Vector3(offset, picture.Node.LocalPosition.Z);
            picture.Angle = velocity.X * SPIN * age;
            picture.Enabled = age < SECONDS;
        }
    }
}
