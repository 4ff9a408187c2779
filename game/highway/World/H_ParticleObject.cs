namespace Vavire.Game;

/// <summary>A pooled effect that stays where it happened on the road.</summary>
public sealed class H_ParticleObject : H_MovableObject
{
    public ObjectType objectType;

    public override void onMoveOver() => FactoryController.instance.recycle(objectType, Node);
}
