using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Tendril.Tests.Content;

/// <summary>
/// The animation states that a class of the rules asks for, read from its compiled code so that no list needs keeping:
/// every text in Title Case that is not a tag, a layer, a node's name, a line for the log or an error's message.
/// </summary>
internal static partial class AskedStates
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    internal static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private static readonly HashSet<string?> OtherNames =
    [
        .. typeof(Tags).GetFields().Concat(typeof(Layers).GetFields()).Select(field => field.GetValue(null) as string),
    ];

    public static IEnumerable<string> By(Type? type) => By(type, []);

    // What a base class asks for in a method that the class overrides without calling it is never asked.
    private static IEnumerable<string> By(Type? type, HashSet<string> replaced)
    {
        if (type is null || type.Assembly != typeof(Tags).Assembly) return [];
        var methods = MethodsOf(type).Where(method => !replaced.Any(name => IsPartOf(method, name))).ToList();
        var replacing = type.GetMethods(Own)
            .Where(method => method.GetBaseDefinition() != method && !methods.Any(caller => CallsBase(caller, method)))
            .Select(method => method.Name);
        return methods.SelectMany(TextsIn).Where(IsState).Union(By(type.BaseType, [.. replaced, .. replacing]));
    }

    // A method's lambdas, routines and async steps bear its name in angle brackets.
    private static bool IsPartOf(MethodBase method, string name) =>
        method.Name == name || method.Name.StartsWith($"<{name}>", StringComparison.Ordinal)
        || method.DeclaringType!.Name.StartsWith($"<{name}>", StringComparison.Ordinal);

    // An async method reaches its base through a stub that the compiler writes, which is taken to serve any.
    private static bool CallsBase(MethodBase caller, MethodInfo method) =>
        (IsPartOf(caller, method.Name) || caller.Name.StartsWith("<>n__", StringComparison.Ordinal))
        && CalledBy(caller).Any(callee =>
            callee.Name == method.Name && callee.DeclaringType != method.DeclaringType
            && method.DeclaringType!.IsSubclassOf(callee.DeclaringType!));

    private static bool IsState(string text) =>
        (TitleCase().IsMatch(text) || Enum.GetNames<AnimationType>().Contains(text)) && !OtherNames.Contains(text);

    // Lambdas, routines and async methods are compiled into nested types.
    internal static IEnumerable<MethodBase> MethodsOf(Type type) =>
        [.. type.GetMethods(Own), .. type.GetConstructors(Own), .. type.GetNestedTypes(Own).SelectMany(MethodsOf)];

    private static List<string> TextsIn(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (texts, settled) = (new List<string>(), 0);
        for (var at = 0; at < code.Length;)
        {
            var operation = Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += operation.Size;
            if (operation == OpCodes.Ldstr) texts.Add(method.Module.ResolveString(BitConverter.ToInt32(code, at)));
            if (operation.OperandType == OperandType.InlineMethod)
            {
                if (TakesOtherTexts(method, BitConverter.ToInt32(code, at)))
                    texts.RemoveRange(settled, texts.Count - settled);
                settled = texts.Count;
            }

            at += OperandSize(operation, code.AsSpan(at));
        }

        return texts;
    }

    private static IEnumerable<MethodBase> CalledBy(MethodBase caller)
    {
        var code = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var operation = Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += operation.Size;
            if (operation == OpCodes.Call && Resolve(caller, BitConverter.ToInt32(code, at)) is { } callee)
                yield return callee;
            at += OperandSize(operation, code.AsSpan(at));
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        return caller.Module.ResolveMethod(token, caller.DeclaringType!.GetGenericArguments(), methodArguments);
    }

    private static bool TakesOtherTexts(MethodBase caller, int token)
    {
        var callee = Resolve(caller, token)!;
        return (callee.DeclaringType == typeof(Log) || callee.DeclaringType == typeof(Node)
                || typeof(Exception).IsAssignableFrom(callee.DeclaringType))
            && callee.GetParameters().Any(parameter => parameter.ParameterType == typeof(string));
    }

    internal static int OperandSize(OpCode operation, ReadOnlySpan<byte> operand) => operation.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(operand),
        _ => 4,
    };

    [GeneratedRegex("^[A-Z][a-z]+( [A-Z0-9][a-z]*)*$")]
    private static partial Regex TitleCase();
}
