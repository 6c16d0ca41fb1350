/*
 * Reads the compiled bodies of the methods and constructors around the HUD's namespace, and fails
 * if one other than GamePlay_UI.InScene calls a generic method with GamePlay_UI as a type
 * argument, the form that a lookup by type takes. Calls walks a body's IL one instruction at a
 * time, with OpCodesByValue to tell the size and operand of each, and hands the called methods to
 * the query.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Torvane.Tests;

/// <summary>The windows and guides of the HUD's own room reach the HUD one way, by its own type.</summary>
public class HudLookupTests
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so a lookup is reported under the type that
    /// declares it and not again under each subclass.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The keys are signed, so a two-byte opcode has a negative one: 0xFE01 is stored as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void No_member_of_the_room_looks_the_HUD_up_but_the_HUD_s_own_InScene()
    {
        var hud = typeof(GamePlay_UI);
        var inScene = hud.GetMethod(nameof(GamePlay_UI.InScene))!;
        // Cuts the last segment off the HUD's namespace, so A.B.C gives A.B, and the prefix test
        // then takes in the neighbouring namespaces too.
        var room = hud.Namespace![..hud.Namespace!.LastIndexOf('.')];
        var lookups = (from type in hud.Assembly.GetTypes()
                       where type.Namespace?.StartsWith(room, StringComparison.Ordinal) == true
                       from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                       where method != inScene
                       from called in Calls(method)
                       where called.IsGenericMethod && called.GetGenericArguments().Contains(hud)
                       select $"{type.FullName}.{method.Name} calls {called.DeclaringType?.Name}.{called.Name}")
            .ToList();

        Assert.True(lookups.Count == 0, string.Join(Environment.NewLine, lookups));
    }

    /// <summary>The methods that a method's body calls, or whose address it takes.</summary>
    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        // An abstract or extern method has no IL body; the empty array makes the loop end at once.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // 0xFE announces a two-byte opcode, whose second byte completes the value. The cast to
            // short gives the same signed form as the table's keys.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod)
            {
                var token = BitConverter.ToInt32(code, at);
                MethodBase? called = null;
                try
                {
                    called = method.Module.ResolveMethod(token, typeArguments, methodArguments);
                }
                catch (ArgumentException)
                {
                    // A member of a generic type that the body's own context cannot close is no lookup of the HUD.
                }

                if (called is not null)
                    yield return called;
            }

            // Steps over the operand; a wrong size here would make operand bytes be read as
            // opcodes from then on. A switch holds a 4-byte count and then 4 bytes for each
            // target, so three targets take 16 bytes.
            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
