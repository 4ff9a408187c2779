/*
 * Draws one mission's button from its star count, view state and night flag. UIChapter calls
 * setStars before setStateView, and that order matters because a locked state clears the stars.
 */
namespace Vavire.Game;

/// <summary>A mission's button on a chapter page.</summary>
public sealed class UIChapterMissionItem : Component
{
    public enum ViewState { Locked = 0, Gunner = 1, Highway = 2 }

    public MyButton btMission = null!;
    public Picture[] imgStars = [];

    /// <summary>The empty places in which the stars sit.</summary>
    public Node ojStarSockets = null!;

    public string texLocked = "";
    public string texGunner = "";
    public string texHighway = "";
    public Label txtNum = null!;
    public Picture imgNightMode = null!;

    public void setStars(int count)
    {
        for (int i = 0; i < imgStars.Length; i++)
        {
            // A count of 2 lights the first two pictures. A count above the array's length simply
            // lights them all, and zero lights none.
            imgStars[i].Enabled = i < count;
        }
    }

    public void setStateView(ViewState state, bool isNightMode)
    {
        bool isOpen = state != ViewState.Locked;
        // An unknown state gets the locked texture but still counts as open below.
        btMission.changeMainTexture(state switch { ViewState.Gunner => texGunner, ViewState.Highway => texHighway, _ => texLocked });
        ojStarSockets.SetActive(isOpen);
        txtNum.Enabled = isOpen;
        imgNightMode.Enabled = isOpen && isNightMode;
        if (!isOpen)
        {
            setStars(0);
        }
    }
}
