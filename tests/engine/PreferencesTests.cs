/*
 * Tests that preferences survive a restart and that a damaged file is replaced by its fallback.
 * Each Fresh.Run stands for one run of the game over the same scratch folder, so what passes
 * between runs goes through the disk.
 */
namespace Vavire.Tests;

public class PreferencesTests
{
    [Fact]
    public void Values_of_every_kind_survive_a_restart_under_another_locale()
    {
        using var folder = new ScratchFolder();
        string path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            // With a comma as decimal separator, 1.5 would be written as 1,5 if the format
            // followed the culture.
            System.Globalization.CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
            Preferences.SetFloat("a float", 1.5f);
            Preferences.SetString("text", "two\nlines é");
        });
        Assert.Equal((1.5f, "two\nlines é", 7), Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            // Asking for a string entry as an int gives the caller's default, here 7.
            return (Preferences.GetFloat("a float"), Preferences.GetString("text"), Preferences.GetInt("text", 7));
        }));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.File(Preferences.FileName)));
        }
    }

    /// <summary>A damaged file is never pieced together with the one before: that one is taken whole, and kept.</summary>
    [Theory]
    [InlineData("", 1, 2)]
    [InlineData("\0\u0001\u0002 binary\n", 1, 2)]
    [InlineData("a int 10\nb int 2", 1, 2)]
    [InlineData("a int 10\na int 11\nb int 99999999999\nend\n", 1, 2)]
    [InlineData("a int 10\nb string {long}\nend\n", 1, 2)]
    [InlineData("a int 10\nb string two\nend\n", 10, 0)]
    public void A_damaged_file_gives_way_whole_to_its_last_good_copy(string damaged, int a, int b)
    {
        using var folder = new ScratchFolder();
        var (path, file) = (folder.Path, new SafeFile(folder.File(Preferences.FileName)));
        // Attribute arguments must be constants, so the overlong string is put in here.
        damaged = damaged.Replace("{long}", new string('x', ValueFile.LongestEntry), StringComparison.Ordinal);
        File.WriteAllText(file.Path, damaged);
        File.WriteAllText(file.FallbackPath, "a int 1\nb int 2\nend\n");

        // Most cases fall back to 1 and 2. In the last, a is read as 10 and b, being a string,
        // gives 0 and not the fallback's 2.
        Assert.Equal((a, b), Fresh.Run(() =>
        {
            using var game = Playthrough.Empty(path);
            var read = (Preferences.GetInt("a"), Preferences.GetInt("b"));
            Preferences.SetInt("c", 3);
            // Saving replaces the main file, so the assertions below check that the damaged text
            // was set aside first and did not overwrite the good fallback.
            Preferences.Save();
            return read;
        }));
        Assert.Equal(damaged, File.ReadAllText(file.DamagedPath));
        Assert.Equal("a int 1\nb int 2\nend\n", file.ReadFallback());
    }
}
