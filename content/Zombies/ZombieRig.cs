namespace Vavire.Content;

/// <summary>The eight bodies: three of the first level, three of the second, the giant and the bonus zombie.</summary>
public enum ZombieBody
{
    Man,
    Woman,
    Fat,
    Worker,
    Trooper,
    Doctor,
    Giant,
    Bonus,
}

/// <summary>A zombie's art, ready for a mode to wire its rules onto.</summary>
/// <param name="Root">Stands at the origin facing +z. Clips never move it.</param>
/// <param name="HeadPoint">The top of the neck. Scaling it to zero takes the head off.</param>
/// <param name="Renderer">Draws the whole body.</param>
/// <param name="Materials">The colours that its clothes come in.</param>
/// <param name="Clips">On the root.</param>
/// <param name="Height">To the top of the head, in metres.</param>
/// <param name="Radius">Of a capsule that holds the trunk.</param>
public sealed record ZombieRig(
    Node Root, Node HeadPoint, SkinnedMeshRenderer Renderer, Material[] Materials, ClipPlayer Clips, float Height, float Radius)
{
    /// <summary>The speed at which to play a walk, for each metre a second, so that the feet don't slide.</summary>
    public static float WalkSpeedFactor => 1 / Gaits.WalkSpeed;

    public static float RunSpeedFactor => 1 / Gaits.RunSpeed;
}
