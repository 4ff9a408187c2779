using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Vavire.Engine;

/// <summary>
/// Typed values by key, held in memory and kept in a <see cref="SafeFile"/>. The values always come whole from one save:
/// when the newest file cannot be read, the last good copy is taken in its place, and the damaged file is kept for
/// inspection. Only when there is no good copy is what can be read of the newest file used.
/// </summary>
public sealed class ValueFile
{
    /// <summary>Longer than any entry that the game writes; a longer one is damage, not a value.</summary>
    public const int LongestEntry = 4096;

    // Bytes that were not text, and the control characters, which no value of the game's holds: a disk that fails
    // leaves them, often as a run of zeros, where they could otherwise pass for part of a key.
    static readonly SearchValues<char> notText = SearchValues.Create(
        [.. Enumerable.Range(0, ' ').Select(code => (char)code).Where(code => code is not ('\n' or '\r')), '\u007F', '\uFFFD']);

    readonly SafeFile file;
    readonly Parser parse;
    bool isDamageReported;

    public ValueFile(string path, Parser parse)
    {
        file = new SafeFile(path);
        this.parse = parse;
        string? newest = file.Read();
        if (newest != null && IsText(newest) && parse(newest, Values))
        {
            return;
        }

        Values.Clear();
        bool isThere = File.Exists(path);
        ReportDamage();

        string? copy = file.ReadFallback();
        string missing = isThere ? "" : $"{Path} is missing. ";
        if (TryReadWhole(copy, out var older))
        {
            Log.Warning($"{missing}The save before it is restored from {file.FallbackPath}.");
            Take(older);
            IsRestored = true;
        }
        else if ((newest ?? copy) is { } readable)
        {
            Log.Warning($"{missing}{Path} has no good copy, so what can be read of {(newest != null ? "it" : "its copy")} is used.");
            parse(readable, Values);
        }

        IsRecovered = Values.Count > 0;
    }

    /// <summary>Whether a text holds only what a file of values may: printable characters and line ends.</summary>
    public static bool IsText(string text) => !text.AsSpan().ContainsAny(notText);

    /// <summary>Adds a text's good entries whose keys are still free; true when the text is whole.</summary>
    public delegate bool Parser(string text, Dictionary<string, object> into);

    public string Path => file.Path;

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>The values are not the ones in the file, and the file does not hold them until it is written.</summary>
    public bool IsRecovered { get; private set; }

    /// <summary>The newest file could not be read, and the values are those of the save before it.</summary>
    public bool IsRestored { get; private set; }

    /// <summary>A key is always read with the type that it was written with, so a value of another type is damage.</summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value) where T : notnull
    {
        object? stored = Values.GetValueOrDefault(key);
        if (stored is not (null or T))
        {
            Log.Warning($"{Path} holds {key} as {stored.GetType().Name}, not {typeof(T).Name}, and the value is not used.");
            ReportDamage();
            Values.Remove(key);
            (IsRecovered, stored) = (true, null);
        }

        value = stored is T typed ? typed : default;
        return stored is T;
    }

    /// <summary>
    /// Takes the last good copy whole when one of the keys holds a value that does not fit. Only for use before anything
    /// has been read or changed, so that no value comes from the one save and another from the other.
    /// </summary>
    public void Expect(IEnumerable<string> keys, Func<object, bool> fits)
    {
        string? misfit = keys.FirstOrDefault(key => Values.TryGetValue(key, out var value) && !fits(value));
        if (misfit == null || IsRestored)
        {
            return;
        }

        Log.Warning($"{Path} holds {misfit} as {Values[misfit].GetType().Name}, which does not fit.");
        ReportDamage();
        if (TryReadWhole(file.ReadFallback(), out var older)
            && keys.All(key => !older.TryGetValue(key, out var value) || fits(value)))
        {
            Log.Warning($"The save before it is restored from {file.FallbackPath}.");
            Take(older);
            (IsRestored, IsRecovered) = (true, true);
        }
    }

    /// <inheritdoc cref="SafeFile.Write"/>
    public bool Write(string text)
    {
        bool isWritten = file.Write(text);
        IsRecovered &= !isWritten;
        return isWritten;
    }

    bool TryReadWhole(string? text, out Dictionary<string, object> values)
    {
        values = [];
        return text != null && IsText(text) && parse(text, values);
    }

    void Take(Dictionary<string, object> values)
    {
        Values.Clear();
        foreach (var (key, value) in values)
        {
            Values.Add(key, value);
        }
    }

    // A file that is not there has nothing to keep, and nothing that a write could make the fallback.
    void ReportDamage()
    {
        if (!isDamageReported && File.Exists(Path))
        {
            file.KeepDamaged();
        }

        isDamageReported = true;
    }
}
