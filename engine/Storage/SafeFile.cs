using System.Text;

namespace Vavire.Engine;

/// <summary>
/// A player's file that a crash cannot tear: it is written aside, flushed and swapped in, and the last good one is kept
/// as a fallback. Only its owner can read it.
/// </summary>
public sealed class SafeFile(string path)
{
    /// <summary>A player's file is a few kilobytes; one this long is damage, and is not read into memory.</summary>
    public const long LongestFile = 16 << 20;

    bool isDamaged;

    /// <summary>Called with the path before each operation of a write, so that a test can cut the write short there.</summary>
    public static Action<string>? BeforeOperation { get; set; }

    public string Path { get; } = path;

    public string FallbackPath => Path + ".bak";

    public string DamagedPath => Path + ".damaged";

    /// <summary>Null when there is no file, or none that can be read.</summary>
    public string? Read() => ReadIfThere(Path);

    public string? ReadFallback() => ReadIfThere(FallbackPath);

    /// <summary>Keeps a copy of a file that turned out to be damaged, and sees to it that it never becomes the fallback.</summary>
    public void KeepDamaged()
    {
        isDamaged = true;
        Log.Warning($"{Path} could not be read, and is kept as {DamagedPath}.");

        // One that cannot even be read may be whole, and the next write would replace it. Moving it needs no reading.
        if (!Attempt("copy", () => File.Copy(Path, DamagedPath, overwrite: true)))
        {
            Attempt("move", () => File.Move(Path, DamagedPath, overwrite: true));
        }
    }

    /// <summary>False, with the reason in the log, when the file could not be written; the old one then still stands.</summary>
    public bool Write(string text) => Attempt("write", () =>
    {
        string fresh = Path + ".new", old = Path + ".old";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        WriteFlushed(fresh, Encoding.UTF8.GetBytes(text));
        if (File.Exists(Path) && !isDamaged)
        {
            WriteFlushed(old, File.ReadAllBytes(Path));
            Swap(old, FallbackPath);
        }
        Swap(fresh, Path);
        isDamaged = false;
    });

    static void WriteFlushed(string file, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        BeforeOperation?.Invoke(file);
        using var stream = new FileStream(file, options);
        BeforeOperation?.Invoke(file);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    static void Swap(string from, string to)
    {
        BeforeOperation?.Invoke(to);
        File.Move(from, to, overwrite: true);
    }

    string? ReadIfThere(string file)
    {
        string? text = null;
        if (File.Exists(file))
        {
            Attempt("read", () => text = new FileInfo(file).Length <= LongestFile ? File.ReadAllText(file) : null);
        }

        return text;
    }

    bool Attempt(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {Path}: {exception.Message}");
            return false;
        }
    }
}
