/*
 * Shows a bolt from its node to a target until lifeTime has passed, then deactivates the node. A
 * call to strike resets the timers and activates it; OnUpdate then flips the frames, stretches the
 * bolt and makes it flicker, while aim keeps it on a moving target.
 */
namespace Vavire.Game;

/// <summary>One bolt of lightning: a flat flip-book, one unit long, that reaches out to its target, flickers and goes.</summary>
public sealed class Electricity : Component
{
    const float CHEST_HEIGHT = 1.2f;
    const float REACH_RATE = 5f;
    const float FRAME_TIME = 0.04f;
    const float STEADY_TIME = 0.1f;

    public Mesh[] meshes = [];
    public MeshRenderer meshFilter = null!;
    public float lifeTime = 0.5f;

    readonly Regulator timeRegulator = new(FRAME_TIME);
    Node target = null!;
    int index;
    float timeFlag;
    float timeHideShowFlag;

    public void strike(Node zombie)
    {
        target = zombie;
        timeFlag = 0;
        // The random start lets bolts begin to flicker at different moments: 0.04 leaves 0.06
        // seconds of steady light.
        timeHideShowFlag = Chance.Range(0, STEADY_TIME);
        index = Chance.Range(0, meshes.Length);
        meshFilter.Mesh = meshes[index];
        // The flicker may have left it hidden when the last strike ended.
        meshFilter.Enabled = true;
        Node.LocalScale = new Vector3(1, 1, 0);
        Node.SetActive(true);
        aim();
    }

    protected override void OnUpdate()
    {
        if (timeFlag > lifeTime)
        {
            Node.SetActive(false);
            return;
        }

        timeFlag += Time.Delta;
        if (timeRegulator.isReady(Time.Delta))
        {
            index = (index + 1) % meshes.Length;
            meshFilter.Mesh = meshes[index];
        }

        // Each frame closes part of the gap: at 0.02 seconds a tenth, so for 10 units the length
        // goes 0, 1, 1.9.
        Node.LocalScale = new Vector3(1, 1, Maths.Lerp(Node.LocalScale.Z, aim(), Time.Delta * REACH_RATE));
        timeHideShowFlag += Time.Delta;
        if (timeHideShowFlag > STEADY_TIME && Time.Delta > 0)
        {
            meshFilter.Enabled = !meshFilter.Enabled;
        }
    }

    /// <summary>Points the bolt at its target, with its flat side to the camera.</summary>
    /// <returns>The distance to the target.</returns>
    float aim()
    {
        var toTarget = target.Position + Vector3.UnitY * CHEST_HEIGHT - Node.Position;
        var look = Rotations.Look(toTarget);
        var toCamera = Quaternion.Conjugate(look).Turn(Camera.Main!.Node.Position - Node.Position);
        // Rolls the local Y axis towards the camera: toCamera with X -1 and Y 0 gives 90 degrees.
        Node.Rotation = look * Rotations.Euler(0, 0, MathF.Atan2(-toCamera.X, toCamera.Y) * Maths.RadiansToDegrees);
        return toTarget.Length();
    }
}
