/*
 * Each frame the road step measured by the taximeter is added to distanceFlag, and once that
 * passes the current section's length the next section begins and its speed goes to the car.
 * Spawning code asks here for types and spacings, which are drawn at random from whichever section
 * is current. A mission plays a fixed array and stays on its last section, while an endless run
 * moves to another stage's table when the present one runs out. reset has to choose a section
 * before anything is drawn.
 */
namespace Vavire.Game;

/// <summary>Walks through the run's road sections, which set the cruising speed and what is placed on the road.</summary>
public sealed class H_SectionController : MonoInstance<H_SectionController>
{
    /// <summary>The type drawn when a section places nothing of a sort.</summary>
    public const int NO_TYPE = -1;

    public H_LevelData levelData = null!;
    public H_SectionData[] sectionsData = [];
    public IReadOnlyList<H_SectionData> endless_sectionsData = [];
    public H_SectionData currentSection = null!;
    public int currentSectionIndex;
    /// <summary>
    /// Road covered since the current section began. It goes back to 0 at each change, so any
    /// overshoot is dropped.
    /// </summary>
    public float distanceFlag;
    /// <summary>
    /// Stays false through the first section after a reset, so the wider block spacing applies only
    /// from the second one on.
    /// </summary>
    public bool isSafetySection;

    static bool isEndless => H_GameStateController.instance.isEndless;

    protected override void OnCreate()
    {
        base.OnCreate();
        reset();
    }

    protected override void OnStart() => H_Car.instance.setNormalSpeed(currentSection.carSpeed);

    protected override void OnUpdate()
    {
        // The taximeter sets deltaMove even while progress is paused, so sections advance by road
        // moved and not by the distance shown to the player.
        distanceFlag += H_Taximeter.instance.deltaMove;
        if (isSafetySection && distanceFlag > currentSection.safetyLength)
        {
            isSafetySection = false;
        }

        if (distanceFlag > currentSection.length)
        {
            startNewSection();
        }
    }

    public void reset()
    {
        currentSectionIndex = 0;
        distanceFlag = 0;
        isSafetySection = false;
        if (isEndless)
        {
            endless_sectionsData = H_Data.getEndlessSections(0);
            currentSection = endless_sectionsData[0];
        }
        else
        {
            levelData = H_Data.getLevelData(GameController.getHighwayLevelIndex());
            sectionsData = levelData.sectionList;
            currentSection = sectionsData[0];
        }
    }

    public void startNewSection()
    {
        isSafetySection = true;
        distanceFlag = 0;
        currentSectionIndex++;
        if (isEndless)
        {
            if (currentSectionIndex >= endless_sectionsData.Count)
            {
                // Swaps the table and sets the index back to 0, so it must run before the lookup
                // below.
                startNewStage();
            }

            currentSection = endless_sectionsData[currentSectionIndex];
        }
        else
        {
            // With 3 sections the index goes 0, 1, 2 and then stays at 2, so the last section is
            // played again, its opening stretch included.
            currentSectionIndex = Math.Min(currentSectionIndex, sectionsData.Length - 1);
            currentSection = sectionsData[currentSectionIndex];
        }

        H_Car.instance.setNormalSpeed(currentSection.carSpeed);
    }

    public float getSectionProgress() => Maths.Clamp01(distanceFlag / currentSection.length);

    public int getCreateAttackZombieType() => drawType(currentSection.attackZombieTypeList);

    public int getCreateRoadBlockType() => drawType(currentSection.roadBlockTypeList);

    public float getAttackZombieCreateSpace() => drawSpace(currentSection.attackZombieSpaceRange);

    public float getBonusZombieCreateSpace() => drawSpace(currentSection.bonusZombieSpaceRange);

    /// <summary>Blocks close up through a section, after an opening stretch in which the driver gets used to its speed.</summary>
    public float getRoadBlockCreateSpace()
    {
        var section = currentSection;
        var range = Vector2.Lerp(section.roadBlockSpaceRangeStart, section.roadBlockSpaceRangeEnd, getSectionProgress());
        if (isSafetySection)
        {
            // Both ends grow by what is left of the stretch. With a safetyLength of 100 and 30
            // already covered, a range of 20 to 40 becomes 90 to 110.
            range += new Vector2(Math.Clamp(section.safetyLength - distanceFlag, 0, section.safetyLength));
        }

        return drawSpace(range);
    }

    /// <summary>The table an endless stage plays: its own, or past the end the last two in turn.</summary>
    public static int getStageTableIndex(int stage, int tableCount)
    {
        if (stage < tableCount)
        {
            return stage;
        }

        // Matching parity keeps the two tables alternating. With 5 tables, stage 5 gets index 3,
        // stage 6 gets 4 and stage 7 gets 3 again. With a single table the subtraction could give
        // -1, which Max lifts to 0.
        return Math.Max(0, stage % 2 == tableCount % 2 ? tableCount - 2 : tableCount - 1);
    }

    void startNewStage()
    {
        var run = H_GameStateController.instance;
        run.endlessStage++;
        run.onNewStage();
        // The stage was raised above, so this loads the table of the new stage.
        endless_sectionsData = H_Data.getEndlessSections(getStageTableIndex(run.endlessStage, H_Data.endless_DataList.Length));
        currentSectionIndex = 0;
        UILog.info("new stage");
    }

    static int drawType(float[] chances) =>
        MathHelper.isProbabilityListAvaliable(chances) ? MathHelper.getRandomByProbalility(chances) : NO_TYPE;

    static float drawSpace(Vector2 range) => Chance.Range(range.X, range.Y);
}
