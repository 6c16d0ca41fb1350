/*
 * Reads an assembly's IL and imitates each method's evaluation stack to learn which type is cast
 * to which. In walks all the bodies twice: the first pass collects the generic helpers that cast
 * an argument to their own type parameter, and the second reports casts, using those helpers at
 * their call sites. A new Body steps through each method in each pass, while TypeNames turns
 * metadata into type names. A null name means a type that is unknown or not followed, and a cast
 * with null at either end is dropped.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Torvane.Tests;

/// <summary>
/// Finds the casts in an assembly's method bodies together with the static type of the value cast. It follows the
/// evaluation stack of each body, so that it knows a value that a local of type <c>object</c> held, an array's
/// element, or what a generic method returned for its type argument. Besides <c>castclass</c>, <c>isinst</c> and
/// <c>unbox.any</c>, two calls count as casts: a generic helper of the assembly that casts one of its arguments to
/// its type parameter, and <c>value.Owner.Get&lt;T&gt;()</c> (or any generic lookup on the value's owner that
/// returns a <c>T</c>) where one class of the assembly is both the value's type and <c>T</c>, so that the lookup can
/// give back the very value under the other type.
/// </summary>
internal sealed class DownCasts
{
    /// <summary>
    /// Keeps a call that returns nothing apart from one whose result has an unknown type, which is
    /// null: the first pushes no value, the second pushes an untyped one. Mixing them up would
    /// shift the stack for the rest of the body.
    /// </summary>
    private const string VoidType = "void";
    private const string OwnerGetter = "get_Owner";

    /// <summary>
    /// The cast to ushort turns the negative values of two-byte codes into the keys that ReadOpCode
    /// builds: ceq, -511 as a short, becomes 0xFE01.
    /// </summary>
    private static readonly Dictionary<ushort, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    private readonly MetadataReader _reader;
    private readonly PEReader _pe;
    private readonly Assembly _assembly;
    private readonly TypeNames _names;
    private readonly List<Cast> _casts = [];
    /// <summary>
    /// Filled by the first call of Share that needs it, since listing the assembly's types for each
    /// lookup would repeat the same work.
    /// </summary>
    private Type[]? _classes;

    // The generic methods that cast an argument to a type parameter of their own: the argument's and the
    // parameter's places.
    private readonly Dictionary<MethodDefinitionHandle, List<(int Argument, int TypeParameter)>> _castingHelpers = [];

    private DownCasts(PEReader pe, Assembly assembly)
    {
        (_pe, _assembly) = (pe, assembly);
        _reader = pe.GetMetadataReader();
        _names = new TypeNames(_reader);
    }

    /// <summary>One cast: the method that makes it, the full names of the value's type and of the target.</summary>
    public readonly record struct Cast(string Method, string From, string To);

    // A value on the evaluation stack as far as the scan knows it: its type, the type of the value whose owner it
    // is, and the argument of the method that it is.
    private readonly record struct Value(string? Type, string? OwnerOf = null, int? Argument = null);

    /// <summary>The casts between two types defined in the assembly, wherever the value's type is known.</summary>
    public static List<Cast> In(Assembly assembly)
    {
        // The metadata reader works on this reader's memory, so all scanning has to end before it
        // is disposed. The casts returned hold only strings and outlive it.
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var scan = new DownCasts(pe, assembly);
        var bodies = scan.Bodies().ToList();

        // The helpers are found first, so that their callers' casts are seen wherever a caller comes.
        foreach (var (owner, handle, body) in bodies)
            scan.Follow(owner, handle, body, report: false);
        scan._casts.Clear();
        foreach (var (owner, handle, body) in bodies)
            scan.Follow(owner, handle, body, report: true);
        return scan._casts;
    }

    private IEnumerable<(TypeDefinitionHandle, MethodDefinitionHandle, MethodBodyBlock)> Bodies()
    {
        foreach (var typeHandle in _reader.TypeDefinitions)
        {
            foreach (var methodHandle in _reader.GetTypeDefinition(typeHandle).GetMethods())
            {
                var method = _reader.GetMethodDefinition(methodHandle);
                // An address of zero marks a method without a body, such as an abstract one, which
                // leaves nothing to walk.
                if (method.RelativeVirtualAddress != 0)
                    yield return (typeHandle, methodHandle, _pe.GetMethodBody(method.RelativeVirtualAddress));
            }
        }
    }

    private void Follow(TypeDefinitionHandle owner, MethodDefinitionHandle handle, MethodBodyBlock body, bool report)
    {
        var method = _reader.GetMethodDefinition(handle);
        // The name has the form Namespace.Outer+Inner.Method, so overloads of one method share it.
        // The handle, which is unique, is what identifies a helper.
        new Body(this, method, body, $"{_names.Of(owner)}.{_reader.GetString(method.Name)}", handle).Run(report);
    }

    private void Report(string method, string? from, string? to)
    {
        // The target may also be a method's own type parameter, such as "!!0", when the cast
        // stands inside a generic method.
        if (from is not null && to is not null && from != VoidType)
            _casts.Add(new Cast(method, from, to));
    }

    // Whether one class of the assembly is both types, so that a value of the one may be the other.
    private bool Share(string first, string second)
    {
        // The names write a nested type with "+", the form that GetType looks up. If either name
        // is not found, the answer is no.
        if (_assembly.GetType(first) is not { } a || _assembly.GetType(second) is not { } b)
            return false;
        _classes ??= [.. _assembly.GetTypes().Where(type => type.IsClass)];
        // ILowPiece and IHighPiece in the tests are unrelated, but Piece implements both, so they
        // share. The sealed Neighbour is no ILowPiece and no class can be both, so they do not.
        return a.IsAssignableTo(b) || b.IsAssignableTo(a)
            || _classes.Any(type => type.IsAssignableTo(a) && type.IsAssignableTo(b));
    }

    /// <summary>What a call's target says of itself: its arguments, what it returns, and its type arguments.</summary>
    private readonly record struct Callee(
        string Name, int Parameters, bool HasThis, string? Returns, string? Declarer,
        ImmutableArray<string?> TypeArguments, MethodDefinitionHandle Definition);

    /// <summary>
    /// Decodes the target's signature with the given type arguments in place of its type
    /// parameters. Without them a returned T reads as "!!0"; for Get&lt;IHighPiece&gt;() it reads
    /// as the full name of IHighPiece.
    /// </summary>
    private Callee CalleeOf(EntityHandle handle, ImmutableArray<string?> typeArguments = default)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                var definitionHandle = (MethodDefinitionHandle)handle;
                var definition = _reader.GetMethodDefinition(definitionHandle);
                var signature = definition.DecodeSignature(_names, typeArguments);
                return new Callee(_reader.GetString(definition.Name), signature.ParameterTypes.Length,
                    signature.Header.IsInstance, signature.ReturnType, _names.Of(definition.GetDeclaringType()),
                    typeArguments, definitionHandle);
            // A member reference has no definition handle here, so such a callee is never looked
            // up among the casting helpers, though its returned type and type arguments still
            // count.
            case HandleKind.MemberReference:
                var member = _reader.GetMemberReference((MemberReferenceHandle)handle);
                var reference = member.DecodeMethodSignature(_names, typeArguments);
                return new Callee(_reader.GetString(member.Name), reference.ParameterTypes.Length,
                    reference.Header.IsInstance, reference.ReturnType, _names.Of(member.Parent), typeArguments,
                    default);
            default:
                // A call of a generic method names an instantiation. Its type arguments are
                // decoded first and then passed on to the method that it wraps, so this goes one
                // level deeper and ends in one of the cases above.
                var instantiation = _reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                return CalleeOf(instantiation.Method, instantiation.DecodeSignature(_names, default));
        }
    }

    /// <summary>
    /// A member reference can name a method as well as a field, so its kind is checked before its
    /// signature is decoded as a field's.
    /// </summary>
    private string? FieldType(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.FieldDefinition =>
            _reader.GetFieldDefinition((FieldDefinitionHandle)handle).DecodeSignature(_names, default),
        HandleKind.MemberReference => _reader.GetMemberReference((MemberReferenceHandle)handle) is var member
            && member.GetKind() == MemberReferenceKind.Field ? member.DecodeFieldSignature(_names, default) : null,
        _ => null,
    };

    private static OpCode ReadOpCode(ref BlobReader il)
    {
        // 0xFE is the prefix of the two-byte codes: the bytes FE 01 give the key 0xFE01, while any
        // other first byte is the whole code.
        var first = il.ReadByte();
        return OpCodesByValue[first == 0xFE ? (ushort)(0xFE00 | il.ReadByte()) : first];
    }

    /// <summary>
    /// The default covers the forms that take three values, such as storing into an array with its
    /// index and value. Varpop counts as none because calls pop by their signature and a return
    /// clears the stack, both before this is asked.
    /// </summary>
    private static int Pops(StackBehaviour behaviour) => behaviour switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi
            or StackBehaviour.Popi_popi8 or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8
            or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Varpop => 0,
        _ => 3,
    };

    /// <summary>
    /// Varpush belongs to calls, whose result Call pushes itself. Every remaining form leaves one
    /// value.
    /// </summary>
    private static int Pushes(StackBehaviour behaviour) => behaviour switch
    {
        StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
        StackBehaviour.Push1_push1 => 2,
        _ => 1,
    };

    /// <summary>The walk through one method body, instruction by instruction, with the stack that it builds.</summary>
    private sealed class Body(
        DownCasts scan, MethodDefinition method, MethodBodyBlock block, string name, MethodDefinitionHandle handle)
    {
        private readonly Stack<Value> _stack = new();
        /// <summary>
        /// The stack expected at branch targets and handler starts, by IL offset, with the top
        /// value first. It is used only where the instruction before does not run on into the
        /// offset.
        /// </summary>
        private readonly Dictionary<int, Value[]> _atTargets = [];
        /// <summary>
        /// The value last stored in each local in the order of the instructions, not of the paths
        /// through them. It is read back only for locals whose declared type is unknown.
        /// </summary>
        private readonly Dictionary<int, Value> _heldByLocals = [];
        private ImmutableArray<string?> _locals;
        private MethodSignature<string?> _signature;
        private bool _report;

        public void Run(bool report)
        {
            _report = report;
            _signature = method.DecodeSignature(scan._names, default);
            _locals = block.LocalSignature.IsNil ? [] : scan._reader.GetStandaloneSignature(block.LocalSignature)
                .DecodeLocalSignature(scan._names, default);
            // The runtime puts the exception on the stack at the start of a catch, a filter and
            // the filter's handler, so each begins with one untyped value. A finally or fault
            // handler begins with an empty stack.
            foreach (var region in block.ExceptionRegions)
            {
                var caught = region.Kind is ExceptionRegionKind.Catch or ExceptionRegionKind.Filter;
                _atTargets[region.HandlerOffset] = caught ? [new Value(null)] : [];
                if (region.Kind == ExceptionRegionKind.Filter)
                    _atTargets[region.FilterOffset] = [new Value(null)];
            }

            var il = block.GetILReader();
            var fallsThrough = true;
            while (il.RemainingBytes > 0)
            {
                var offset = il.Offset;
                // After a branch, return or throw, the stack left over belongs to another path.
                // The walk only goes forward, so a target reached solely by a later backward
                // branch is not marked yet and starts empty.
                if (!fallsThrough)
                    Restore(_atTargets.GetValueOrDefault(offset, []));
                var code = ReadOpCode(ref il);
                fallsThrough = Step(code, ref il);
            }
        }

        private void Restore(Value[] values)
        {
            _stack.Clear();
            // Saved stacks list the top first, so they are pushed in reverse: with b on top of a,
            // the saved [b, a] is pushed as a, then b.
            foreach (var value in values.Reverse())
                _stack.Push(value);
        }

        /// <summary>
        /// An empty stack gives an untyped value instead of an exception, so the walk goes on where
        /// the stack was not known.
        /// </summary>
        private Value Pop() => _stack.Count > 0 ? _stack.Pop() : new Value(null);

        private void Push(string? type) => _stack.Push(new Value(type));

        /// <summary>
        /// The first branch to reach a target decides its stack; later ones leave it as it is.
        /// </summary>
        private void Mark(int target) => _atTargets.TryAdd(target, [.. _stack]);

        // Carries out one instruction; false where the next one is not reached from it.
        private bool Step(OpCode code, ref BlobReader il)
        {
            if (code == OpCodes.Castclass || code == OpCodes.Isinst || code == OpCodes.Unbox_Any)
            {
                CastTo(scan._names.Of(MetadataTokens.EntityHandle(il.ReadInt32())));
                return true;
            }

            if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            {
                Call(scan.CalleeOf(MetadataTokens.EntityHandle(il.ReadInt32())), code == OpCodes.Newobj);
                return true;
            }

            if (code == OpCodes.Calli)
            {
                var signature = scan._reader.GetStandaloneSignature(
                    (StandaloneSignatureHandle)MetadataTokens.EntityHandle(il.ReadInt32()))
                    .DecodeMethodSignature(scan._names, default);
                // The function pointer lies above the arguments and has to go before Call takes
                // them. The empty name and missing type arguments keep this call from being read
                // as an owner getter or a generic lookup.
                Pop();
                Call(new Callee("", signature.ParameterTypes.Length, signature.Header.IsInstance,
                    signature.ReturnType, null, default, default), creates: false);
                return true;
            }

            if (code.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch)
                return Branch(code, ref il);
            if (code.FlowControl is FlowControl.Return or FlowControl.Throw || code == OpCodes.Endfinally
                || code == OpCodes.Endfilter)
            {
                _stack.Clear();
                return false;
            }

            if (code == OpCodes.Dup)
            {
                // Both copies keep the whole value with its owner and argument marks, which the
                // general path in Other would drop.
                var top = Pop();
                _stack.Push(top);
                _stack.Push(top);
                return true;
            }

            // Each of these index readers takes an operand only when the code matches, so after a
            // null the reader still stands at the operand for the next check or for Other.
            if (LocalIndex(code, ref il) is { } local)
            {
                // A declared type that is known wins. For a local of type object it is null, so
                // the stored value comes back instead: an ILowPiece put in such a local is still
                // an ILowPiece when it is cast.
                _stack.Push(_locals[local] is { } declared
                    ? new Value(declared) : _heldByLocals.GetValueOrDefault(local, new Value(null)));
                return true;
            }

            if (StoredLocalIndex(code, ref il) is { } stored)
            {
                _heldByLocals[stored] = Pop();
                return true;
            }

            if (ArgumentIndex(code, ref il) is { } argument)
            {
                _stack.Push(new Value(ArgumentType(argument), Argument: argument));
                return true;
            }

            return Other(code, ref il);
        }

        private void CastTo(string? target)
        {
            var value = Pop();
            if (_report)
                scan.Report(name, value.Type, target);
            else if (value.Argument is { } argument && target is not null && TypeParameterOf(target) is { } index)
                HelperCasts().Add((argument, index));
            // The result carries the target's type but no argument mark, so a second cast of it
            // does not note the helper again.
            Push(target);
        }

        private List<(int, int)> HelperCasts()
        {
            if (!scan._castingHelpers.TryGetValue(handle, out var casts))
                scan._castingHelpers[handle] = casts = [];
            return casts;
        }

        private void Call(Callee callee, bool creates)
        {
            // A constructor's signature counts as an instance method's, but newobj finds no
            // receiver on the stack, so none is popped for it.
            var arguments = new Value[callee.Parameters + (callee.HasThis && !creates ? 1 : 0)];
            // The last argument lies on top. Filling from the end puts the receiver, if there is
            // one, at index 0, the same numbering that ldarg uses and that the helpers' argument
            // places rely on.
            for (var index = arguments.Length - 1; index >= 0; index--)
                arguments[index] = Pop();
            if (_report)
                ReportCallCasts(callee, arguments);

            // A constructor returns void by its signature, so the new object's type is taken from
            // the class that declares it. An owner getter's result remembers whose owner it is,
            // which ReportCallCasts needs when a lookup follows. An unknown return type still
            // pushes a value to keep the depth right.
            if (creates)
                Push(callee.Declarer);
            else if (callee.Name == OwnerGetter && callee.HasThis && arguments[0].Type is { } holder)
                _stack.Push(new Value(null, OwnerOf: holder));
            else if (callee.Returns != VoidType)
                Push(callee.Returns);
        }

        private void ReportCallCasts(Callee callee, Value[] arguments)
        {
            // Without type arguments the callee is not a generic instantiation, and neither rule
            // below can apply.
            if (callee.TypeArguments.IsDefault)
                return;

            // A lookup on a value's owner that returns a type argument may hand back the value itself.
            if (callee.Returns is { } returned && callee.TypeArguments.Contains(returned))
            {
                // The owner may be the receiver or, for an extension method, an ordinary argument,
                // so all of them are searched. For low.Owner.Get<IHighPiece>() the mark holds
                // ILowPiece, and Share decides whether that lookup can return the same object.
                foreach (var holder in arguments.Select(argument => argument.OwnerOf).OfType<string>())
                {
                    if (scan.Share(holder, returned))
                        scan.Report(name, holder, returned);
                }
            }

            if (!callee.Definition.IsNil && scan._castingHelpers.TryGetValue(callee.Definition, out var casts))
            {
                // For As<IHighPiece>(low) the noted (0, 0) pairs the type of argument 0,
                // ILowPiece, with type argument 0, IHighPiece.
                foreach (var (argument, parameter) in casts)
                    scan.Report(name, arguments[argument].Type, callee.TypeArguments[parameter]);
            }
        }

        private bool Branch(OpCode code, ref BlobReader il)
        {
            if (code == OpCodes.Switch)
            {
                Pop();
                var count = il.ReadInt32();
                // A switch's targets count from the end of its table: with three entries starting
                // at offset 20 the end is 32, and an entry of 8 leads to 40. A value outside the
                // table falls through, hence the true below.
                var end = il.Offset + 4 * count;
                for (var index = 0; index < count; index++)
                    Mark(end + il.ReadInt32());
                return true;
            }

            var target = code.OperandType == OperandType.ShortInlineBrTarget ? il.ReadSByte() : il.ReadInt32();
            // Leave empties the stack, and this has to happen before Mark so that its target
            // starts empty too.
            if (code == OpCodes.Leave || code == OpCodes.Leave_S)
                _stack.Clear();
            for (var index = Pops(code.StackBehaviourPop); index > 0; index--)
                Pop();
            // The operand has been read, so the offset is that of the next instruction, from which
            // branches count. The condition's values are already popped, as the target must not
            // see them.
            Mark(il.Offset + target);
            return code.FlowControl == FlowControl.Cond_Branch;
        }

        private bool Other(OpCode code, ref BlobReader il)
        {
            // Stays null for everything but field loads and array elements, so other results are
            // pushed untyped: the depth stays right, but no cast of them is reported.
            string? pushed = null;
            if (code == OpCodes.Ldfld || code == OpCodes.Ldsfld)
                pushed = scan.FieldType(MetadataTokens.EntityHandle(il.ReadInt32()));
            else if (code == OpCodes.Ldelem)
                pushed = scan._names.Of(MetadataTokens.EntityHandle(il.ReadInt32()));
            else
                SkipOperand(code, ref il);

            var popped = new Value[Pops(code.StackBehaviourPop)];
            for (var index = popped.Length - 1; index >= 0; index--)
                popped[index] = Pop();
            // This code has no operand that names the element, so the type comes from the array,
            // which lies below the index and is therefore popped[0]: "N.ILowPiece[]" gives
            // "N.ILowPiece".
            if (code == OpCodes.Ldelem_Ref && popped[0].Type is { } array
                && array.EndsWith("[]", StringComparison.Ordinal))
                pushed = array[..^2];
            for (var index = Pushes(code.StackBehaviourPush); index > 0; index--)
                Push(pushed);
            return true;
        }

        private string? ArgumentType(int index)
        {
            // In an instance method argument 0 is the receiver, which the signature does not list,
            // so argument 1 is its first parameter.
            if (_signature.Header.IsInstance)
            {
                if (index == 0)
                    return scan._names.Of(method.GetDeclaringType());
                index--;
            }

            return index < _signature.ParameterTypes.Length ? _signature.ParameterTypes[index] : null;
        }

        /// <summary>
        /// Reads the place out of a name such as "!!1", which gives 1. A name that does not start
        /// with the marker gives null.
        /// </summary>
        private static int? TypeParameterOf(string type) =>
            type.StartsWith(TypeNames.MethodParameter, StringComparison.Ordinal)
                ? int.Parse(type[TypeNames.MethodParameter.Length..], CultureInfo.InvariantCulture) : null;

        private static int? LocalIndex(OpCode code, ref BlobReader il) => code.Value switch
        {
            0x06 or 0x07 or 0x08 or 0x09 => code.Value - 0x06, // ldloc.0 to ldloc.3
            0x11 => il.ReadByte(), // ldloc.s
            unchecked((short)0xFE0C) => il.ReadUInt16(), // ldloc
            _ => null,
        };

        private static int? StoredLocalIndex(OpCode code, ref BlobReader il) => code.Value switch
        {
            0x0A or 0x0B or 0x0C or 0x0D => code.Value - 0x0A, // stloc.0 to stloc.3
            0x13 => il.ReadByte(), // stloc.s
            unchecked((short)0xFE0E) => il.ReadUInt16(), // stloc
            _ => null,
        };

        private static int? ArgumentIndex(OpCode code, ref BlobReader il) => code.Value switch
        {
            0x02 or 0x03 or 0x04 or 0x05 => code.Value - 0x02, // ldarg.0 to ldarg.3
            0x0E => il.ReadByte(), // ldarg.s
            unchecked((short)0xFE09) => il.ReadUInt16(), // ldarg
            _ => null,
        };

        /// <summary>
        /// Moves past exactly the operand's bytes; a wrong size would make the rest of the body
        /// decode as other instructions.
        /// </summary>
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
                // Metadata tokens, 32-bit integers and 32-bit floats all take four bytes. Branches
                // and the switch table never come here, as Branch reads them.
                default:
                    il.Offset += 4;
                    break;
            }
        }
    }

    /// <summary>
    /// Reads a type of a signature as the full name of a type that the assembly defines (an array's with "[]" after
    /// it), a method's type parameter as its type argument where one is known, and any other type as none.
    /// </summary>
    private sealed class TypeNames(MetadataReader reader) : ISignatureTypeProvider<string?, ImmutableArray<string?>>
    {
        /// <summary>The start of the name of a method's type parameter whose argument is not known.</summary>
        public const string MethodParameter = "!!";

        /// <summary>
        /// Specifications are decoded without type arguments, so a cast to T inside a generic
        /// method gives "!!0". That is the form by which CastTo recognises a helper.
        /// </summary>
        public string? Of(EntityHandle handle) => handle.Kind switch
        {
            HandleKind.TypeDefinition => GetTypeFromDefinition(reader, (TypeDefinitionHandle)handle, 0),
            HandleKind.TypeSpecification =>
                GetTypeFromSpecification(reader, default, (TypeSpecificationHandle)handle, 0),
            _ => null,
        };

        public string? GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var type = metadata.GetTypeDefinition(handle);
            var name = metadata.GetString(type.Name);
            // A nested type's name is built from its outermost type inwards, as in
            // "N.Outer+Inner", which is how reflection writes FullName.
            return type.IsNested
                ? $"{GetTypeFromDefinition(metadata, type.GetDeclaringType(), rawTypeKind)}+{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}";
        }

        public string? GetTypeFromSpecification(MetadataReader metadata, ImmutableArray<string?> context,
            TypeSpecificationHandle handle, byte rawTypeKind) =>
            metadata.GetTypeSpecification(handle).DecodeSignature(this, context);

        /// <summary>
        /// Type arguments are dropped, so all instantiations of one generic type share its name,
        /// and one defined elsewhere stays null.
        /// </summary>
        public string? GetGenericInstantiation(string? genericType, ImmutableArray<string?> typeArguments) =>
            genericType;

        public string? GetModifiedType(string? modifier, string? unmodifiedType, bool isRequired) => unmodifiedType;

        public string? GetPinnedType(string? elementType) => elementType;

        public string? GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) =>
            null;

        public string? GetPrimitiveType(PrimitiveTypeCode typeCode) =>
            typeCode == PrimitiveTypeCode.Void ? VoidType : null;

        /// <summary>
        /// An array of an unknown element stays unknown. For a known one the suffix is what lets
        /// Other find the element's type again.
        /// </summary>
        public string? GetSZArrayType(string? elementType) => elementType is null ? null : $"{elementType}[]";

        public string? GetArrayType(string? elementType, ArrayShape shape) => null;

        public string? GetByReferenceType(string? elementType) => null;

        public string? GetPointerType(string? elementType) => null;

        public string? GetFunctionPointerType(MethodSignature<string?> signature) => null;

        /// <summary>
        /// A default context means that the type arguments are not known. Otherwise the argument
        /// takes the parameter's place, so First([low]) is seen to return ILowPiece.
        /// </summary>
        public string? GetGenericMethodParameter(ImmutableArray<string?> genericContext, int index) =>
            genericContext.IsDefault ? $"{MethodParameter}{index}" : genericContext[index];

        /// <summary>
        /// The context holds only a method's type arguments, so a parameter of the enclosing type
        /// cannot be resolved from it.
        /// </summary>
        public string? GetGenericTypeParameter(ImmutableArray<string?> genericContext, int index) => null;
    }
}
