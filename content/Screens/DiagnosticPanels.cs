/*
 * Builds two developer overlays, one listing textures and one showing system information. Each
 * method fills the fields of a tool component while laying out its pieces, then Over puts both on
 * one node at tutorial depth.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>Panels that a developer can spawn over any scene. No shipped scene holds them.</summary>
public static class DiagnosticPanels
{
    const float ButtonY = FullHeight * 0.9f;
    const int TextureRows = 8;

    public static Node Textures()
    {
        // Each row's picture and text are made as a pair here and laid out below, so the tool can
        // fill them by index.
        var info = new UtilAssetsInfo { rows = Many(TextureRows, _ => (Icon(Picture.Solid, 40), Text("", 12, align: TextAlign.Left))) };
        IEnumerable<Element> rows = info.rows.Select(row => (Element)Group(row.thumbnail.At(-102, 0), row.line.At(-74, 0)));
        // The toggle stays outside the hidden group; inside it, nothing would be left on screen to
        // open the list.
        return Over(info,
            info.btToggle = Chip("Textures Memory", width: 170).At(90, ButtonY),
            info.ojList = Group(
                info.btRefresh = Chip("refresh").At(240, ButtonY),
                info.txtTotal = Text("", 13, align: TextAlign.Left).At(8, 400),
                Block(Color.Black.WithAlpha(0.7f), 250, FullHeight * 0.7f).At(130, 218).With(Grid(1, (0, 42), rows))).Hidden());
    }

    public static Node Machine()
    {
        var info = new UtilSystemInfo();
        return Over(info,
            info.btToggle = Chip("sys-info").At(FullWidth * 0.9f, ButtonY),
            info.txtInfo = Text("", 13, align: TextAlign.Right).At(FullWidth - 16, 310));
    }

    static Node Over(Component tool, params IEnumerable<Element> pieces) => Stacked(Group(pieces).At(0, 0, Depth.Tutorial).With(tool));
}
