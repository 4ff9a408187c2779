/*
 * Fills a gauge from 0 to 1 with distance driven and ammo picked up, and counts kills. Gains go
 * through fill, which marks the gauge full at 1 and starts the HUD's flash; useCollect then drains
 * it shot by shot. Between those two points driving adds nothing. A wreck calls resetProgress and
 * disables the component, and continuing the run enables it again.
 */
namespace Vavire.Game;

/// <summary>The turret's ammo gauge, which fills as the car drives, and the run's kill counter.</summary>
public sealed class H_Collector : MonoInstance<H_Collector>
{
    const float REFRESH_PERIOD = 0.03f;
    const float LOW_QUALITY_REFRESH_PERIOD = 0.1f;

    public float progress;
    /// <summary>
    /// Stays true while a burst drains the gauge, until a shot takes progress below zero, so it
    /// does not mean that progress is 1.
    /// </summary>
    public bool isProgressFull;
    public float distanceFactor = 0.001f;
    public int totalKilledZombieCount;

    readonly Regulator timeRegulator = new(LOW_QUALITY_REFRESH_PERIOD);

    static H_UIPlaying hud => H_UIPlaying.instance;

    protected override void OnStart()
    {
        hud.refreshKilledZombie(totalKilledZombieCount);
        hud.refreshCollectProgress(progress);
        timeRegulator.setTimePeriod(GameQuality.qualityLevel == QualityLevel.LOW ? LOW_QUALITY_REFRESH_PERIOD : REFRESH_PERIOD);
    }

    protected override void OnUpdate()
    {
        if (isProgressFull)
        {
            return;
        }

        // At the default factor of 0.001, a total move of 1000 fills an empty gauge.
        addProgress(H_Taximeter.instance.deltaMove * distanceFactor);
        if (timeRegulator.isReady(Time.Delta))
        {
            hud.refreshCollectProgress(progress);
        }
    }

    public void addProgress(float deltaProgress)
    {
        if (Enabled && !isProgressFull && !H_GameStateController.instance.isPauseGameProgress)
        {
            fill(deltaProgress);
        }
    }

    /// <summary>Ammo found on the road counts at any time, also in the middle of a burst.</summary>
    public void addAmmoProgress(float deltaProgress)
    {
        if (Enabled)
        {
            fill(deltaProgress);
            hud.refreshCollectProgress(progress);
        }
    }

    /// <summary>Drains one shot's worth, and tells whether that emptied the gauge.</summary>
    public bool useCollect(float deltaProgress)
    {
        progress -= deltaProgress;
        // A shot that lands exactly on zero does not count as emptying; the next one does.
        bool isEmpty = progress < 0;
        if (isEmpty)
        {
            progress = 0;
            isProgressFull = false;
        }

        hud.refreshCollectProgress(progress);
        return isEmpty;
    }

    public void resetProgress()
    {
        progress = 0;
        isProgressFull = false;
        hud.refreshCollectProgress(0);
        hud.stopFlashProgress();
    }

    public void onZombieDie(H_Zombie zombie) => hud.refreshKilledZombie(++totalKilledZombieCount);

    void fill(float deltaProgress)
    {
        progress = Math.Min(1, progress + deltaProgress);
        if (progress >= 1 && !isProgressFull)
        {
            isProgressFull = true;
            // Drawn at once, because OnUpdate returns early from now on and would leave the last
            // step unseen.
            hud.refreshCollectProgress(progress);
            hud.startFlashProgress();
        }
    }
}
