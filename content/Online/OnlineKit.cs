using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>
/// What the online panels add to the <see cref="Kit"/>. They stand outside the screen stack, and bind their own buttons.
/// </summary>
static class OnlineKit
{
    public static MyButton Does(this MyButton button, Action action)
    {
        button.registerButtonClickEvent(_ => action());
        return button;
    }

    /// <summary>Lifts a piece, and all below it, by whole layers: more than the order of a layout ever does.</summary>
    public static Node Raised(this Node node, float layers)
    {
        node.LocalPosition += layers * Vector3.UnitZ;
        return node;
    }

    /// <summary>
    /// A panel over a shade, hidden at first, that has the input to itself. Its cross and the back key hide it.
    /// </summary>
    public static Node Dialog(string title, (float Width, float Height) size, params IEnumerable<Element> content)
    {
        var dialog = new Node(title).Hidden();
        var modal = dialog.Add(new Modal { Back = () => dialog.SetActive(false) });
        var cross = IconButton("close", 42).At(size.Width / 2 - 16, size.Height / 2 - 16).Does(dialog.Close);
        var panel = Panel(title, size, [.. content, cross]);
        var entrance = panel.Animated(new Clip("enter", 0.16f).Opacity((0, 0), (0.1f, 1)).Zoom((0, 1.08f), (0.16f, 1)));
        entrance.UsesRealTime = true;
        modal.Opened += () => entrance.Play("enter");
        return dialog.With(Shade().Node, panel);
    }

    /// <summary>Has a dialog's cross and back key do something other than hide it.</summary>
    public static Node ClosedBy(this Node dialog, Action close)
    {
        dialog.Get<Modal>()!.Back = close;
        return dialog;
    }

    public static Node WhenOpened(this Node dialog, Action action)
    {
        dialog.Get<Modal>()!.Opened += action;
        return dialog;
    }

    /// <summary>Makes a button close the dialog that it is in.</summary>
    public static MyButton Closes(this MyButton button) => button.Does(button.Node.Close);

    public static Label Paragraph(string text, float width, float size = 15) => Text(text, size, Ink.Dim).Wrapped(width);

    public static TextField Field(string hint, int longest, float width)
    {
        const float Margin = 14;
        var typed = Text("", 20, Ink.Bone, TextAlign.Left, width - 2 * Margin).At(Margin - width / 2, 1);
        var shownWhileEmpty = Text(hint, 16, Ink.Dim, TextAlign.Left).At(Margin + 10 - width / 2, 1);
        shownWhileEmpty.Alpha = 0.5f;
        return Sunken(width, 42).With(shownWhileEmpty, typed).Node.Add(new TextField(typed, shownWhileEmpty, longest));
    }

    public static Dropdown Choice(string[] options, float width)
    {
        const float Height = 42;
        var caption = Heading(options[0], 18).At(-8, 1);
        var entries = Many(options.Length, i => Chip(options[i], Look.Primary, width, Height).At(0, -(i + 1) * (Height - 4)));
        var list = Group([.. entries]).Hidden();
        var head = Chip(Look.Plain, width, Height, caption, Icon("right", 14).Tilted(90).At(width / 2 - 20, 1)).Named("Choice");
        var dropdown = Group(head, list).Add(new Dropdown(options, caption, list));

        // Folded out, the list keeps clicks from the controls beneath it, and a click anywhere else folds it in again.
        var anywhere = ArtButton(Picture.Solid, 2 * FullWidth, 2 * FullHeight).Does(() => dropdown.Choose(dropdown.Index));
        anywhere.picture.Hidden();
        list.With(anywhere.Node).Add(new Modal { Back = dropdown.Toggle });
        head.Does(dropdown.Toggle);
        foreach (var (i, entry) in entries.Index())
        {
            entry.Does(() => dropdown.Choose(i));
        }

        return dropdown;
    }

    /// <summary>An icon and an amount in a sunken plate.</summary>
    public static Picture Balance(string icon, Label amount, float width, float height = 42)
    {
        amount.FitWidth = width - height - 20;
        return Sunken(width, height).With(Icon(icon, height * 1.1f).At(height * 0.45f - width / 2, 1), amount.At(height * 0.35f, 1));
    }

    /// <summary>A dark plate with a thin rim, which sets it off from the equally dark inside of a panel.</summary>
    public static Picture Sunken(float width, float height) =>
        Image("well", width, height).Tinted(new Color(1.5f, 1.5f, 1.5f));

    /// <summary>A button that plays a video for its reward.</summary>
    public static MyButton VideoButton(string caption, float width = 170) =>
        Chip(Look.Buy, width, 50, Icon("video", 30).At(32 - width / 2, 1), Heading(caption, 21).At(16, 1)).Named(caption);

    /// <summary>The line that tells the player when there is no service, or that the one in use pays no real money.</summary>
    public static Label ServiceLine(float width = 0)
    {
        var line = Text("", 12, Ink.Dim, width: width);
        line.Node.Add(new LiveText(line, static () =>
            !BackendClient.isLoggedIn ? "Offline: the service can't be reached."
            : OnlineSettings.current.isBackendLocal ? "Local service: no real money is paid."
            : ""));
        return line;
    }

    static void Close(this Node withinDialog) => withinDialog.GetInParents<Modal>()!.Back!();
}

/// <summary>Keeps a label at whatever a function says.</summary>
sealed class LiveText(Label label, Func<string> text) : Component
{
    protected override void OnLateUpdate() => label.Text = text();
}
