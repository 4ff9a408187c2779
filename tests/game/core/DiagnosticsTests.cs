/*
 * Puts the texture and machine panels into a scene with two textured quads and reads back what
 * they show and log.
 */
namespace Vavire.Tests;

public class DiagnosticsTests
{
    [Fact]
    public void The_tools_report_on_the_scene_that_they_are_put_in() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        foreach (int size in new[] { 16, 512 })
        {
            var material = new Material { Texture = Texture.Svg($"art{size}", size, size) };
            new Node("Quad").With(new MeshRenderer { Mesh = Mesh.Quad, Material = material }, new UtilMeshData()).Spawn();
        }

        DiagnosticPanels.Textures().Spawn();
        DiagnosticPanels.Machine().Spawn();
        game.Tap("Textures Memory");

        // The larger texture comes first, though it was spawned last. At 4 bytes a pixel, 512 *
        // 512 is 1 MB and 16 * 16 is 1 KB; the panel counts a third more for each.
        Assert.Equal(
            ["art512 (512*512)\n1.33M(RGBA32)", "art16 (16*16)\n1.33KB(RGBA32)"], game.Texts.Where(text => text.StartsWith("art", StringComparison.Ordinal)));
        Assert.Contains("triangles count:2", game.LogLines);
        Assert.True(game.Shows("SystemMemorySize: "));
        Assert.False(game.Tap("sys-info").Shows("SystemMemorySize: "));
    });
}
