namespace Vavire.Game;

public sealed class UIDailyBonusGetter : Component
{
    public MyButton btClaim = null!;

    /// <summary>The place of each day of the cycle.</summary>
    public Node[] posList = [];

    /// <summary>The mark that stands on the day to be claimed.</summary>
    public Node currentBonusContainer = null!;
}

/// <summary>Hands out the day's coins. Nothing opens it at present.</summary>
public sealed class UIDailyBonus : UIScreen<UIDailyBonus, UIDailyBonusGetter>
{
    public int dailyBonusIndex;

    public static void setBonusDayPos(Node holder, Node container) => container.Spawn(holder).At(Vector3.Zero);

    public override void show()
    {
        base.show();
        setBonusDayPos(uiGetter.posList[dailyBonusIndex], uiGetter.currentBonusContainer);
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        UISwitcher.instance.backToLastUI();
        AudioController.instance.play(AudioType.GET_MONEY);
        GameData.money += GameController.dailyBonusMoneyList[dailyBonusIndex];
        UIHead.instance?.refreshMoney(GameData.money);
        GameData.saveAllData();
        bt.setState(ButtonState.Disable);
    }
}
