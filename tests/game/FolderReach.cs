using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vavire.Tests;

/// <summary>
/// Which types of some of the game's assemblies use which, and the folder of the source of each, read from the sources with
/// the compiler's own understanding of them. A use is any name that the code writes, wherever it stands: in a body or a
/// signature, in a constant, an enum value, a <c>nameof</c> or an attribute's <c>typeof</c>; and the type of every
/// expression, so that a value handed on without its type being named counts too.
/// </summary>
sealed class FolderReach
{
    readonly Dictionary<string, Assembly> assemblies;
    readonly string root;

    FolderReach(Assembly[] compiled)
    {
        assemblies = compiled.ToDictionary(assembly => assembly.GetName().Name!);
        root = RepositoryRoot();
        var compilations = new List<CSharpCompilation>();
        foreach (var assembly in compiled)
        {
            var compilation = Compile(assembly, compilations);
            var errors = compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).Take(5).ToList();
            if (errors.Count > 0)
            {
                throw new InvalidOperationException($"The sources of {assembly.GetName().Name} do not compile here:\n{string.Join('\n', errors)}");
            }

            compilations.Add(compilation);
            foreach (var tree in compilation.SyntaxTrees)
            {
                Walk(compilation.GetSemanticModel(tree), tree.GetRoot(), null);
            }
        }
    }

    /// <summary>Each use between two types of the assemblies, by the outermost type, so a lambda counts for its class.</summary>
    public HashSet<(Type From, Type To)> Uses { get; } = [];

    /// <summary>Types by the folder of their source: the project's folder and the one below it, such as game/gunner.</summary>
    public Dictionary<Type, string> Folders { get; } = [];

    /// <summary>Types whose parts lie in more than one folder, for which no one folder could answer.</summary>
    public HashSet<Type> Scattered { get; } = [];

    /// <summary>Types of the sources that the compiled assemblies lack under the name the reader gives them.</summary>
    public List<string> Unfound { get; } = [];

    /// <summary>Reads the assemblies' sources, each assembly after the ones it references.</summary>
    public static FolderReach Of(params Assembly[] assemblies) => new(assemblies);

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vavire.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests do not run inside the repository.");
    }

    /// <summary>The project's sources as they are on disk, with the usings that the build gives all of them.</summary>
    CSharpCompilation Compile(Assembly assembly, List<CSharpCompilation> earlier)
    {
        string name = assembly.GetName().Name!;
        string project = Path.GetDirectoryName(Directory.GetFiles(root, name + ".csproj", SearchOption.AllDirectories).Single())!;
        bool IsBuilt(string path) => Path.GetRelativePath(project, path).Split(Path.DirectorySeparatorChar)[0] is "bin" or "obj";
        var sources = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories).Where(path => !IsBuilt(path))
            .Append(Directory.GetFiles(Path.Combine(project, "obj"), name + ".GlobalUsings.g.cs", SearchOption.AllDirectories)
                .MaxBy(File.GetLastWriteTimeUtc)!);
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        var trees = sources.Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path));

        string framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetDirectoryName(path) == framework)
            .Concat(assembly.GetReferencedAssemblies()
                .Where(reference => earlier.All(compilation => compilation.AssemblyName != reference.Name))
                .Select(reference => Assembly.Load(reference).Location)
                .Where(path => Path.GetDirectoryName(path) != framework))
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
            .Concat(earlier.Select(compilation => compilation.ToMetadataReference()));
        return CSharpCompilation.Create(name, trees, references, new CSharpCompilationOptions(
            OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));
    }

    void Walk(SemanticModel model, SyntaxNode node, INamedTypeSymbol? from)
    {
        if (node is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax && model.GetDeclaredSymbol(node) is INamedTypeSymbol declared)
        {
            from = Outermost(declared);
            Declare(from, node.SyntaxTree.FilePath);
        }

        if (from != null)
        {
            if (node is SimpleNameSyntax name && model.GetSymbolInfo(name) is var info
                && (info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is { } symbol)
            {
                Reach(from, symbol as ITypeSymbol ?? symbol.ContainingType);
            }

            if (node is ExpressionSyntax expression && model.GetTypeInfo(expression) is var typed)
            {
                Reach(from, typed.Type);
                Reach(from, typed.ConvertedType);
            }
        }

        foreach (var child in node.ChildNodes())
        {
            Walk(model, child, from);
        }
    }

    void Declare(INamedTypeSymbol type, string path)
    {
        if (RuntimeType(type) is not { } runtime)
        {
            Unfound.Add(type.ToDisplayString());
            return;
        }

        string[] parts = Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar);
        string folder = parts.Length > 2 ? $"{parts[0]}/{parts[1]}" : parts[0];
        if (!Folders.TryAdd(runtime, folder) && Folders[runtime] != folder)
        {
            Scattered.Add(runtime);
        }
    }

    void Reach(INamedTypeSymbol from, ITypeSymbol? type)
    {
        switch (type)
        {
            case IArrayTypeSymbol array:
                Reach(from, array.ElementType);
                break;
            case IPointerTypeSymbol pointer:
                Reach(from, pointer.PointedAtType);
                break;
            case INamedTypeSymbol named:
                foreach (var argument in named.TypeArguments)
                {
                    Reach(from, argument);
                }

                var to = Outermost(named.OriginalDefinition);
                if (!SymbolEqualityComparer.Default.Equals(to, from) && RuntimeType(from) is { } source && RuntimeType(to) is { } target)
                {
                    Uses.Add((source, target));
                }

                break;
        }
    }

    static INamedTypeSymbol Outermost(INamedTypeSymbol type)
    {
        while (type.ContainingType != null)
        {
            type = type.ContainingType;
        }

        return type;
    }

    /// <summary>The compiled type of a type of the sources; none for a type of another assembly.</summary>
    Type? RuntimeType(INamedTypeSymbol type)
    {
        if (type.TypeKind == TypeKind.Error || type.IsAnonymousType || type.IsImplicitlyDeclared || type.ContainingAssembly == null
            || !assemblies.TryGetValue(type.ContainingAssembly.Name, out var assembly))
        {
            return null;
        }

        string space = type.ContainingNamespace.IsGlobalNamespace ? "" : type.ContainingNamespace.ToDisplayString() + ".";
        return assembly.GetType(space + type.MetadataName);
    }
}
