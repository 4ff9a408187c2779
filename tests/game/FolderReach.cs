using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Handles = System.Collections.Immutable.ImmutableArray<System.Reflection.Metadata.TypeDefinitionHandle>;

namespace Vavire.Tests;

/// <summary>
/// Which types of an assembly use which, and the folder of the source of each. The rules share one namespace, so the folder
/// comes from the debug symbols' document paths. A use is anything the compiled code names: a base type, an interface, a
/// field, a signature, a local, or a type, method or field that a method body takes.
/// </summary>
sealed class FolderReach
{
    /// <summary>The documents of a type that has no method body, such as an enum or a holder of fields.</summary>
    static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    static readonly Dictionary<short, OpCode> OpCodesByValue =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    readonly Module module;
    readonly MetadataReader metadata;
    readonly Dictionary<TypeDefinitionHandle, string> folders = [];

    FolderReach(Assembly assembly, PEReader image, MetadataReader symbols)
    {
        module = assembly.ManifestModule;
        metadata = image.GetMetadataReader();
        string root = CommonFolder(symbols.Documents.Select(document => PathOf(symbols, document)));
        string FolderOf(DocumentHandle document) => PathOf(symbols, document)[root.Length..].Split('/')[0];

        foreach (var method in metadata.MethodDefinitions)
        {
            var debug = symbols.GetMethodDebugInformation(method);
            var document = debug.Document.IsNil
                ? debug.GetSequencePoints().Select(point => point.Document).FirstOrDefault()
                : debug.Document;
            if (!document.IsNil)
            {
                folders.TryAdd(metadata.GetMethodDefinition(method).GetDeclaringType(), FolderOf(document));
            }
        }
        foreach (var handle in symbols.CustomDebugInformation)
        {
            var information = symbols.GetCustomDebugInformation(handle);
            if (symbols.GetGuid(information.Kind) == TypeDocuments && information.Parent.Kind == HandleKind.TypeDefinition)
            {
                var document = MetadataTokens.DocumentHandle(symbols.GetBlobReader(information.Value).ReadCompressedInteger());
                folders.TryAdd((TypeDefinitionHandle)information.Parent, FolderOf(document));
            }
        }

        var types = new TypesNamed(metadata);
        foreach (var type in metadata.TypeDefinitions)
        {
            Gather(type, types, image);
        }
    }

    /// <summary>Each use between two types of the assembly, by the outermost type, so a lambda counts for its class.</summary>
    public HashSet<(Type From, Type To)> Uses { get; } = [];

    /// <summary>Types whose source was found, by their folder under the project.</summary>
    public Dictionary<Type, string> Folders { get; } = [];

    public static FolderReach Of(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        using var symbolFile = File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb"));
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(symbolFile);
        return new FolderReach(assembly, image, symbols.GetMetadataReader());
    }

    static string PathOf(MetadataReader symbols, DocumentHandle document) =>
        symbols.GetString(symbols.GetDocument(document).Name).Replace('\\', '/');

    static string CommonFolder(IEnumerable<string> paths) => paths.Aggregate((common, path) =>
    {
        int length = 0;
        for (int i = 0; i < Math.Min(common.Length, path.Length) && common[i] == path[i]; i++)
        {
            if (path[i] == '/')
            {
                length = i + 1;
            }
        }
        return common[..length];
    });

    TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
    {
        for (var outer = type; !outer.IsNil; outer = metadata.GetTypeDefinition(outer).GetDeclaringType())
        {
            type = outer;
        }

        return type;
    }

    void Gather(TypeDefinitionHandle handle, TypesNamed types, PEReader image)
    {
        var from = Outermost(handle);
        if (!folders.TryGetValue(from, out string? folder))
        {
            return;
        }

        Type fromType = module.ResolveType(MetadataTokens.GetToken(from));
        Folders[fromType] = folder;

        void Add(IEnumerable<TypeDefinitionHandle> reached)
        {
            foreach (var to in reached.Select(Outermost).Where(to => to != from && folders.ContainsKey(to)))
            {
                Uses.Add((fromType, module.ResolveType(MetadataTokens.GetToken(to))));
            }
        }

        var type = metadata.GetTypeDefinition(handle);
        if (!type.BaseType.IsNil)
        {
            Add(types.Of(type.BaseType));
        }

        foreach (var implementation in type.GetInterfaceImplementations())
        {
            Add(types.Of(metadata.GetInterfaceImplementation(implementation).Interface));
        }

        foreach (var field in type.GetFields())
        {
            Add(metadata.GetFieldDefinition(field).DecodeSignature(types, null));
        }

        foreach (var methodHandle in type.GetMethods())
        {
            var method = metadata.GetMethodDefinition(methodHandle);
            var signature = method.DecodeSignature(types, null);
            Add([.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(parameter => parameter)]);
            if (method.RelativeVirtualAddress == 0)
            {
                continue;
            }

            var body = image.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
            {
                var locals = metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(types, null);
                Add(locals.SelectMany(local => local));
            }

            Add(TokensIn(body.GetILReader()).SelectMany(token => types.Of(token)));
        }
    }

    static List<EntityHandle> TokensIn(BlobReader code)
    {
        var tokens = new List<EntityHandle>();
        while (code.RemainingBytes > 0)
        {
            short value = code.ReadByte();
            if (value == 0xFE)
            {
                value = (short)(0xFE00 | code.ReadByte());
            }

            switch (OpCodesByValue[value].OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    tokens.Add(MetadataTokens.EntityHandle(code.ReadInt32()));
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    code.ReadByte();
                    break;
                case OperandType.InlineVar:
                    code.ReadInt16();
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    code.ReadInt64();
                    break;
                case OperandType.InlineSwitch:
                    code.Offset += 4 * code.ReadInt32();
                    break;
                default:
                    code.ReadInt32();
                    break;
            }
        }
        return tokens;
    }

    /// <summary>The types of the assembly itself that a handle or a signature names; outside types count for nothing.</summary>
    sealed class TypesNamed(MetadataReader metadata) : ISignatureTypeProvider<Handles, object?>
    {
        static readonly Handles None = [];

        public Handles Of(EntityHandle handle) => handle.Kind switch
        {
            HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
            HandleKind.TypeSpecification => metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null),
            HandleKind.FieldDefinition => [metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()],
            HandleKind.MethodDefinition => [metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
            HandleKind.MemberReference => Of(metadata.GetMemberReference((MemberReferenceHandle)handle).Parent),
            HandleKind.MethodSpecification => OfGenericMethod(metadata.GetMethodSpecification((MethodSpecificationHandle)handle)),
            _ => None,
        };

        Handles OfGenericMethod(MethodSpecification method) =>
            [.. Of(method.Method), .. method.DecodeSignature(this, null).SelectMany(argument => argument)];

        public Handles GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte kind) => [handle];

        public Handles GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte kind) => None;

        public Handles GetTypeFromSpecification(
            MetadataReader reader, object? context, TypeSpecificationHandle handle, byte kind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public Handles GetGenericInstantiation(
            Handles generic, ImmutableArray<Handles> arguments) =>
            [.. generic, .. arguments.SelectMany(argument => argument)];

        public Handles GetFunctionPointerType(MethodSignature<Handles> signature) =>
            [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(parameter => parameter)];

        public Handles GetModifiedType(
            Handles modifier, Handles unmodified, bool isRequired) => unmodified;

        public Handles GetArrayType(Handles element, ArrayShape shape) => element;

        public Handles GetSZArrayType(Handles element) => element;

        public Handles GetByReferenceType(Handles element) => element;

        public Handles GetPointerType(Handles element) => element;

        public Handles GetPinnedType(Handles element) => element;

        public Handles GetPrimitiveType(PrimitiveTypeCode code) => None;

        public Handles GetGenericTypeParameter(object? context, int index) => None;

        public Handles GetGenericMethodParameter(object? context, int index) => None;
    }
}
