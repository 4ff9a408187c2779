/*
 * Each frame the camera's line of sight decides where the beam ends and what it damages, and the
 * node is then turned and stretched to that point. show() and hide() only start a phase; OnUpdate
 * carries it on by timeFlag, from widening to steady, or from narrowing to switching the nodes
 * off. The widths recorded in OnCreate are the full size that widening and narrowing scale from.
 */
namespace Vavire.Game;

/// <summary>
/// The laser's beam, one unit long along its z axis and stretched to the first thing in the line of sight. It cuts for as long
/// as its node is active, which includes the moment it takes to narrow.
/// </summary>
public sealed class Laser : Component
{
    const float MISS_LENGTH = 40f;
    const float PULSE = 0.3f;
    const float PULSE_RATE = 2f;

    public LaserEmitter emitter = null!;

    /// <summary>The glows at the beam's end and at the muzzle.</summary>
    public Node hitEffect = null!, head = null!;
    public ParticleEmitter particleSpark = null!;
    public float showHideTime = 0.2f;

    Phase state;
    float timeFlag;
    float orginWidth;
    float orginHitEffectWidth;
    float orginHeadWidth;
    bool isParticlPlaying;

    enum Phase
    {
        Steady,
        Widening,
        Narrowing,
    }

    public void show()
    {
        setShown(true);
        enter(Phase.Widening);
        setWidth(0);
    }

    public void hide() => enter(Phase.Narrowing);

    protected override void OnCreate()
    {
        orginWidth = Node.LocalScale.X;
        orginHitEffectWidth = hitEffect.LocalScale.X;
        orginHeadWidth = head.LocalScale.X;
    }

    protected override void OnUpdate()
    {
        var end = cut();
        hitEffect.Position = particleSpark.Node.Position = end;
        Node.LookAt(end);
        Node.LocalScale = Node.LocalScale with { Z = Vector3.Distance(Node.Position, end) };
        timeFlag += Time.Delta;
        switch (state)
        {
            case Phase.Steady:
                pulse();
                break;
            case Phase.Widening when timeFlag > showHideTime:
                // The last widening step may have stopped short of full width, so it is set
                // exactly here.
                setWidth(1);
                state = Phase.Steady;
                break;
            case Phase.Widening:
                setWidth(timeFlag / showHideTime);
                break;
            case Phase.Narrowing when timeFlag > showHideTime:
                particleSpark.Stop();
                setShown(false);
                break;
            case Phase.Narrowing:
                setWidth(1 - timeFlag / showHideTime);
                break;
        }
    }

    /// <returns>Where the beam ends.</returns>
    Vector3 cut()
    {
        var eye = Camera.Main!.Node;
        var sight = new Ray(eye.Position, eye.Forward);
        if (!Physics.SphereCast(sight, emitter.property_attackWidth, out var hit))
        {
            particleSpark.Stop();
            isParticlPlaying = false;
            return sight.At(MISS_LENGTH);
        }

        // Called every frame with damage per second, which a zombie scales by Time.Delta.
        hit.Node.Get<CollideObject>()?.onLaserHit(emitter.property_damage);
        // Sparks start only on the change from miss to hit, not again in each frame of contact.
        if (!isParticlPlaying)
        {
            particleSpark.Play();
            isParticlPlaying = true;
        }

        // A sphere can touch a body off the axis, so the distance is laid along the sight line to
        // keep the beam's end on it.
        return sight.At(Vector3.Distance(sight.Origin, hit.Point));
    }

    void enter(Phase phase)
    {
        state = phase;
        timeFlag = 0;
    }

    void setShown(bool isShown)
    {
        // Cleared so that the first hit after show() starts the sparks again.
        isParticlPlaying = false;
        Node.SetActive(isShown);
        hitEffect.SetActive(isShown);
        head.SetActive(isShown);
    }

    void setWidth(float share)
    {
        setBeamWidth(orginWidth * share);
        hitEffect.Scaled(orginHitEffectWidth * share);
        head.Scaled(orginHeadWidth * share);
    }

    void pulse()
    {
        // The dip swings between 0 and PULSE and back every 0.3 seconds: at timeFlag 0.25,
        // PingPong(1.5, 0.3) gives 0.3 and no dip; at 0.4, PingPong(1.8, 0.3) gives 0 and the full
        // dip.
        float dip = PULSE - Maths.PingPong(timeFlag * PULSE_RATE + 1, PULSE);
        hitEffect.Scaled(1 - dip);
        setBeamWidth(orginWidth - dip);
    }

    void setBeamWidth(float width) => Node.LocalScale = new Vector3(width, width, Node.LocalScale.Z);
}
