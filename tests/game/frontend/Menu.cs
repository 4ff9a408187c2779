namespace Vavire.Tests;

/// <summary>Opens the menu for a player who needs no tutorial.</summary>
static class Menu
{
    /// <param name="profile">Changes the profile once it has been read.</param>
    /// <param name="dataFolder">Where the profile is kept; a new folder if none is given.</param>
    public static Playthrough Open(Action? profile = null, string? dataFolder = null) => Playthrough.Start(dataFolder, profile: () =>
    {
        GameController.init();
        GameController.isAddTutorial = false;
        Platform.hasWaitFakeLoadingOver = true;
        profile?.Invoke();
    }).UntilScreen<UIMainMenu>();
}
