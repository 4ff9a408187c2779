using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vavire.Tests;

/// <summary>A virtual display of its own, with programs started on it, a hand to click, and a look at its pixels.</summary>
sealed partial class VirtualDesktop : IDisposable
{
    const int NormalState = 1, IconicState = 3, DamageReportNonEmpty = 3, EventLongs = 24;

    public const int Width = 1280, Height = 800;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    readonly ScratchFolder folder = new();
    readonly List<Process> started = [];
    readonly string display = "";

    public VirtualDesktop(params string[] serverOptions)
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, .. serverOptions]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>Where the display's programs find it, such as ":3".</summary>
    public string Name => display;

    public static string Program(string project) => Path.Combine(AppContext.BaseDirectory, $"Vavire.{project}.dll");

    public Process Start(string command, params string[] arguments)
    {
        var info = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    public (int Code, string Output, string Errors) Run(string command, params string[] arguments)
    {
        var process = Start(command, arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(patience * 2), $"{command} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public string Hand(string commands) => Run("xdotool", commands.Split(' ')).Output.Trim();

    /// <summary>The colour at a point of the display, from its top left. The server keeps its pixels in an XWD file.</summary>
    public Color ColorAt(Vector2 point)
    {
        const int HeaderSizeAt = 0, RowSizeAt = 48, PaletteSizeAt = 76, PaletteEntry = 12, Pixel = 4;
        using var file = File.OpenHandle(folder.File("Xvfb_screen0"), share: FileShare.ReadWrite);
        byte[] header = new byte[100], pixel = new byte[Pixel];
        RandomAccess.Read(file, header, 0);
        RandomAccess.Read(file, pixel, Field(HeaderSizeAt) + Field(PaletteSizeAt) * PaletteEntry + (int)point.Y * Field(RowSizeAt) + (int)point.X * Pixel);
        return Color.Bytes(pixel[2], pixel[1], pixel[0]);

        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(at));
    }

    /// <summary>
    /// Minimises a window or brings it back as a window manager tells it, by its state property alone. The display has no
    /// manager, so nothing else changes: the window stays in view and keeps the focus, as some managers leave it.
    /// </summary>
    public void Minimise(string window, bool isMinimised)
    {
        nint connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        nint state = XInternAtom(connection, "WM_STATE", 0);
        ReadOnlySpan<nint> value = [isMinimised ? IconicState : NormalState, 0];
        _ = XChangeProperty(connection, nint.Parse(window, CultureInfo.InvariantCulture), state, state, 32, 0, MemoryMarshal.AsBytes(value), value.Length);
        _ = XCloseDisplay(connection);
    }

    /// <summary>
    /// Waits until the window has shown so many frames in a row in which the points read alike, such as once a screen has
    /// come in. Each frame that the window shows reaches the server as damage to it.
    /// </summary>
    public void UntilStill(string window, IReadOnlyList<Vector2> points, int frames, string what)
    {
        nint connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        Assert.NotEqual(0, XDamageQueryExtension(connection, out int damaged, out _));
        nint damage = XDamageCreate(connection, nint.Parse(window, CultureInfo.InvariantCulture), DamageReportNonEmpty);
        Span<nint> happening = stackalloc nint[EventLongs];
        Color[] last = [];
        int alike = 0;
        for (var clock = Stopwatch.StartNew(); alike < frames;)
        {
            Assert.True(clock.Elapsed < patience, $"Waited in vain for {what}.");
            if (XPending(connection) == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            _ = XNextEvent(connection, happening);
            if ((int)happening[0] != damaged)
            {
                continue;
            }

            _ = XDamageSubtract(connection, damage, 0, 0);
            Color[] now = [.. points.Select(ColorAt)];
            alike = now.AsSpan().SequenceEqual(last) ? alike + 1 : 0;
            last = now;
        }

        _ = XDamageDestroy(connection, damage);
        _ = XCloseDisplay(connection);
    }

    public void Terminate(Process process) => Run("sh", "-c", $"kill {process.Id}");

    public static void Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.True(clock.Elapsed < patience, $"Waited in vain for {what}.");
        }
    }

    public void Dispose()
    {
        // The server goes last, and is asked rather than killed, so that it clears its lock away.
        foreach (var process in started.Skip(1))
        {
            process.Kill();
        }

        Terminate(started[0]);
        started.ForEach(process => process.WaitForExit());
        folder.Dispose();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint connection, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(
        nint connection, nint window, nint property, nint type, int format, int mode, ReadOnlySpan<byte> data, int elements);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint connection);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint connection);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint connection, Span<nint> happening);

    [LibraryImport("libXdamage.so.1")]
    private static partial int XDamageQueryExtension(nint connection, out int eventBase, out int errorBase);

    [LibraryImport("libXdamage.so.1")]
    private static partial nint XDamageCreate(nint connection, nint drawable, int level);

    [LibraryImport("libXdamage.so.1")]
    private static partial int XDamageSubtract(nint connection, nint damage, nint repair, nint parts);

    [LibraryImport("libXdamage.so.1")]
    private static partial int XDamageDestroy(nint connection, nint damage);
}
