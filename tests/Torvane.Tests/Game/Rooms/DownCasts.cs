using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Torvane.Tests;

/// <summary>
/// Finds the casts in an assembly's method bodies (<c>castclass</c>, <c>isinst</c>, <c>unbox.any</c>) together with
/// the static type of the value cast, read off the instruction that pushed it: a call's return type, a field's type,
/// a local's or an argument's. A cast whose value comes from elsewhere (a branch, a duplicate) is not reported.
/// </summary>
internal sealed class DownCasts
{
    private static readonly Dictionary<ushort, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    private readonly MetadataReader _reader;
    private readonly TypeNames _names;

    private DownCasts(MetadataReader reader)
    {
        _reader = reader;
        _names = new TypeNames(reader);
    }

    /// <summary>One cast: the method that makes it, the full names of the value's type and of the target.</summary>
    public readonly record struct Cast(string Method, string From, string To);

    /// <summary>The casts between two types defined in the assembly, wherever the value's type is known.</summary>
    public static List<Cast> In(Assembly assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var reader = pe.GetMetadataReader();
        var scan = new DownCasts(reader);
        var casts = new List<Cast>();
        foreach (var typeHandle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(typeHandle);
            foreach (var methodHandle in type.GetMethods())
            {
                var method = reader.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress != 0)
                    casts.AddRange(scan.CastsOf(method, pe.GetMethodBody(method.RelativeVirtualAddress), typeHandle));
            }
        }

        return casts;
    }

    private IEnumerable<Cast> CastsOf(MethodDefinition method, MethodBodyBlock body, TypeDefinitionHandle owner)
    {
        var il = body.GetILReader();
        string? pushed = null;
        while (il.RemainingBytes > 0)
        {
            var code = ReadOpCode(ref il);
            if (code == OpCodes.Castclass || code == OpCodes.Isinst || code == OpCodes.Unbox_Any)
            {
                var to = _names.Of(MetadataTokens.EntityHandle(il.ReadInt32()));
                if (pushed is not null && to is not null)
                    yield return new Cast($"{_names.Of(owner)}.{_reader.GetString(method.Name)}", pushed, to);
                pushed = null;
                continue;
            }

            pushed = PushedType(code, ref il, method, body);
        }
    }

    private static OpCode ReadOpCode(ref BlobReader il)
    {
        var first = il.ReadByte();
        return OpCodesByValue[first == 0xFE ? (ushort)(0xFE00 | il.ReadByte()) : first];
    }

    // Reads the instruction's operand, and gives the type of the value that it pushes where the cast check needs it.
    private string? PushedType(OpCode code, ref BlobReader il, MethodDefinition method, MethodBodyBlock body)
    {
        if (code == OpCodes.Call || code == OpCodes.Callvirt)
            return ReturnType(MetadataTokens.EntityHandle(il.ReadInt32()));
        if (code == OpCodes.Ldfld || code == OpCodes.Ldsfld)
            return FieldType(MetadataTokens.EntityHandle(il.ReadInt32()));
        if (LocalIndex(code, ref il) is { } local)
            return body.LocalSignature.IsNil ? null : _reader.GetStandaloneSignature(body.LocalSignature)
                .DecodeLocalSignature(_names, null)[local];
        if (ArgumentIndex(code, ref il) is { } argument)
            return ArgumentType(method, argument);
        SkipOperand(code, ref il);
        return null;
    }

    private static int? LocalIndex(OpCode code, ref BlobReader il) => code.Value switch
    {
        0x06 or 0x07 or 0x08 or 0x09 => code.Value - 0x06, // ldloc.0 to ldloc.3
        0x11 => il.ReadByte(), // ldloc.s
        unchecked((short)0xFE0C) => il.ReadUInt16(), // ldloc
        _ => null,
    };

    private static int? ArgumentIndex(OpCode code, ref BlobReader il) => code.Value switch
    {
        0x02 or 0x03 or 0x04 or 0x05 => code.Value - 0x02, // ldarg.0 to ldarg.3
        0x0E => il.ReadByte(), // ldarg.s
        unchecked((short)0xFE09) => il.ReadUInt16(), // ldarg
        _ => null,
    };

    private string? ArgumentType(MethodDefinition method, int index)
    {
        var signature = method.DecodeSignature(_names, null);
        if (signature.Header.IsInstance)
        {
            if (index == 0)
                return _names.Of(method.GetDeclaringType());
            index--;
        }

        return index < signature.ParameterTypes.Length ? signature.ParameterTypes[index] : null;
    }

    private string? ReturnType(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.MethodDefinition =>
            _reader.GetMethodDefinition((MethodDefinitionHandle)handle).DecodeSignature(_names, null).ReturnType,
        HandleKind.MemberReference => _reader.GetMemberReference((MemberReferenceHandle)handle) is var member
            && member.GetKind() == MemberReferenceKind.Method
                ? member.DecodeMethodSignature(_names, null).ReturnType : null,
        HandleKind.MethodSpecification =>
            ReturnType(_reader.GetMethodSpecification((MethodSpecificationHandle)handle).Method),
        _ => null,
    };

    private string? FieldType(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.FieldDefinition =>
            _reader.GetFieldDefinition((FieldDefinitionHandle)handle).DecodeSignature(_names, null),
        HandleKind.MemberReference => _reader.GetMemberReference((MemberReferenceHandle)handle) is var member
            && member.GetKind() == MemberReferenceKind.Field ? member.DecodeFieldSignature(_names, null) : null,
        _ => null,
    };

    private static void SkipOperand(OpCode code, ref BlobReader il)
    {
        switch (code.OperandType)
        {
            case OperandType.InlineNone:
                break;
            case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                il.Offset += 1;
                break;
            case OperandType.InlineVar:
                il.Offset += 2;
                break;
            case OperandType.InlineI8 or OperandType.InlineR:
                il.Offset += 8;
                break;
            case OperandType.InlineSwitch:
                var targets = il.ReadInt32();
                il.Offset += 4 * targets;
                break;
            default:
                il.Offset += 4;
                break;
        }
    }

    /// <summary>Reads a type of a signature as the full name of a type that the assembly defines, or none.</summary>
    private sealed class TypeNames(MetadataReader reader) : ISignatureTypeProvider<string?, object?>
    {
        public string? Of(EntityHandle handle) => handle.Kind switch
        {
            HandleKind.TypeDefinition => GetTypeFromDefinition(reader, (TypeDefinitionHandle)handle, 0),
            HandleKind.TypeSpecification => GetTypeFromSpecification(reader, null, (TypeSpecificationHandle)handle, 0),
            _ => null,
        };

        public string? GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var type = metadata.GetTypeDefinition(handle);
            var name = metadata.GetString(type.Name);
            return type.IsNested
                ? $"{GetTypeFromDefinition(metadata, type.GetDeclaringType(), rawTypeKind)}+{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}";
        }

        public string? GetTypeFromSpecification(
            MetadataReader metadata, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            metadata.GetTypeSpecification(handle).DecodeSignature(this, context);

        public string? GetGenericInstantiation(string? genericType, ImmutableArray<string?> typeArguments) =>
            genericType;

        public string? GetModifiedType(string? modifier, string? unmodifiedType, bool isRequired) => unmodifiedType;

        public string? GetPinnedType(string? elementType) => elementType;

        public string? GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) =>
            null;

        public string? GetPrimitiveType(PrimitiveTypeCode typeCode) => null;

        public string? GetSZArrayType(string? elementType) => null;

        public string? GetArrayType(string? elementType, ArrayShape shape) => null;

        public string? GetByReferenceType(string? elementType) => null;

        public string? GetPointerType(string? elementType) => null;

        public string? GetFunctionPointerType(MethodSignature<string?> signature) => null;

        public string? GetGenericMethodParameter(object? genericContext, int index) => null;

        public string? GetGenericTypeParameter(object? genericContext, int index) => null;
    }
}
