namespace Vavire.Game;

/// <summary>Where a short notice is asked for.</summary>
public sealed class Toast : Component
{
    public static Toast? Instance;

    public ToastUIController ToastUIController = null!;

    protected override void OnCreate() => Instance = this;

    public void ShowAndroidToastMessage(string message, int popupType) => ToastUIController.ShowPopup(message, popupType);
}

/// <summary>Shows a notice on one of its two panels.</summary>
public sealed class ToastUIController : Component
{
    public const int TOAST = 0;
    public const int POP_UP = 1;

    public ToastUI toastUI = null!;
    public ToastUI PopUpUI = null!;

    public void ShowPopup(string message, int popupType)
    {
        Log.Info($"{message}: {popupType}");
        if (popupType is TOAST or POP_UP)
        {
            var panel = popupType == TOAST ? toastUI : PopUpUI;
            panel.Node.SetActive(true);
            panel.infoMessage.Text = message;
        }
    }
}

/// <summary>A panel with one line of text.</summary>
public sealed class ToastUI : Component
{
    public Label infoMessage = null!;
}
