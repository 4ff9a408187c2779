/*
 * Fires bullets one by one while the state is EMITING, which a press starts and a release ends.
 * The base class calls updateEmiting in each frame of that state, and emit spends a round and
 * launches a bullet along the line of aim. The last round starts a reload, after which onLoaded
 * fills the magazine and the state returns to NULL, so that only a new press resumes the fire. The
 * inherited timeFlag measures both the gap between shots and the reload.
 */
namespace Vavire.Game;

/// <summary>The machine gun: it fires while the button is held, and has magazines without end.</summary>
public sealed class GunEmitter : Emitter
{
    const float ACCURACY_RANGE = 2f;
    const float EMIT_POS_PER_PIXEL = 0.001f;

    /// <summary>Bullets appear up to this far along their way, so that a burst does not look like a string of beads.</summary>
    const float MAX_HEAD_START = 2f;

    public float property_damage = 1;

    /// <summary>Seconds between shots.</summary>
    public float property_rate = 0.2f;
    public int property_magazineSize = 100;
    public Vector2 property_accuracy = new(10, 12);
    public Node gunEmitPos = null!;

    public int currentMagazineCount { get; private set; }

    /// <summary>
    /// Starts so far in the past that the first press fires at the next update.
    /// </summary>
    public float lastEmitTime { get; private set; } = float.MinValue;

    public override void onStartPersistEmit()
    {
        if (state == EmitterState.NULL)
        {
            // Counting from the last shot lets a fresh press fire at once, but not a quick finger beat the rate.
            changeState(EmitterState.EMITING);
            timeFlag = Time.Now - lastEmitTime;
        }
    }

    public override void onEndPersistEmit()
    {
        // A release during a reload must leave LOADING alone, or the reload would be lost.
        if (state == EmitterState.EMITING)
        {
            changeState(EmitterState.NULL);
        }
    }

    public override void reload()
    {
        if (state != EmitterState.LOADING && currentMagazineCount < property_magazineSize)
        {
            changeMagazine();
        }
    }

    protected override void updateProperty()
    {
        var row = GameController.getCurrentGunProperty();
        property_damage = row.damage;
        property_rate = row.rate;
        property_magazineSize = Maths.RoundToInt(row.magazineSize);
        // The lower bound lies 2 below the table's accuracy, but not below zero: 12 gives (10, 12)
        // and 1.5 gives (0, 1.5).
        property_accuracy = new Vector2(Maths.Clamp(row.accuracy - ACCURACY_RANGE, 0, row.accuracy), row.accuracy);
    }

    protected override void onInit() =>
        gunEmitPos.LocalPosition = new Vector3(Screen.Width, -Screen.Height, 1) * EMIT_POS_PER_PIXEL;

    protected override void refill() => currentMagazineCount = property_magazineSize;

    protected override void onLoaded() => refill();

    protected override void refreshHud()
    {
        UIPlaying.instance.enableSecondMagazine(false);
        UIPlaying.instance.updateMagazine(currentMagazineCount, property_magazineSize);
    }

    protected override void updateEmiting()
    {
        timeFlag += Time.Delta;
        // While time stands still a fresh press must not fire, though timeFlag may already exceed
        // the rate.
        if (timeFlag > property_rate && Time.Delta > 0)
        {
            timeFlag = 0;
            emit();
            MuzzleFlash.instance.flash();
        }
    }

    void changeMagazine()
    {
        startLoading();
        AudioController.instance.play(AudioType.RELOAD);
    }

    void emit()
    {
        CameraController.instance.shake();
        lastEmitTime = Time.Now;
        AudioController.instance.play(AudioType.GUN_FIRE);
        // The round is spent even if the factory yields no bullet.
        currentMagazineCount--;
        refreshHud();
        if (currentMagazineCount <= 0)
        {
            changeMagazine();
            TutorialController.instance.onUseOffBullet();
        }

        if (FactoryController.instance.create(ObjectType.BULLET)?.Get<Bullet>() is { } bullet)
        {
            // On a hit the bullet reads property_damage through this reference.
            bullet.eimitter = this;
            var sight = Camera.Main!.ScreenRay(Aim.instance.getAimRandomPos());
            bullet.launch(gunEmitPos.Position, sight, Chance.Range(0, MAX_HEAD_START));
            Aim.instance.onShot(property_accuracy);
        }
    }
}
