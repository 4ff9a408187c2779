namespace Vavire.Game;

/// <summary>Loot on its way to the HUD. It is delivered in the order it was dropped, each piece once its flight is over.</summary>
public sealed class PickupQueue(Action<BonusType, int, MyButton?> deliver)
{
    /// <summary>The clip of a HUD button on which loot has landed.</summary>
    public const string RECEIVE_CLIP = "button_get_sth";

    readonly List<float> remainTimeList = [];
    readonly List<BonusType> bonusTypeList = [];
    readonly List<int> bonusAddCountList = [];
    readonly List<MyButton?> btList = [];

    public void add(BonusType type, int count, MyButton? bt, float flightTime)
    {
        remainTimeList.Add(flightTime);
        bonusTypeList.Add(type);
        bonusAddCountList.Add(count);
        btList.Add(bt);
    }

    public void update(float deltaTime)
    {
        for (int i = 0; i < remainTimeList.Count; i++)
        {
            remainTimeList[i] -= deltaTime;
        }

        while (remainTimeList.Count > 0 && remainTimeList[0] < 0)
        {
            deliver(bonusTypeList[0], bonusAddCountList[0], btList[0]);
            remainTimeList.RemoveAt(0);
            bonusTypeList.RemoveAt(0);
            bonusAddCountList.RemoveAt(0);
            btList.RemoveAt(0);
        }
    }
}
