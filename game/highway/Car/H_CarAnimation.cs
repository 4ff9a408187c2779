namespace Vavire.Game;

/// <summary>Plays the body's small reactions: the dip as a zombie lands, and the tremble of a weak shake.</summary>
public sealed class H_CarAnimation : H_Animation
{
    public string catchLeftName = "";
    public string catchRightName = "";
    public string leftLittleShakeName = "";
    public string rightLittleShakeName = "";

    public void zombieCatch(bool isLeft) => crossFade(isLeft ? catchLeftName : catchRightName);

    public void littleShake(bool isLeft) => crossFade(isLeft ? leftLittleShakeName : rightLittleShakeName);
}
