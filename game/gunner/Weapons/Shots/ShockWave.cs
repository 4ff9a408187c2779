namespace Vavire.Game;

/// <summary>
/// The ring of a shock wave. Each zombie is hit when the ring reaches the place where it stood as the ring set out.
/// </summary>
public sealed class ShockWave : Component
{
    const float ECHO_DELAY = 0.3f;
    const float FADE_TIME = 0.5f;

    public ShockWaveEmitter emitter = null!;

    /// <summary>The ring's radius at its start and at its end.</summary>
    public Vector2 shockRange;
    public float shockSpeed = 10;
    public float factorMeterToScale = 0.2f;

    /// <summary>Rings that follow the first. They only show.</summary>
    public Node[] otherWaves = [];

    /// <summary>Asks for a ring, which sets out in the next frame.</summary>
    public bool clickToShock;

    readonly List<Zombie> zombiesToHit = [];
    readonly List<float> timeDelayList = [];
    float timeFlag;

    public bool isShocking { get; private set; }

    protected override void OnStart() => draw();

    protected override void OnUpdate()
    {
        if (clickToShock)
        {
            setOut();
        }
        else if (isShocking)
        {
            timeFlag += Time.Delta;
            hitZombiesReached();
            isShocking = radiusAfter(timeFlag) < shockRange.Y;
            draw();
        }
    }

    float radiusAfter(float seconds) => shockRange.X + shockSpeed * Math.Max(seconds, 0);

    void setOut()
    {
        clickToShock = false;
        isShocking = true;
        timeFlag = 0;
        zombiesToHit.Clear();
        timeDelayList.Clear();
        foreach (var zombie in ZombieListGetter.instance.getRangeZombies(shockRange.Y))
        {
            zombiesToHit.Add(zombie);
            timeDelayList.Add((zombie.zombieTmpPos.Length() - shockRange.X) / shockSpeed);
        }

        draw();
    }

    void hitZombiesReached()
    {
        for (int i = zombiesToHit.Count - 1; i >= 0; i--)
        {
            // One that dies before the ring comes is dropped at once, lest its next life be hit.
            var zombie = zombiesToHit[i];
            bool isGone = zombie.hasDead || !zombie.IsRunning;
            if (!isGone && timeFlag <= timeDelayList[i])
            {
                continue;
            }

            zombiesToHit.RemoveAt(i);
            timeDelayList.RemoveAt(i);
            if (!isGone)
            {
                zombie.onShockWaveHit(emitter.property_damage, emitter.property_controlTime);
            }
        }
    }

    void draw()
    {
        float alpha = Maths.Clamp01((shockRange.Y - radiusAfter(timeFlag)) / (shockSpeed * FADE_TIME));
        drawRing(Node, timeFlag, alpha);
        for (int i = 0; i < otherWaves.Length; i++)
        {
            drawRing(otherWaves[i], timeFlag - (i + 1) * ECHO_DELAY, alpha);
        }
    }

    void drawRing(Node ring, float age, float alpha)
    {
        float scale = radiusAfter(age) * factorMeterToScale;
        ring.LocalScale = new Vector3(scale, 1, scale);
        var render = ring.Get<Renderer>()!;
        render.Enabled = isShocking && age >= 0;
        render.Material.Color = render.Material.Color.WithAlpha(alpha);
    }
}
