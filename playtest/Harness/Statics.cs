using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vavire.Playtest;

/// <summary>
/// Puts the statics of a set of assemblies back as a new process finds them, so that one copy of the game can serve one
/// run after another: every static field to its default, then every type initialiser run again, each after the
/// initialisers of the types whose statics it reads. Where that cannot make the copy as good as new it refuses, with
/// <see cref="StaleCopyException"/>.
/// </summary>
sealed class Statics
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Worked out once, from the process's own load of the assemblies, and looked up by name in each copy.
    static readonly Lazy<Layout> layout = new(static () => new Layout());

    readonly List<FieldInfo> fields;
    readonly List<Type> initialised;

    // Optimised code reads a value-typed static readonly field as the constant it held when the code was compiled.
    readonly List<FieldInfo> compiledIn;

    // Statics of generic constructions that no derived type reaches, which are therefore not put back.
    readonly List<FieldInfo> stranded;

    /// <param name="loaded">The copy's assemblies; statics of the others are left alone, since nothing has used them.</param>
    /// <param name="copyOf">Finds a type of the process's assemblies in the copy.</param>
    public Statics(IEnumerable<Assembly> loaded, Func<Type, Type> copyOf)
    {
        var names = loaded.Select(static assembly => assembly.GetName().Name).ToHashSet();
        bool IsLoaded(Type type) => names.Contains(type.Assembly.GetName().Name)
            && (!type.IsConstructedGenericType || type.GenericTypeArguments.All(argument => !Layout.IsOurs(argument.Assembly) || IsLoaded(argument)));

        fields = [.. layout.Value.Holders.Where(IsLoaded).Select(copyOf).SelectMany(static type => type.GetFields(Declared)).Where(IsCleared)];
        initialised = [.. layout.Value.Initialised.Where(IsLoaded).Select(copyOf)];
        compiledIn = [.. initialised.SelectMany(static type => type.GetFields(Declared)).Where(IsCompiledIn)];
        stranded = [.. layout.Value.Stranded.Where(IsLoaded).Select(copyOf).SelectMany(static type => type.GetFields(Declared)).Where(IsCleared)];
    }

    /// <summary>Puts every static back, or throws <see cref="StaleCopyException"/> when the copy cannot be trusted again.</summary>
    public void Reset()
    {
        // An initialiser the runtime runs on its own, when a field below is first touched, must find the statics it
        // reads as they are now, not cleared.
        foreach (var type in initialised)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        if (stranded.Where(static field => !IsDefault(field.GetValue(null))).Select(Name).ToList() is [_, ..] held)
        {
            throw new StaleCopyException($"These statics hold state and cannot be put back: {string.Join(", ", held)}.");
        }

        object?[] compiled = [.. compiledIn.Select(static field => field.GetValue(null))];
        foreach (var field in fields)
        {
            field.SetValue(null, DefaultOf(field.FieldType));
        }

        foreach (var type in initialised)
        {
            // Invoking a type initialiser through reflection only makes sure that it has run once; a call runs it again.
            unsafe
            {
                ((delegate*<void>)type.TypeInitializer!.MethodHandle.GetFunctionPointer())();
            }
        }

        var changed = compiledIn.Select((field, at) => (field, was: compiled[at], now: field.GetValue(null)))
            .Where(static change => !Equals(change.was, change.now))
            .Select(static change => $"{Name(change.field)} was {change.was} and would now be {change.now}")
            .ToList();
        if (changed.Count > 0)
        {
            throw new StaleCopyException(
                $"Run again, initialisers give these static readonly fields new values, where compiled code may keep the old: {string.Join("; ", changed)}.");
        }
    }

    static bool IsCleared(FieldInfo field) => !field.IsLiteral && !field.IsInitOnly && !IsPointer(field.FieldType);

    static bool IsCompiledIn(FieldInfo field) => field.IsInitOnly && field.FieldType.IsValueType && !IsPointer(field.FieldType);

    static bool IsDefault(object? value) => value is null || (value.GetType().IsValueType && value.Equals(RuntimeHelpers.GetUninitializedObject(value.GetType())));

    static string Name(FieldInfo field) => $"{field.DeclaringType}.{field.Name}";

    static bool IsPointer(Type type) => type.IsPointer || type.IsFunctionPointer || type.IsUnmanagedFunctionPointer;

    // A boxed empty nullable is null, not a boxed default of the type inside it.
    static object? DefaultOf(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) == null ? RuntimeHelpers.GetUninitializedObject(type) : null;

    /// <summary>Which types of the game's assemblies hold statics, and the order to run their initialisers in.</summary>
    sealed class Layout
    {
        public Layout()
        {
            var ours = Directory.EnumerateFiles(AppContext.BaseDirectory, "Vavire.*.dll")
                .Select(static file => AssemblyLoadContext.Default.LoadFromAssemblyName(new AssemblyName(Path.GetFileNameWithoutExtension(file))))
                .Where(IsOurs)
                .ToHashSet();
            // Statics of a generic class are kept for each of its constructions, and the game constructs its generic
            // bases (one singleton for each kind of screen or state) by deriving from them.
            var types = ours.SelectMany(static assembly => assembly.GetTypes())
                .Where(static type => !type.IsGenericTypeDefinition)
                .SelectMany(Lineage)
                .Distinct()
                .ToList();
            Holders = [.. types.Where(static type => type.GetFields(Declared).Any(IsCleared))];
            // A generic construction's initialiser needs its type arguments handed to it, so none is run again: the game's
            // generic classes initialise only tables that nothing changes, and their other statics are cleared.
            Initialised = new InitialiserOrder(ours).Of(types.Where(static type => type.TypeInitializer != null && !type.IsGenericType));
            var reached = types.Where(static type => type.IsConstructedGenericType).ToHashSet();
            Stranded = [.. new InitialiserOrder(ours).ConstructionsUsedBy(ours.SelectMany(static assembly => assembly.GetTypes()))
                .Where(type => !reached.Contains(type) && !IsCompilerCache(type) && type.GetFields(Declared).Any(IsCleared))];
        }

        public List<Type> Holders { get; }

        public List<Type> Initialised { get; }

        /// <summary>Generic constructions with statics that the code names, but that no type derives from.</summary>
        public List<Type> Stranded { get; }

        // The compiler keeps a lambda that captures nothing in a static of a generic class: a cache, not state.
        static bool IsCompilerCache(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

        // The service keeps no statics, and a copy of the game shares the process's.
        public static bool IsOurs(Assembly assembly) => assembly.GetName().Name is { } name
            && name.StartsWith("Vavire.", StringComparison.Ordinal) && name != "Vavire.Services";
    }

    /// <summary>A type and the generic constructions it derives from, each of which keeps statics of its own.</summary>
    public static IEnumerable<Type> Lineage(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent != null; parent = parent.BaseType)
        {
            if (parent.IsConstructedGenericType)
            {
                yield return parent;
            }
        }
    }

    /// <summary>
    /// Orders type initialisers so that each runs after those of the types it reaches, through the fields it reads
    /// and the methods it calls, as the runtime would have run them on first use.
    /// </summary>
    sealed class InitialiserOrder(HashSet<Assembly> ours)
    {
        static readonly Dictionary<short, OpCode> codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(static field => (OpCode)field.GetValue(null)!)
            .DistinctBy(static code => code.Value)
            .ToDictionary(static code => code.Value);

        readonly Dictionary<MethodBase, List<MemberInfo>> calls = [];
        readonly List<Type> order = [];
        readonly HashSet<Type> placed = [];

        /// <summary>The generic constructions of the game's own generic classes whose members the types' methods name.</summary>
        public HashSet<Type> ConstructionsUsedBy(IEnumerable<Type> types)
        {
            var used = new HashSet<Type>();
            foreach (var method in types.SelectMany(static type => type.GetMethods(Declared | BindingFlags.Instance).Cast<MethodBase>()
                .Concat(type.GetConstructors(Declared | BindingFlags.Instance))))
            {
                foreach (var owner in Members(method).Select(static member => member.DeclaringType))
                {
                    if (owner is { IsConstructedGenericType: true, ContainsGenericParameters: false } && ours.Contains(owner.Assembly))
                    {
                        used.Add(owner);
                    }
                }
            }

            return used;
        }

        public List<Type> Of(IEnumerable<Type> types)
        {
            var withInitialisers = types.ToHashSet();
            foreach (var type in withInitialisers)
            {
                Place(type, withInitialisers);
            }

            return order;
        }

        void Place(Type type, HashSet<Type> withInitialisers)
        {
            if (!placed.Add(type))
            {
                return;
            }

            foreach (var needed in Reached(type.TypeInitializer!).Where(other => other != type && withInitialisers.Contains(other)))
            {
                Place(needed, withInitialisers);
            }

            order.Add(type);
        }

        /// <summary>The types, with initialisers or not, whose members a method touches directly or through its calls.</summary>
        HashSet<Type> Reached(MethodBase start)
        {
            var types = new HashSet<Type>();
            var seen = new HashSet<MethodBase> { start };
            var pending = new Stack<MethodBase>([start]);
            while (pending.TryPop(out var method))
            {
                foreach (var member in Members(method))
                {
                    if (member.DeclaringType is { } owner)
                    {
                        types.Add(owner);
                    }

                    if (member is MethodBase callee && ours.Contains(callee.Module.Assembly) && seen.Add(callee))
                    {
                        pending.Push(callee);
                    }
                }
            }

            return types;
        }

        List<MemberInfo> Members(MethodBase method)
        {
            if (calls.TryGetValue(method, out var known))
            {
                return known;
            }

            var members = new List<MemberInfo>();
            byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (int at = 0; at < body.Length;)
            {
                short value = body[at] == 0xfe ? (short)(0xfe00 | body[at + 1]) : body[at];
                at += value > 0xff || value < 0 ? 2 : 1;
                var code = codes[value];
                if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod
                    && Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } member)
                {
                    members.Add(member);
                }

                at += OperandSize(code.OperandType, body, at);
            }

            calls[method] = members;
            return members;
        }

        static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
        {
            try
            {
                return module.ResolveMember(token, typeArguments, methodArguments);
            }
            catch (Exception failure) when (failure is ArgumentException or MissingMemberException or TypeLoadException or BadImageFormatException)
            {
                return null;
            }
        }

        static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
            _ => 4,
        };
    }
}
