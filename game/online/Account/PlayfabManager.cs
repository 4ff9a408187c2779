namespace Vavire.Game;

/// <summary>A bare login, for a scene that needs the backend but none of the account's panels.</summary>
public sealed class PlayfabManager : Component
{
    protected override void OnStart() => BackendClient.LoginWithCustomID(
        OnlineSettings.current.titleId,
        DeviceId.get(),
        info: null,
        _ => Log.Info("Successfull login"),
        failure => Log.Info(failure.report));
}
