/*
 * The car's speed is turned into road covered each frame, and that step drives whatever counts by
 * distance. Registered events and the bonus box run until willArrive is set, which approachGoal
 * does 300 before a mission's goal; an endless run has no goal and gets a marker every 1000
 * instead. While progress is paused, deltaMove and the task system are still updated, but distance
 * and the spawn counters stand still.
 */
namespace Vavire.Game;

/// <summary>Measures the road as it passes, and sets off what happens by distance: spawning, markers, loot, the finish.</summary>
public sealed class H_Taximeter : MonoInstance<H_Taximeter>
{
    /// <summary>Nothing new is placed in this last stretch, and a marker is set up this far ahead.</summary>
    public const float FINNAL_NEED_EMPTY_DISTANCE = 300;

    const float MARKER_SPACING = 1000;

    public H_BonusBox bounsBox = null!;

    /// <summary>The gantry that marks each kilometre of an endless run, or a mission's finish.</summary>
    public Node ojTaxiemeterNotice = null!;
    public Vector2 bonusBoxCreateRange = new(900, 1000);

    public float distance;

    /// <summary>How far the road moved in this frame.</summary>
    public float deltaMove;
    public float needRunMeters;
    public bool hasArrived;
    public bool willArrive;

    readonly List<DistanceEventObject> distanceEventOjList = [];
    /// <summary>
    /// Starting 300 below zero makes the first marker due at distance 700. Set up 300 ahead, it
    /// then stands at 1000.
    /// </summary>
    float currentFlagBase_3DNotice = -FINNAL_NEED_EMPTY_DISTANCE;
    float currentFlagBase_uiNotice;
    float distanceCreateBonusBoxFlag;
    float distanceCreateBonusBox;
    bool needHintNewRecord;

    static H_GameStateController run => H_GameStateController.instance;

    static H_UIPlaying hud => H_UIPlaying.instance;

    public void registerDistanceEvent(DistanceEventObject eventOj) => distanceEventOjList.Add(eventOj);

    protected override void OnStart()
    {
        if (!run.isEndless)
        {
            // Adds to any value already in needRunMeters, and reads sectionsData, so the section
            // controller must have been reset before. Sections totalling 2000 on top of 0 give a
            // goal of 2300, which puts the start of the empty stretch at 2000, where the sections
            // end.
            needRunMeters += H_SectionController.instance.sectionsData.Sum(section => section.length) + FINNAL_NEED_EMPTY_DISTANCE;
        }

        drawBonusBoxSpace();
        // Without an earlier record there is nothing to beat, and the hint would otherwise show as
        // soon as the car moved.
        needHintNewRecord = GameData.endless_H_max_distance != 0;
    }

    protected override void OnUpdate()
    {
        // Set before the pause check because other classes read it each frame.
        deltaMove = H_Car.speed_Z * Time.Delta;
        H_TaskSystem.instance.onDistanceUpdate(deltaMove);
        if (run.isPauseGameProgress)
        {
            return;
        }

        distance += deltaMove;
        hud.refreshDistance(distance);
        if (!willArrive)
        {
            fireDistanceEvents();
            updateBonusBox();
        }

        if (run.isEndless)
        {
            markKilometres();
        }
        else
        {
            approachGoal();
        }
    }

    void fireDistanceEvents()
    {
        // Runs backwards so that RemoveAt shifts only events that have already been visited.
        for (int i = distanceEventOjList.Count - 1; i >= 0; i--)
        {
            var eventOj = distanceEventOjList[i];
            if (!eventOj.isReady(deltaMove))
            {
                continue;
            }

            eventOj.onDistance();
            if (eventOj.isOnceNotify)
            {
                distanceEventOjList.RemoveAt(i);
            }
            else
            {
                eventOj.reset();
            }
        }
    }

    void markKilometres()
    {
        if (distance - currentFlagBase_3DNotice >= MARKER_SPACING)
        {
            // Moves on by the spacing and not to the present distance, so a frame's overshoot does
            // not add up from marker to marker.
            currentFlagBase_3DNotice += MARKER_SPACING;
            placeMarker();
        }

        if (distance - currentFlagBase_uiNotice >= MARKER_SPACING)
        {
            currentFlagBase_uiNotice += MARKER_SPACING;
            hud.showDistanceHint(distance);
        }

        if (needHintNewRecord && distance > GameData.endless_H_max_distance)
        {
            needHintNewRecord = false;
            hud.showNewRecord();
        }
    }

    void approachGoal()
    {
        if (!hasArrived && distance > needRunMeters)
        {
            hasArrived = true;
            H_Car.instance.onArrive();
        }

        if (!willArrive && distance > needRunMeters - FINNAL_NEED_EMPTY_DISTANCE)
        {
            willArrive = true;
            placeMarker();
        }

        hud.refreshCareerProgress(distance / needRunMeters);
    }

    /// <summary>
    /// One node serves as each kilometre marker and as the finish, so placing it takes it away from
    /// where it stood before.
    /// </summary>
    void placeMarker() => ojTaxiemeterNotice.At(0, 0, FINNAL_NEED_EMPTY_DISTANCE).SetActiveWithChildren(true);

    void updateBonusBox()
    {
        distanceCreateBonusBoxFlag += deltaMove;
        if (distanceCreateBonusBoxFlag > distanceCreateBonusBox)
        {
            const float Z = H_CreatePosHelper.BONUS_BOX_CREATE_ZPOS;
            // Counts from 0 again and draws a new gap, by default 900 to 1000, so boxes do not
            // come at an even beat.
            distanceCreateBonusBoxFlag = 0;
            drawBonusBoxSpace();
            bounsBox.show(new Vector3(H_CreatePosHelper.getRandomXPos(Z), 0, Z));
        }
    }

    void drawBonusBoxSpace() => distanceCreateBonusBox = Chance.Range(bonusBoxCreateRange.X, bonusBoxCreateRange.Y);
}
