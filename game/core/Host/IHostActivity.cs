namespace Vavire.Game;

/// <summary>The app around the game on a phone, whose methods are called by name: billing, ads, timers and analytics.</summary>
public interface IHostActivity
{
    void call(string method, params int[] arguments);

    bool askBool(string method);

    int askInt(string method);
}

/// <summary>The player through which the host activity is found. The activity may be replaced while the game runs.</summary>
public interface IHostPlayer
{
    bool isDebugBuild { get; }

    IHostActivity? currentActivity { get; }
}

/// <summary>Where the host puts its feature view.</summary>
public enum FeatureViewPosType
{
    MIDDLE = 0,
    LEFT = 1,
    RIGHT = 2,
    MIDDLE_LONG = 3,
}
