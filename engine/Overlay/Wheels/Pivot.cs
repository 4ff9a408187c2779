namespace Vavire.Engine;

/// <summary>Turns the screen elements on its node and below it about the node, as one rigid piece.</summary>
public sealed class Pivot : Component
{
    float angle;

    /// <summary>Degrees anticlockwise. It reads back in 0..360.</summary>
    public float Angle
    {
        get => angle;
        set
        {
            float turned = Maths.Repeat(value, 360);
            Turn(Node, turned - angle, Matrix3x2.CreateRotation((turned - angle) * Maths.DegreesToRadians));
            angle = turned;
        }
    }

    static void Turn(Node node, float degrees, in Matrix3x2 turn)
    {
        if (node.Get<ScreenElement>() is { } element)
        {
            element.Angle -= degrees;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            var pixels = Vector2.Transform(child.LocalPosition.AsVector2() * Screen.Size, turn);
            child.LocalPosition = new Vector3(pixels / Screen.Size, child.LocalPosition.Z);
            Turn(child, degrees, turn);
        }
    }
}
