using System.Diagnostics.CodeAnalysis;

namespace Vavire.Engine;

/// <summary>
/// Typed values by key, held in memory and kept in a <see cref="SafeFile"/>. Damage never stops it: what can be read is
/// used, the file of the save before supplies the rest, and the damaged file is kept for inspection.
/// </summary>
public sealed class ValueFile
{
    readonly SafeFile file;
    readonly Parser parse;
    Dictionary<string, object>? fallback;
    bool isDamageReported;

    public ValueFile(string path, Parser parse)
    {
        file = new SafeFile(path);
        this.parse = parse;
        if (file.Read() is { } text && parse(text, Values))
        {
            return;
        }

        if (File.Exists(path))
        {
            ReportDamage();
        }

        foreach (var (key, value) in Fallback)
        {
            Values.TryAdd(key, value);
        }

        IsRecovered = Values.Count > 0;
    }

    /// <summary>Adds a text's good entries whose keys are still free; true when the text is whole.</summary>
    public delegate bool Parser(string text, Dictionary<string, object> into);

    public string Path => file.Path;

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>The values were pieced together, and the file does not hold them until it is written.</summary>
    public bool IsRecovered { get; private set; }

    Dictionary<string, object> Fallback => fallback ??= ReadFallback();

    /// <summary>A key is always read with the type that it was written with, so a value of another type is damage.</summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value) where T : notnull
    {
        if (Values.GetValueOrDefault(key) is not (null or T))
        {
            ReportDamage();
            if (Fallback.GetValueOrDefault(key) is T earlier)
            {
                (Values[key], IsRecovered) = (earlier, true);
            }
        }

        object? stored = Values.GetValueOrDefault(key);
        value = stored is T typed ? typed : default;
        return stored is T;
    }

    /// <inheritdoc cref="SafeFile.Write"/>
    public bool Write(string text)
    {
        bool isWritten = file.Write(text);
        IsRecovered &= !isWritten;
        return isWritten;
    }

    void ReportDamage()
    {
        if (!isDamageReported)
        {
            file.KeepDamaged();
        }

        isDamageReported = true;
    }

    Dictionary<string, object> ReadFallback()
    {
        Dictionary<string, object> values = [];
        parse(file.ReadFallback() ?? "", values);
        return values;
    }
}
