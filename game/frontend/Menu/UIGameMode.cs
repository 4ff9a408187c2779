/*
 * Shows the best result of each endless mode and starts the one that is clicked. The click stores
 * the game mode and the way back before loadNextScene, so both are in place when the scene
 * changes. Leaving the page saves the game data.
 */
namespace Vavire.Game;

public sealed class UIGameModeGetter : Component
{
    public MyButton btEndless_G = null!;
    public MyButton btEndless_H = null!;
    public Label txtRecordGunner = null!;
    public Label txtRecordHighway = null!;
}

/// <summary>Offers the two endless modes, each with its record.</summary>
public sealed class UIGameMode : UIMenuPage<UIGameMode, UIGameModeGetter>
{
    /// <summary>
    /// GameMenuController.startGame reads this value and reopens this page above the main menu.
    /// </summary>
    const int RETURN_TO_MODE_SELECT = 2;

    public override void show()
    {
        base.show();
        uiGetter.txtRecordGunner.Text = $"Best: {GameData.endless_G_max_waves} waves";
        uiGetter.txtRecordHighway.Text = $"Best: {H_UIPlaying.distance2Str(GameData.endless_H_max_distance)}";
        TutorialController.instance.onUIModeEnter();
    }

    public override void hide()
    {
        base.hide();
        GameData.saveAllData();
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        // Other buttons have had their handling in the base call and must not start a run.
        if (bt != uiGetter.btEndless_G && bt != uiGetter.btEndless_H)
        {
            return;
        }

        GameController.gameMode = bt == uiGetter.btEndless_G ? GameMode.ENDLESS_G : GameMode.ENDLESS_H;
        GameController.mainMenuOutMode = RETURN_TO_MODE_SELECT;
        GameController.loadNextScene();
    }
}
