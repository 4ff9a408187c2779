namespace Vavire.Game;

/// <summary>One kind of ad: its load and show calls, and its events, which every subscriber shares.</summary>
public sealed class AdFormat(string name, bool isRewarding = false)
{
    const int UNIT_ID_DIGITS = 16;

    readonly HashSet<string> readyUnits = [];

    public event Action? loaded;
    public event Action<AdError>? loadFailed;
    public event Action? displayed;
    public event Action<AdError>? displayFailed;
    public event Action? clicked;
    public event Action? receivedReward;
    public event Action? revenuePaid;
    public event Action? hidden;

    public string name { get; } = name;

    public bool isRewarding { get; } = isRewarding;

    /// <summary>For the kinds that lie over the screen without stopping the game: whether the game wants it shown.</summary>
    public bool isWanted { get; set; }

    public bool isVisible => isWanted && readyUnits.Count > 0;

    public bool isReady(string unitId) => readyUnits.Contains(unitId);

    public void load(string unitId) => App.Post(() =>
    {
        if (AdClient.sdkKey.Length == 0)
        {
            loadFailed?.Invoke(AdError.NO_SDK_KEY);
        }
        else if (unitId.Length != UNIT_ID_DIGITS || !unitId.All(char.IsAsciiHexDigit))
        {
            loadFailed?.Invoke(AdError.INVALID_AD_UNIT);
        }
        else
        {
            readyUnits.Add(unitId);
            loaded?.Invoke();
        }
    });

    /// <summary>Shows a loaded ad over the whole screen, which uses it up.</summary>
    public void show(string unitId)
    {
        if (!readyUnits.Remove(unitId))
        {
            displayFailed?.Invoke(AdError.NOT_READY);
        }
        else if (AdClient.fullScreen != null)
        {
            displayFailed?.Invoke(AdError.ALREADY_SHOWING);
        }
        else
        {
            AdClient.fullScreen = this;
            displayed?.Invoke();
            revenuePaid?.Invoke();
        }
    }

    public void click() => clicked?.Invoke();

    public void dismiss(bool wasWatched)
    {
        AdClient.fullScreen = null;
        if (isRewarding && wasWatched)
        {
            receivedReward?.Invoke();
        }

        hidden?.Invoke();
    }
}
