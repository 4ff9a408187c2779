using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>Sparks that drift up over the burning city.</summary>
sealed class Embers : Component
{
    const int Count = 26;
    const float Rise = 330, Drift = 110, Sway = 9;

    readonly record struct Ember(Picture Picture, Vector2 Start, float Life, float Phase);

    Ember[] embers = [];

    protected override void OnCreate()
    {
        // Chance of their own, so that play does not depend on how often the menu was seen.
        var random = new Random(Count);
        embers = Many(Count, _ => new Ember(
            Icon("glow", 6 + 8 * random.NextSingle()),
            new Vector2(FullWidth * random.NextSingle() + Drift / 2, 60 + 90 * random.NextSingle()),
            Life: 5 + 5 * random.NextSingle(),
            Phase: random.NextSingle()));
        foreach (var ember in embers)
        {
            ember.Picture.Glows = true;
            ember.Picture.Node.Spawn(Node);
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var (picture, start, life, phase) in embers)
        {
            float age = (Time.RealNow / life + phase) % 1;
            picture.At(start.X - Drift * age + Sway * MathF.Sin((age * 3 + phase) * MathF.Tau), start.Y + Rise * age);
            picture.Alpha = MathF.Sin(age * MathF.PI) / 2;
        }
    }
}
