namespace Vavire.Game;

/// <summary>A prop that can be destroyed, and may explode. However often it is hit in a frame, it goes only once.</summary>
public class AccessedSceneObject : CollideObject
{
    public int health;
    public float healthFlag;

    /// <summary>The effect that it leaves when it is destroyed.</summary>
    public ObjectType overCreateType = ObjectType.NULL_START;
    public float damageRange = 3;
    public float damage = 10;
    public ObjectFlash? flash;

    /// <summary>Its size to the crosshair.</summary>
    public float aimWidth = 0.5f, aimHeight = 1;

    protected bool isIntact => healthFlag > 0;

    public override void init() => refreshProperty();

    public override void reset()
    {
        if (GameStateController.instance.isEndless)
        {
            refreshProperty();
        }

        healthFlag = health;
    }

    public override void onShoot(Vector3 point, float damage) => takeDamage(damage, particleType, point);

    public override void onExplosion(Vector3 velocity, float damage) => takeDamage(damage, ObjectType.NULL_START, Node.Position);

    public void explosion() => Explosion.blast(Node.Position, damageRange, damage, onInternalKillOther);

    protected override void OnCreate() => healthFlag = health;

    /// <summary>Takes its numbers from the item table.</summary>
    protected virtual void updateProperty() { }

    protected virtual void onInternalOver()
    {
        createEffect(overCreateType, Node.Position);
        returnToPool();
    }

    protected virtual void onInternalHited(ObjectType effectType, Vector3 point)
    {
        createEffect(effectType, point);
        flash?.startFlash();
    }

    /// <summary>Called for each object that its explosion reaches, before that is damaged.</summary>
    protected virtual void onInternalKillOther(CollideObject other) { }

    protected void burn(float damagePerSecond) => takeDamage(damagePerSecond * Time.Delta, ObjectType.NULL_START, Node.Position);

    protected void takeRow(OtherProperty row)
    {
        health = Math.Max(1, Maths.RoundToInt(row.health));
        damage = row.damage;
        damageRange = row.damageRadius;
    }

    void refreshProperty()
    {
        if (GameController.isPropertyGetFromDataStore)
        {
            updateProperty();
        }
    }

    void takeDamage(float amount, ObjectType effectType, Vector3 point)
    {
        if (!isIntact)
        {
            return;
        }

        healthFlag -= amount;
        if (isIntact)
        {
            onInternalHited(effectType, point);
        }
        else
        {
            onInternalOver();
        }
    }
}
