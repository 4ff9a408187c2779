using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Vavire.Playtest;

/// <summary>
/// Runs code as if in a new process. The game keeps its state in statics, so the call is made in a copy of the game's
/// assemblies whose statics stand as a new process finds them: a copy that served a run before is put back so. Only plain
/// values cross over: what the lambda captures, and what it returns, must be numbers, strings, enumerations, lambdas or
/// types of the framework.
/// </summary>
public static class Fresh
{
    /// <summary>Set to 0, every run gets a copy of its own, for comparing a run with the pool's.</summary>
    public const string PoolSwitch = "VAVIRE_FRESH_POOL";

    static readonly Pool shared = new(isReusing: Environment.GetEnvironmentVariable(PoolSwitch) != "0");

    // Each copy costs memory that is only given back with the process, so the number of games at once is bounded.
    static readonly SemaphoreSlim turns = new(Math.Max(2, Environment.ProcessorCount * 2 / 3));

    // Runs started from inside a run (and tasks it starts) take no turn: the run around them holds one.
    static readonly AsyncLocal<bool> isInsideRun = new();

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        // A copy has a Fresh of its own; runs started in there come here, to the process's.
        if (AssemblyLoadContext.GetLoadContext(typeof(Fresh).Assembly) != AssemblyLoadContext.Default)
        {
            var outermost = AssemblyLoadContext.Default.LoadFromAssemblyName(typeof(Fresh).Assembly.GetName())
                .GetType(typeof(Fresh).FullName!, throwOnError: true)!;
            return outermost.GetMethod(nameof(Invoke), BindingFlags.NonPublic | BindingFlags.Static)!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [body], null);
        }

        if (isInsideRun.Value)
        {
            return shared.Run(body);
        }

        turns.Wait();
        isInsideRun.Value = true;
        try
        {
            return shared.Run(body);
        }
        finally
        {
            isInsideRun.Value = false;
            turns.Release();
        }
    }

    /// <summary>Copies that have finished a run, put back as new for the next.</summary>
    /// <param name="isReusing">Off, a copy serves one run and is then dropped.</param>
    /// <param name="waitsForUsedCopies">
    /// On, a run waits for a used copy whose answers are still coming in rather than loading a new one after a moment, so
    /// that which copy a run gets does not depend on how quickly the service answers.
    /// </param>
    internal sealed class Pool(bool isReusing = true, bool waitsForUsedCopies = false)
    {
        // Longer than any request waits for its answer.
        static readonly TimeSpan patience = TimeSpan.FromSeconds(20);
        static readonly TimeSpan shortWait = TimeSpan.FromSeconds(2);

        readonly Lock gate = new();
        readonly List<string> refusals = [];
        readonly Queue<GameContext> ready = [];
        readonly List<(GameContext Copy, DateTime Since)> waiting = [];

        /// <summary>Why copies were dropped rather than used again.</summary>
        public IReadOnlyList<string> Refusals
        {
            get
            {
                lock (gate)
                {
                    return [.. refusals];
                }
            }
        }

        public object? Run(Delegate body)
        {
            var copy = Take();
            try
            {
                return copy.CopyOf(body).Invoke(copy.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            finally
            {
                Give(copy);
            }
        }

        GameContext Take()
        {
            // Most answers are in within moments, and a copy waited for costs less than a new one.
            for (var start = DateTime.UtcNow; ; Thread.Sleep(20))
            {
                lock (gate)
                {
                    if (ready.TryDequeue(out var copy))
                    {
                        return copy;
                    }

                    int settled = waiting.FindIndex(static entry => entry.Copy.IsSettled || DateTime.UtcNow - entry.Since > patience);
                    if (settled >= 0)
                    {
                        copy = waiting[settled].Copy;
                        waiting.RemoveAt(settled);
                        if (TryStartAfresh(copy))
                        {
                            return copy;
                        }

                        continue;
                    }

                    if (waiting.Count == 0 || (!waitsForUsedCopies && DateTime.UtcNow - start > shortWait))
                    {
                        return GameContext.Load();
                    }
                }
            }
        }

        void Give(GameContext copy)
        {
            if (!isReusing)
            {
                return;
            }

            // A game that still waits for an answer would hear it in the next run, so its copy waits until it is in.
            if (copy.IsSettled)
            {
                if (TryStartAfresh(copy))
                {
                    lock (gate)
                    {
                        ready.Enqueue(copy);
                    }
                }
            }
            else
            {
                lock (gate)
                {
                    waiting.Add((copy, DateTime.UtcNow));
                }
            }
        }

        /// <summary>Puts a copy back as new; one that cannot be is dropped, and said so, since it costs a new load.</summary>
        bool TryStartAfresh(GameContext copy)
        {
            try
            {
                copy.StartAfresh();
                return true;
            }
            catch (StaleCopyException refusal)
            {
                string why = $"{copy.Name} is dropped, not used again: {refusal.Message}";
                Console.Error.WriteLine(why);
                lock (gate)
                {
                    refusals.Add(why);
                }

                return false;
            }
        }
    }

    sealed class GameContext : AssemblyLoadContext
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        static int made;

        Statics? statics;

        GameContext()
            : base($"game copy {Interlocked.Increment(ref made)}")
        {
        }

        /// <summary>
        /// A new copy with every type initialiser run as a used copy's are put back, all of them and in the same order, so
        /// that a run in a new copy and a run in a used one start from the same statics. A process runs them lazily, on
        /// first use; the two agree as long as no initialiser reads state that a run changes, which the reset checks.
        /// </summary>
        public static GameContext Load()
        {
            var copy = new GameContext();
            foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "Vavire.*.dll"))
            {
                var name = new AssemblyName(Path.GetFileNameWithoutExtension(file));
                if (IsOurs(name))
                {
                    copy.LoadFromAssemblyName(name);
                }
            }

            copy.StartAfresh();
            return copy;
        }

        /// <summary>Every request of the game in here has handed in its answer or its failure: nothing more will come.</summary>
        public bool IsSettled => !Assemblies.Any(static assembly => assembly.GetName().Name == typeof(RequestQueue).Assembly.GetName().Name)
            || Unanswered <= Posted;

        int Unanswered => (int)CopyOf(typeof(RequestQueue)).GetProperty(nameof(RequestQueue.pending))!.GetValue(null)!;

        // An answer reaches the game as one call left in the engine's mailbox for the next frame.
        int Posted =>
            ((ConcurrentQueue<Action>)CopyOf(typeof(App)).GetField("mailbox", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!).Count;
        public void StartAfresh()
        {
            // What a thread of the last run still does reaches the game of the next.
            if (Assemblies.Any(static assembly => assembly.GetName().Name == typeof(LoopbackRedirect).Assembly.GetName().Name)
                && (int)CopyOf(typeof(LoopbackRedirect)).GetProperty(nameof(LoopbackRedirect.Listening))!.GetValue(null)! > 0)
            {
                throw new StaleCopyException("A login's redirect still listens for the browser.");
            }

            statics ??= new Statics(Assemblies, Translate);
            statics.Reset();
        }

        public Type CopyOf(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        public MethodInfo CopyOf(Delegate call) =>
            (MethodInfo)CopyOf(call.Method.DeclaringType!).Module.ResolveMethod(call.Method.MetadataToken)!;

        Type Translate(Type type) => type.IsConstructedGenericType
            ? Translate(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Translate)])
            : IsOurs(type.Assembly.GetName()) ? CopyOf(type) : type;

        /// <summary>Copies an object of the game's own assemblies, such as a closure, field by field.</summary>
        public object? Carry(object? value)
        {
            if (value is Delegate call && IsOurs(call.Method.Module.Assembly.GetName()))
            {
                return CopyOf(call).CreateDelegate(Translate(call.GetType()), Carry(call.Target));
            }

            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            {
                return value;
            }

            var type = CopyOf(value.GetType());
            if (value is Enum)
            {
                return Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture));
            }

            object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.Name.StartsWith("<>9", StringComparison.Ordinal)))
            {
                type.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // The service keeps no statics, so a game in here may talk to one that was started outside.
        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Vavire.", StringComparison.Ordinal) && name.Name != "Vavire.Services";
    }
}
