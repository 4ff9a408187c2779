namespace Vavire.Game;

/// <summary>The wallet hub, from which the player goes back to the game or on to the cash-out scene.</summary>
public sealed class PassageSceneController : Component
{
    public Label Coinstxt = null!;

    public void StartGameClicked() => Scenes.Load(HubScenes.MENU);

    public void RedeemClicked() => Scenes.Load(HubScenes.REDEEM);

    public void RateUSClicked() => Platform.rating();

    public void MoreGamesClicked() => Platform.showMoreGames();

    protected override void OnStart() => Coinstxt.Text = $"{HubScenes.coins}";
}
