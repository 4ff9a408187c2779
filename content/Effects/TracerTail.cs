namespace Vavire.Content;

/// <summary>Draws a bullet's streak out behind it as it flies, so that a long streak never reaches back through the gun.</summary>
sealed class TracerTail(LineRenderer streak) : Component
{
    const float Longest = 14;

    /// <summary>A bullet has already flown for a moment when it is first drawn.</summary>
    const float Shortest = 0.8f;

    Vector3? start;

    protected override void OnEnable() => start = null;

    protected override void OnLateUpdate()
    {
        start ??= Node.Position;
        float length = MathF.Min(Vector3.Distance(start.Value, Node.Position) + Shortest, Longest) / Node.Scale.Z;
        for (int i = 0; i < streak.Points.Length; i++)
        {
            streak.Points[i] = Vector3.UnitZ * (length * (i / (streak.Points.Length - 1f) - 1));
        }
    }
}
