namespace Vavire.Game;

/// <summary>A paused gunner match. The profile is saved on the way in, and a changed sensitivity taken up on the way out.</summary>
public sealed class GameStatePause() : MatchStatePause<GameStateController, GameStatePause>(UISetting.ShowState.GUNNER_SETTING)
{
    public override void enter(GameStateController match)
    {
        Time.Scale = 0;
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
        GameData.saveAllData();
    }

    public override void exit(GameStateController match)
    {
        Time.Scale = 1;
        match.refreshSensitivity();
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
    }
}
