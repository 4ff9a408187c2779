namespace Vavire.Game;

/// <summary>One kind of prop and the places where it may stand.</summary>
public sealed class PresetObjects : Component
{
    public ObjectType type;
    public Node[] positions = [];
    public int currentRemainCount;

    bool[] isPosUsingList = [];

    /// <summary>Places props on free places that the player can aim at; fewer when there are not enough of those.</summary>
    public void place(int count)
    {
        currentRemainCount = 0;
        foreach (int index in MathHelper.getRandomNoRepeatNums(positions.Length) ?? [])
        {
            var place = positions[index];
            if (currentRemainCount < count
                && !isPosUsingList[index]
                && CameraController.instance.isPosCanHitWhenClampAngle(place.Position)
                && FactoryController.instance.create(type, place.Position) is { } prop)
            {
                prop.At(Vector3.Zero).Turned(yaw: Chance.Range(0f, 360f)).Spawn(place);
                isPosUsingList[index] = true;
                currentRemainCount++;
            }
        }
    }

    public void clear()
    {
        Array.Clear(isPosUsingList);
        currentRemainCount = 0;
        FactoryController.instance.clearType(type);
    }

    protected override void OnCreate() => isPosUsingList = new bool[positions.Length];
}

/// <summary>Marks a place for a prop, and names the side of the car that it lies on.</summary>
public sealed class PresetPos : Component
{
    public CarDirection atCarDirection;
}
