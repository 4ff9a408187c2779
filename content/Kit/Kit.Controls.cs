namespace Vavire.Content;

public static partial class Kit
{
    static readonly Color sunken = Color.Bytes(80, 80, 80, 128);

    /// <summary>A riveted plate with hazard stripes at both ends.</summary>
    public static MyButton Button(string caption, Look look = Look.Plain, float width = 220, float height = 60) =>
        ArtButton(look == Look.Plain ? "button" : "button-red", width, height,
            Heading(caption, height * 0.39f, width: width - 92).At(0, height * 0.04f)).Named(caption);

    /// <summary>A small plate, for a button among many.</summary>
    public static MyButton Chip(string caption, Look look = Look.Plain, float width = 120, float height = 40) =>
        Chip(look, width, height, Heading(caption, height * 0.43f, width: width - 22).At(0, 1)).Named(caption);

    public static MyButton Chip(Look look, float width, float height, params IEnumerable<Element> caption) =>
        ArtButton(look switch { Look.Primary => "chip-red", Look.Buy => "chip-green", _ => "chip" }, width, height, caption);

    /// <summary>A square tile with an icon, and the icon's name.</summary>
    public static MyButton IconButton(string icon, float size = 52) =>
        ArtButton("tile", size, size, Icon(icon, size * 0.54f).At(0, 1)).Named(icon);

    /// <summary>
    /// Any art as a button. It swells under the pointer, sinks when pressed, and dims with its caption when disabled.
    /// </summary>
    public static MyButton ArtButton(string art, float width, float height, params IEnumerable<Element> caption)
    {
        var node = BarePicture(art, width, height).Node;
        var button = node.Add(new MyButton { activedType = ButtonActivedType.ChangeColor, activedColor = sunken });
        var face = Group(caption).Named("Caption");
        node.With(face).Add(new ButtonFace(button, node.Add<ScreenGroup>(), face.Add<ScreenGroup>()));
        return button;
    }

    public static MySlider Slider(float width)
    {
        var slider = new Node("Slider").Add<MySlider>();
        slider.imgProgress = Bar("fill-gold", width, 10).Widget();
        slider.btHolder = ArtButton("knob", 26, 36);
        slider.btHolder.touchRectExpand = new Vector2(1, 0.2f);
        return slider.With(slider.imgProgress, slider.btHolder);
    }
}
