/*
 * Lets the player change sound, music, gunner sensitivity and highway controls, with GameData
 * holding the values. showState must be set before the screen appears, since showImp picks by it
 * whether the reset button, the sensitivity slider or the highway controls are on view. Clicks and
 * slides write to GameData and, for audio, pass straight on to AudioController. refreshChoices
 * then draws the buttons from GameData, and hide saves it.
 */
namespace Vavire.Game;

/// <summary>
/// Sound and music, and one more thing that depends on where it was opened. Changes act at once and are saved on leaving.
/// </summary>
public sealed class UISetting : UIScreen<UISetting, UISettingGetter>
{
    public enum ShowState { MENU_SETTING = 0, GUNNER_SETTING = 1, HIGHWAY_SETTING = 2 }

    const int PERCENT = 100;

    public ShowState showState;

    public override void onInternalUIInit()
    {
        base.onInternalUIInit();
        // One handler serves the three sliders and tells them apart by reference.
        uiGetter.sliderMusic.onSlideUpdate = onSliderUpdate;
        uiGetter.sliderSound.onSlideUpdate = onSliderUpdate;
        uiGetter.silderSensitivity.onSlideUpdate = onSliderUpdate;
    }

    public override void show()
    {
        base.show();
        // The values can change between visits, so buttons and sliders are filled from GameData at
        // each show.
        refreshChoices();
        uiGetter.sliderMusic.setProgress(GameData.getNormalizeMusicVolum());
        uiGetter.sliderSound.setProgress(GameData.getNormalizeSoundVolum());
        uiGetter.silderSensitivity.setProgress(GameData.getNormalizeGunnerSensitivity());
    }

    public override void showImp()
    {
        base.showImp();
        // The three tests exclude each other, so no two of these extras are on view together.
        uiGetter.btResetData.Node.SetActive(showState == ShowState.MENU_SETTING);
        uiGetter.silderSensitivity.Node.SetActive(showState == ShowState.GUNNER_SETTING);
        uiGetter.ojHighwayCtrl.SetActive(showState == ShowState.HIGHWAY_SETTING);
    }

    public override void hide()
    {
        base.hide();
        GameData.saveAllData();
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btExit)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (bt == uiGetter.btMusic)
        {
            switchMusic();
        }
        else if (bt == uiGetter.btSound)
        {
            switchSound();
        }
        else if (bt == uiGetter.btResetData)
        {
            // The dialog goes on the stack, and onResetAnswered leaves it through backToLastUI.
            UISureDialog.instance.isAddToUIStack = true;
            UISureDialog.instance.showSureDialog("Reset Progress?", onResetAnswered, true);
        }
        else if (bt == uiGetter.btCtrlGravity || bt == uiGetter.btCtrlButton)
        {
            // Two buttons make one choice: btCtrlButton stores true and btCtrlGravity false, so
            // pressing the chosen one again changes nothing.
            GameData.isHighwayButtonCtrl = bt == uiGetter.btCtrlButton;
        }

        // Runs whichever button was clicked, so the textures follow what the branch above has
        // written.
        refreshChoices();
    }

    /// <summary>
    /// Needs two textures, since the index is 0 for the chosen look and 1 for the other.
    /// </summary>
    static void setBtSelect(MyButton button, bool isSelected, string[] textures) =>
        button.changeMainTexture(textures[isSelected ? 0 : 1]);

    /// <summary>
    /// Resets on the OK button alone, but goes back on either answer.
    /// </summary>
    static void onResetAnswered(MyButton bt)
    {
        if (UISureDialog.isOk(bt))
        {
            GameData.resetData();
        }

        UISwitcher.instance.backToLastUI();
    }

    static void switchMusic()
    {
        GameData.isMusicOn = !GameData.isMusicOn;
        if (GameData.isMusicOn)
        {
            // Music that was off from the start has never been given its volume.
            AudioController.instance.updateMusicVolume(GameData.getNormalizeMusicVolum());
            AudioController.instance.turnOnMusic();
        }
        else
        {
            AudioController.instance.turnOffMusic();
        }
    }

    static void switchSound()
    {
        GameData.isSoundOn = !GameData.isSoundOn;
        if (GameData.isSoundOn)
        {
            // The stored volume goes in before the sound is turned on, so that it comes back at
            // the level the player set.
            AudioController.instance.updateSoundVolume(GameData.getNormalizeSoundVolum());
            AudioController.instance.turnOnSound();
        }
        else
        {
            AudioController.instance.turnOffSound();
        }
    }

    void refreshChoices()
    {
        setBtSelect(uiGetter.btSound, GameData.isSoundOn, uiGetter.texSelectedList);
        setBtSelect(uiGetter.btMusic, GameData.isMusicOn, uiGetter.texSelectedList);
        setBtSelect(uiGetter.btCtrlGravity, !GameData.isHighwayButtonCtrl, uiGetter.texGravityCtrlList);
        setBtSelect(uiGetter.btCtrlButton, GameData.isHighwayButtonCtrl, uiGetter.texBtCtrlList);
    }

    /// <summary>
    /// Stores a whole percentage but hands the audio the exact factor: 0.376 is kept as 38 and
    /// played at 0.376. Sensitivity is only stored, and any slider that is neither music nor sound
    /// is taken for it.
    /// </summary>
    void onSliderUpdate(MySlider slider, float factor)
    {
        int value = Maths.RoundToInt(factor * PERCENT);
        if (slider == uiGetter.sliderMusic)
        {
            GameData.musicVolum = value;
            AudioController.instance.updateMusicVolume(factor);
        }
        else if (slider == uiGetter.sliderSound)
        {
            GameData.soundVolum = value;
            AudioController.instance.updateSoundVolume(factor);
        }
        else
        {
            GameData.gunnerSensitivity = value;
        }
    }
}
