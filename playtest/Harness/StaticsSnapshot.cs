using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;
using System.Text;

namespace Vavire.Playtest;

/// <summary>
/// Every static of the game's assemblies in the copy that takes it, written out whole: each value, null, array and
/// collection with its count and elements, event with its subscribers, and every object they lead to with its fields.
/// Two copies whose statics stand alike give the same text. An object met again is written as the static and the line under
/// it where it was first met, so that shared and cyclic objects compare too.
/// </summary>
static class StaticsSnapshot
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Past this, the contents of an array of plain values are written as a digest, since meshes hold thousands.
    const int LongestArrayWritten = 32;

    /// <summary>One entry per static field: its name and the digest and size of everything it leads to.</summary>
    /// <param name="folder">Where the whole text is written, a file per call, for looking into a difference.</param>
    /// <param name="placeholders">Texts replaced wherever they appear, such as the run's own data folder.</param>
    /// <param name="leftOut">Paths not written, for what differs between any two runs, such as the order of a log.</param>
    public static Dictionary<string, string> Take(
        string folder, string name, (string Text, string Placeholder)[] placeholders, params string[] leftOut)
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(StaticsSnapshot).Assembly)!;
        var walk = new Walk(placeholders, leftOut);
        var digests = new Dictionary<string, string>();
        using var whole = new StreamWriter(Path.Combine(folder, name + ".txt"));
        foreach (var field in context.Assemblies.Where(IsOurs).OrderBy(static assembly => assembly.GetName().Name)
            .SelectMany(static assembly => assembly.GetTypes())
            .Where(static type => !type.IsGenericTypeDefinition)
            .SelectMany(Statics.Lineage)
            .Distinct()
            .OrderBy(static type => type.ToString(), StringComparer.Ordinal)
            .SelectMany(static type => type.GetFields(Declared))
            .Where(static field => !field.IsLiteral && !field.FieldType.IsPointer && !field.FieldType.IsFunctionPointer))
        {
            string root = $"{field.DeclaringType}.{field.Name}";
            digests[root] = walk.Write(root, field.GetValue(null), whole);
        }

        return digests;
    }

    /// <summary>The lines of the whole text under one static, for showing a difference.</summary>
    public static IEnumerable<string> Lines(string folder, string name, string root) =>
        File.ReadLines(Path.Combine(folder, name + ".txt")).Where(line => line.StartsWith(root, StringComparison.Ordinal));

    static bool IsOurs(Assembly assembly) => assembly.GetName().Name is { } name
        && name.StartsWith("Vavire.", StringComparison.Ordinal) && name != "Vavire.Services";

    static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    sealed class Walk((string Text, string Placeholder)[] placeholders, string[] leftOut)
    {
        // Where each object was first met: the number of the static, and the line under it.
        readonly Dictionary<object, (int Root, int Line)> seen = new(ReferenceEqualityComparer.Instance);
        readonly List<string> roots = [];
        readonly Stack<(string Path, object? Value)> pending = [];
        readonly StringBuilder text = new();
        int line;

        /// <summary>Writes one static and all it leads to, a line each, and gives their digest and size.</summary>
        public string Write(string root, object? value, TextWriter whole)
        {
            using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            long characters = 0;
            roots.Add(root);
            line = 0;
            pending.Push((root, value));
            while (pending.TryPop(out var next))
            {
                if (leftOut.Contains(next.Path))
                {
                    continue;
                }

                text.Clear().Append(next.Path).Append(" = ");
                Describe(next.Path, next.Value);
                text.Append('\n');
                string written = text.ToString();
                whole.Write(written);
                digest.AppendData(Encoding.UTF8.GetBytes(written));
                characters += written.Length;
                line++;
            }

            return $"{Convert.ToHexString(digest.GetHashAndReset())[..16]} in {characters} characters";
        }

        void Describe(string path, object? value)
        {
            if (value is null)
            {
                text.Append("null");
                return;
            }

            var type = value.GetType();
            if (IsPlain(value))
            {
                text.Append(Plain(value));
                return;
            }

            if (!type.IsValueType)
            {
                if (seen.TryGetValue(value, out var first))
                {
                    text.Append("the object met at line ").Append(first.Line).Append(" under ").Append(roots[first.Root]);
                    return;
                }

                seen[value] = (roots.Count - 1, line);
            }

            text.Append(Name(type));
            var children = new List<(string, object?)>();
            switch (value)
            {
                case Delegate call:
                    foreach (var subscriber in call.GetInvocationList())
                    {
                        text.Append(' ').Append(subscriber.Method.DeclaringType).Append('.').Append(subscriber.Method.Name);
                        children.Add(($"{path}.{subscriber.Method.Name}.target", subscriber.Target));
                    }

                    break;
                case Array { Rank: 1 } array when type.GetElementType() is { } element && (element.IsPrimitive || element.IsEnum):
                    string elements = string.Join(' ', array.Cast<object>().Select(Plain));
                    text.Append(" of ").Append(array.Length).Append(": ")
                        .Append(array.Length > LongestArrayWritten ? "digest " + Digest(elements) : elements);

                    break;
                case Type described:
                    text.Append(' ').Append(described);
                    break;
                case IEnumerable items when !IsOursType(type):
                    var all = items.Cast<object?>().ToList();
                    if (IsUnordered(type) && all.All(static entry => entry is DictionaryEntry or null || IsPair(entry)))
                    {
                        // Its order follows the keys' hash codes, which are new in every copy.
                        all = [.. all.OrderBy(entry => KeyText(entry), StringComparer.Ordinal)];
                    }

                    for (int at = 0; at < all.Count; at++)
                    {
                        children.Add(($"{path}[{at}]", all[at]));
                    }

                    text.Append(" of ").Append(all.Count);
                    break;
                default:
                    if (IsOpaque(type))
                    {
                        break;
                    }

                    foreach (var field in Fields(type))
                    {
                        children.Add(($"{path}.{field.Name}", field.GetValue(value)));
                    }

                    break;
            }

            for (int at = children.Count - 1; at >= 0; at--)
            {
                pending.Push(children[at]);
            }
        }

        string Plain(object value) => value switch
        {
            string text => '"' + Replaced(text).Replace("\n", "\\n", StringComparison.Ordinal) + '"',
            Enum choice => $"{choice.GetType().Name}.{choice}",
            IntPtr or UIntPtr => "a native handle",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

        string KeyText(object? entry)
        {
            object? key = entry is DictionaryEntry plain ? plain.Key : entry?.GetType().GetProperty("Key")!.GetValue(entry);
            return key is Type keyType ? keyType.ToString() : key != null && IsPlain(key) ? Plain(key) : "";
        }

        string Replaced(string text)
        {
            foreach (var (original, placeholder) in placeholders)
            {
                text = original.Length > 0 ? text.Replace(original, placeholder, StringComparison.Ordinal) : text;
            }

            return text;
        }
    }

    static bool IsUnordered(Type type) => type.Namespace == "System.Collections.Concurrent" && typeof(IDictionary).IsAssignableFrom(type);

    static bool IsPair(object? entry) =>
        entry?.GetType() is { IsConstructedGenericType: true } pair && pair.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);

    static bool IsPlain(object value) => value is string or Enum or decimal or IntPtr or UIntPtr || value.GetType().IsPrimitive;

    static bool IsOursType(Type type) => IsOurs(type.Assembly);

    // What the runtime keeps for threads, locks, sockets and clocks differs between any two processes, not only copies.
    static bool IsOpaque(Type type) => !IsOursType(type) && type.Namespace is { } space
        && (space.StartsWith("System.Threading", StringComparison.Ordinal) || space.StartsWith("System.Net", StringComparison.Ordinal)
            || space.StartsWith("System.Reflection", StringComparison.Ordinal) || space.StartsWith("System.Runtime", StringComparison.Ordinal)
            || type == typeof(System.Diagnostics.Stopwatch));

    static IEnumerable<FieldInfo> Fields(Type type)
    {
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsPointer && !field.FieldType.IsFunctionPointer && !IsProcessWide(field))
                {
                    yield return field;
                }
            }
        }
    }

    // The physics library numbers its bodies and shapes from counters of its own, shared by every copy in the process,
    // and times its own steps.
    static bool IsProcessWide(FieldInfo field) => field.DeclaringType!.Assembly.GetName().Name == "Jitter2"
        && (field.Name.EndsWith("Id", StringComparison.Ordinal) || field.Name == "debugTimings");

    static string Name(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Name))}>"
        : type.Name;
}
