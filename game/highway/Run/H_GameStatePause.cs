namespace Vavire.Game;

/// <summary>A paused run. A changed way of steering is taken up, and saved, on the way out.</summary>
public sealed class H_GameStatePause() : MatchStatePause<H_GameStateController, H_GameStatePause>(UISetting.ShowState.HIGHWAY_SETTING)
{
    public override void enter(H_GameStateController run)
    {
        run.holdTime(true);
        AudioController.instance.stop(AudioType.CAR_ENGINE);
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
    }

    public override void exit(H_GameStateController run)
    {
        run.holdTime(run.isPauseGame);
        H_Car.instance.refreshCtrl();
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
        GameData.saveAllData();
    }

    protected override void abandon(H_GameStateController run)
    {
        base.abandon(run);
        H_Car.instance.setSpeedZero();
        H_Car.instance.Enabled = false;
    }
}
