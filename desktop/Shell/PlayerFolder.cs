namespace Vavire.Desktop;

/// <summary>The data folder while the game runs: it holds the log file, and a lock that keeps a second copy out.</summary>
sealed class PlayerFolder : IDisposable
{
    const string LockName = "running.lock", LogName = "game.log";

    /// <summary>A fault in every frame must not fill the disk.</summary>
    const long LongestLog = 8 << 20;

    readonly Lock gate = new();
    readonly FileStream? claim;
    StreamWriter? log;

    PlayerFolder(FileStream? claim, StreamWriter? log)
    {
        (this.claim, this.log) = (claim, log);
        Log.Written += Write;
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VavireVevivedo");

    /// <summary>Null when another copy of the game is using the folder.</summary>
    public static PlayerFolder? Claim(string path)
    {
        App.DataFolder = path;
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(path);
            claim = TryLock(Path.Combine(path, LockName));
            return claim is null ? null : new PlayerFolder(claim, new StreamWriter(Path.Combine(path, LogName)) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {path} can't be written, so progress will not be saved: {exception.Message}");
            return new PlayerFolder(claim, null);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        log?.Dispose();
        claim?.Dispose();
    }

    // Reading needs no right to write, so a file that is there and can't be had is held by another copy.
    static FileStream? TryLock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                if (log?.BaseStream.Position < LongestLog)
                {
                    log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-9} {message}");
                }
            }
            catch (IOException)
            {
                log = null;
            }
        }
    }
}
