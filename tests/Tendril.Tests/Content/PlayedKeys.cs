using System.Reflection;
using System.Reflection.Emit;
using Tendril.Content.Sounds;

namespace Tendril.Tests.Content;

/// <summary>
/// The keys of an enumeration that the rules and the content name in their compiled code: a constant handed to a method
/// that takes the key, stored where a key is kept, or returned as one. A key that is only compared with is not among
/// them, so the sound table's own lookup doesn't count.
/// </summary>
internal static class PlayedKeys
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] Shipped = [typeof(Tags).Assembly, typeof(SoundManagerTemplate).Assembly];

    public static HashSet<T> Of<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>().ToDictionary(value => Convert.ToInt32(value, null));
        return
        [
            .. from assembly in Shipped
               from type in assembly.GetTypes()
               from method in type.GetMethods(Own).Cast<MethodBase>().Concat(type.GetConstructors(Own))
               from constant in ConstantsGivenAs(typeof(T), method)
               where values.ContainsKey(constant)
               select values[constant],
        ];
    }

    /// <summary>The whole-number constants of a method that end up where a value of the type goes.</summary>
    internal static IEnumerable<int> ConstantsGivenAs(Type type, MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length; at = Next(code, at))
        {
            if (ConstantAt(code, at) is { } constant && IsGivenAs(type, method, code, Next(code, at)))
                yield return constant;
        }
    }

    // Follows the value past what is pushed after it and over plain jumps, to what takes it.
    private static bool IsGivenAs(Type type, MethodBase method, byte[] code, int at)
    {
        for (var (pushedAfter, jumps) = (0, 0); at < code.Length && jumps < code.Length;)
        {
            var operation = OperationAt(code, at);
            var here = at;
            var isJump = operation == OpCodes.Br_S || operation == OpCodes.Br;
            at = isJump ? JumpTarget(code, here, operation) : Next(code, here);
            if (isJump)
            {
                jumps++;
                continue;
            }

            var operand = operation.OperandType is OperandType.InlineField or OperandType.InlineMethod
                ? BitConverter.ToInt32(code, here + operation.Size)
                : 0;
            if (operation == OpCodes.Nop) continue;

            // A choice made after the key, such as of the volume, is followed down either way: both give one value.
            if (pushedAfter > 0 && (operation == OpCodes.Brtrue || operation == OpCodes.Brtrue_S
                    || operation == OpCodes.Brfalse || operation == OpCodes.Brfalse_S))
            {
                pushedAfter--;
                continue;
            }

            if (IsPush(operation))
            {
                pushedAfter++;
                continue;
            }

            // What works on a value pushed after the key leaves the key where it was.
            if (pushedAfter > 0 && IsOneForOne(operation)) continue;
            if (StoredLocal(code, here) is { } local)
                return pushedAfter == 0 && method.GetMethodBody()!.LocalVariables[local].LocalType == type;
            if (operation == OpCodes.Ret) return pushedAfter == 0 && (method as MethodInfo)?.ReturnType == type;
            if (operation == OpCodes.Stfld || operation == OpCodes.Stsfld)
            {
                var field = method.Module.ResolveField(operand, Generics(method.DeclaringType), Generics(method));
                return pushedAfter == 0 && field?.FieldType == type;
            }

            if (operation == OpCodes.Call || operation == OpCodes.Callvirt || operation == OpCodes.Newobj)
            {
                var callee = method.Module.ResolveMethod(operand, Generics(method.DeclaringType), Generics(method))!;
                var parameters = callee.GetParameters();

                // A getter read after the key, as in a volume that is a property.
                var isGetter = parameters.Length == 0 && operation != OpCodes.Newobj
                    && callee is MethodInfo { ReturnType: var returned } && returned != typeof(void);
                if (isGetter && (callee.IsStatic || pushedAfter > 0))
                {
                    pushedAfter += callee.IsStatic ? 1 : 0;
                    continue;
                }

                var index = parameters.Length - 1 - pushedAfter;
                return index >= 0 && parameters[index].ParameterType == type;
            }

            return false;
        }

        return false;
    }

    private static int? StoredLocal(byte[] code, int at) => code[at] switch
    {
        >= 0x0A and <= 0x0D => code[at] - 0x0A,
        0x13 => code[at + 1],
        0xFE when code[at + 1] == 0x0E => BitConverter.ToUInt16(code, at + 2),
        _ => null,
    };

    private static int JumpTarget(byte[] code, int at, OpCode jump)
    {
        var next = at + jump.Size + (jump == OpCodes.Br_S ? 1 : 4);
        return next + (jump == OpCodes.Br_S ? (sbyte)code[at + jump.Size] : BitConverter.ToInt32(code, at + jump.Size));
    }

    private static Type[]? Generics(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    private static Type[]? Generics(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    private static bool IsPush(OpCode operation) =>
        operation.StackBehaviourPop == StackBehaviour.Pop0 && operation.StackBehaviourPush is StackBehaviour.Push1
            or StackBehaviour.Pushi or StackBehaviour.Pushi8 or StackBehaviour.Pushr4 or StackBehaviour.Pushr8
            or StackBehaviour.Pushref;

    private static bool IsOneForOne(OpCode operation) =>
        operation.StackBehaviourPop is StackBehaviour.Pop1 or StackBehaviour.Popref or StackBehaviour.Popi
        && operation.StackBehaviourPush != StackBehaviour.Push0
        && operation.StackBehaviourPush != StackBehaviour.Push1_push1;

    private static int? ConstantAt(byte[] code, int at) => code[at] switch
    {
        >= 0x15 and <= 0x1E => code[at] - 0x16,
        0x1F => (sbyte)code[at + 1],
        0x20 => BitConverter.ToInt32(code, at + 1),
        _ => null,
    };

    private static OpCode OperationAt(byte[] code, int at) =>
        AskedStates.Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];

    private static int Next(byte[] code, int at)
    {
        var operation = OperationAt(code, at);
        return at + operation.Size + AskedStates.OperandSize(operation, code.AsSpan(at + operation.Size));
    }
}
