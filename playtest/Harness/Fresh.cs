using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Vavire.Playtest;

/// <summary>
/// Runs code as if in a new process. The game keeps its state in statics, so the call is made in a fresh copy of the
/// game's assemblies. Only plain values cross over: what the lambda captures, and what it returns, must be numbers,
/// strings, enumerations, lambdas or types of the framework.
/// </summary>
public static class Fresh
{
    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    static object? Invoke(Delegate body)
    {
        var context = new GameContext();
        return context.CopyOf(body).Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    sealed class GameContext : AssemblyLoadContext
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public Type CopyOf(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        public MethodInfo CopyOf(Delegate call) =>
            (MethodInfo)CopyOf(call.Method.DeclaringType!).Module.ResolveMethod(call.Method.MetadataToken)!;

        Type Translate(Type type) => type.IsConstructedGenericType
            ? type.GetGenericTypeDefinition().MakeGenericType([.. type.GenericTypeArguments.Select(Translate)])
            : IsOurs(type.Assembly.GetName()) ? CopyOf(type) : type;

        /// <summary>Copies an object of the game's own assemblies, such as a closure, field by field.</summary>
        public object? Carry(object? value)
        {
            if (value is Delegate call && IsOurs(call.Method.Module.Assembly.GetName()))
                return CopyOf(call).CreateDelegate(Translate(call.GetType()), Carry(call.Target));
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
                return value;
            var type = CopyOf(value.GetType());
            if (value is Enum)
                return Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture));
            object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.Name.StartsWith("<>9", StringComparison.Ordinal)))
                type.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // The service keeps no statics, so a game in here may talk to one that was started outside.
        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Vavire.", StringComparison.Ordinal) && name.Name != "Vavire.Services";
    }
}
