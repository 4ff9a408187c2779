/*
 * Places a loot box on the road, lets it stream toward the car and pays out its loot when the car
 * hits it. show picks the loot tables for the current mode, OnTriggerEnter hands them to the run's
 * onBonus, and hide puts the box away until the next show.
 */
namespace Vavire.Game;

/// <summary>The scene's one loot box, set on the road again and again for the car to smash.</summary>
public sealed class H_BonusBox : H_MovableObject
{
    public Renderer boxRenderer = null!;
    public ParticleEmitter particleSmash = null!;
    public Node ojShadow = null!;

    public float[] bonusProbabilityList = DefaultLoot.boxChances;
    public Vector2[] bonusCountRangeList = DefaultLoot.countRanges;

    public bool isWhole => Node.IsActive && boxRenderer.Enabled;

    public void show(Vector3 pos)
    {
        Node.Position = pos;
        Node.SetActive(true);
        ojShadow.SetActive(true);
        boxRenderer.Enabled = true;
        if (!GameController.isPropertyGetFromDataStore)
        {
            return;
        }

        var run = H_GameStateController.instance;
        var property = run.isEndless
            ? OthersPropertyData.getH_bonusBoxPropertyByIndex(run.endlessStage)
            : OthersPropertyData.getCareerH_bonusBoxProperty();
        // A missing property or list keeps the table already in use.
        bonusProbabilityList = property?.bonusWeightList ?? bonusProbabilityList;
        bonusCountRangeList = property?.bonusCountRangeList ?? bonusCountRangeList;
    }

    public void hide()
    {
        ojShadow.SetActive(false);
        Node.SetActive(false);
    }

    public override void onMoveOver() => hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != H_Layers.car || !isWhole)
        {
            return;
        }

        // Only the renderer goes off, so the node stays active for the smash particles and moves
        // on until onMoveOver. It also makes isWhole false, so a second touch pays nothing.
        boxRenderer.Enabled = false;
        ojShadow.SetActive(false);
        H_GameStateController.instance.onBonus(Node.Position, bonusProbabilityList, bonusCountRangeList);
        particleSmash.Play();
        AudioController.instance.play(AudioType.BOX_SMASH);
    }
}
