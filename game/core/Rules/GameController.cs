namespace Vavire.Game;

/// <summary>
/// The rules hub: the campaign, the economy, and the run state that one scene hands to the next.
/// This file holds the switches and that state; each other topic has a file beside it.
/// </summary>
public static partial class GameController
{
    /// <summary>The profile is read, saved and reset.</summary>
    public static bool isSaveData = true;

    /// <summary>Text tables replace the built-in ones.</summary>
    public static bool isParseData = true;

    /// <summary>Text tables come from the data folder, so that they can be tuned without a build.</summary>
    public static bool isParseFromFileStream;

    /// <summary>Actors take their numbers from the tables, not from their templates.</summary>
    public static bool isPropertyGetFromDataStore = true;

    public static bool isAddTutorial = true;

    /// <summary>A change of focus reaches the match, which pauses.</summary>
    public static bool isHomePressPauseGame = true;

    public static bool isLog;
    public static bool isLogWarning = true;

    /// <summary>Developer shortcut: the prepare screen's play button ends the match at once.</summary>
    public static bool isDirectToOver;
    public static bool isDirectToOver_Win = true;
    public static bool isResult3stars = true;

    public static bool isInit;
    public static GameMode gameMode = GameMode.CAREER;

    /// <summary>Game overs since the last interstitial.</summary>
    public static int gameOverCount;

    public static bool isVideoAds;
    public static bool isVideoAdsFetchCompleted;

    /// <summary>Reads the profile. Only the first call of a process does anything.</summary>
    public static void init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        GameData.init();
        findPendingOffer();
    }

    /// <summary>Counts a finished match; every second one asks the host for an interstitial.</summary>
    public static void countGameOver()
    {
        gameOverCount++;
        if (gameOverCount > 1)
        {
            gameOverCount = 0;
            Platform.showFullScreenSmall();
        }
    }
}
