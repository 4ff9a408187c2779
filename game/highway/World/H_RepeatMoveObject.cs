namespace Vavire.Game;

/// <summary>An endless strip: a ring of equal parts, each of which goes to the front when it has fallen behind.</summary>
public class H_RepeatMoveObject : H_MovableObject
{
    /// <summary>Laid end to end, the rearmost first.</summary>
    public Node[] parts = [];
    public float partLong;

    /// <summary>The rearmost part at present.</summary>
    public int index { get; private set; }

    public float deltaMove { get; private set; }

    protected override void OnUpdate()
    {
        deltaMove = getDeltaMove();
        move(parts[index], deltaMove);

        // The others are laid from the rearmost, so that rounding never opens a seam between them.
        var rear = parts[index].Position;
        if (isMoveOver(parts[index]))
        {
            rear.Z += partLong;
            index = (index + 1) % parts.Length;
        }

        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[(index + i) % parts.Length];
            part.Position = part.Position with { Z = rear.Z + i * partLong };
        }
    }
}

/// <summary>The strip that is the road itself.</summary>
public sealed class H_Road : H_RepeatMoveObject
{
    public Node[] roadParts
    {
        get => parts;
        set => parts = value;
    }
}
