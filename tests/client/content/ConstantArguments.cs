/*
 * Finds the constants in an assembly by walking the instructions of its method bodies with a
 * simulated evaluation stack. In(Assembly) runs the walk over each method that has a body, and the
 * walk yields a ConstantArgument for each constant that reaches a call's parameter. NumbersIn
 * passes a set along for the walk to fill with the integers it meets, then adds numbers that no
 * single instruction loads: enum values, array data and ranges. A ConstantArgument finds its place
 * in the sources only when it is printed, from an index of type names read once. Where the walk
 * loses track of the stack it forgets the constants rather than guess.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvane.Tests;

/// <summary>A constant that compiled code passes to a parameter, and the method that passes it.</summary>
public sealed partial record ConstantArgument(
    MethodBase Caller, MethodBase Callee, ParameterInfo Parameter, object Value)
{
    /// <summary>
    /// Indexes files by bare type name, without namespace or type parameters. A partial type has
    /// several files, and types of the same name share one entry.
    /// </summary>
    static readonly Lazy<Dictionary<string, string[]>> Sources = new(() =>
    {
        var root = Harness.Repository.Root;
        return Directory.EnumerateFiles(Path.Combine(root, "src", "client"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Declared().Matches(File.ReadAllText(file))
                .Select(match => (Type: match.Groups[1].Value, File: Path.GetRelativePath(root, file))))
            .GroupBy(each => each.Type)
            .ToDictionary(group => group.Key, group => group.Select(each => each.File).Distinct().ToArray());
    });

    /// <summary>The source file of the caller, and the caller as the source names it.</summary>
    public override string ToString()
    {
        // The body of a lambda or an iterator sits in a nested type whose name starts with '<', so
        // this climbs to the type that the source declares.
        var type = Caller.DeclaringType!;
        while (type.DeclaringType is not null && type.Name.StartsWith('<'))
            type = type.DeclaringType;

        var method = Generated().Match(Caller.Name) is { Success: true } lambda ? lambda.Groups[1].Value : Caller.Name;
        return $"{SourceOf(type, method)}: {type.Name}.{method}";
    }

    /// <summary>The file of the game's sources that declares the type, or the member of a partial type.</summary>
    public static string SourceOf(Type type, string member)
    {
        // Sources are sought by the outermost type, and the name is cut at the backtick that
        // precedes the number of type parameters: "Pool`1" is looked up as "Pool".
        var outer = type;
        while (outer.DeclaringType is not null)
            outer = outer.DeclaringType;

        var files = Sources.Value.GetValueOrDefault(outer.Name.Split('`')[0], []);
        // A plain text search: the first file that contains the member's name anywhere wins, even
        // if it only calls it. Without a match the type's first file is given, and without a file
        // the type's full name.
        var file = files.FirstOrDefault(each => File.ReadAllText(Path.Combine(Harness.Repository.Root, each))
            .Contains(member, StringComparison.Ordinal)) ?? files.FirstOrDefault();
        return file ?? outer.FullName ?? outer.Name;
    }

    [GeneratedRegex(@"\b(?:class|struct|record|interface)\s+(\w+)")]
    private static partial Regex Declared();

    /// <summary>
    /// Takes the enclosing method out of a lambda's name: "&lt;Open&gt;b__3_0" gives "Open".
    /// </summary>
    [GeneratedRegex(@"^<(\w+)>")]
    private static partial Regex Generated();
}

/// <summary>
/// Finds the constants, named or written out, that an assembly's code passes to methods: a constant is compiled into
/// the caller, so reading the instructions sees every use however the source spells it. Values that are computed, such
/// as a name put together from an id, are not constants and go unseen.
/// </summary>
public static class ConstantArguments
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each derived type.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Two-byte instructions have the prefix 0xFE in the high byte, which makes their key negative
    /// as a short: 0xFE01 is -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The list is filled before it returns, so loadedNumbers is complete by then. Methods without
    /// a body, such as abstract ones, are skipped; static constructors are included, and with them
    /// the values of static field initialisers.
    /// </summary>
    public static List<ConstantArgument> In(Assembly assembly, HashSet<int>? loadedNumbers = null) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
           where method.GetMethodBody() is not null
           from argument in In(method, loadedNumbers ?? [])
           select argument,
    ];

    /// <summary>
    /// Every whole number in the assembly's code: those loaded one by one, those of arrays written out, and those of
    /// an <see cref="Enumerable.Range"/> of two constants.
    /// </summary>
    public static HashSet<int> NumbersIn(Assembly assembly)
    {
        // Enum values are taken from the types, since a member that is only reached by a cast from
        // data is loaded by no instruction.
        var numbers = assembly.GetTypes().Where(type => type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int))
            .SelectMany(type => Enum.GetValues(type).Cast<int>())
            .ToHashSet();
        var arguments = In(assembly, numbers);
        foreach (var use in arguments.Where(use => use.Value is FieldInfo))
        {
            var field = (FieldInfo)use.Value;
            // An array written out is stored as raw bytes in a field, whose token goes to one of
            // these two methods. CreateSpan tells the element type, InitializeArray does not, so
            // there twelve bytes of another type are read as three ints too. That can only add
            // numbers.
            var isInts = use.Callee.Name == nameof(RuntimeHelpers.CreateSpan)
                ? use.Callee.GetGenericArguments() is [var element] && element == typeof(int)
                : use.Callee.Name == nameof(RuntimeHelpers.InitializeArray);
            if (isInts && field.FieldType.StructLayoutAttribute?.Size is > 0 and var size && size % 4 == 0)
            {
                var values = new int[size / 4];
                // Copies the field's bytes into the array just as the running code would; the
                // length must fit the field's size.
                RuntimeHelpers.InitializeArray(values, field.FieldHandle);
                numbers.UnionWith(values);
            }
        }

        // Grouped by calling method, not by single call, so two calls in one method are crossed:
        // Range(10, 3) and Range(50, 2) also give 50 to 52. The result may hold too many numbers,
        // but lacks none of two constants.
        var ranges = arguments.Where(use => use.Callee.DeclaringType == typeof(Enumerable)
            && use.Callee.Name == nameof(Enumerable.Range) && use.Value is int)
            .GroupBy(use => (use.Caller, use.Callee));
        foreach (var range in ranges)
        {
            var starts = range.Where(use => use.Parameter.Position == 0).Select(use => (int)use.Value);
            var counts = range.Where(use => use.Parameter.Position == 1).Select(use => (int)use.Value).ToList();
            foreach (var start in starts)
                numbers.UnionWith(counts.SelectMany(count => Enumerable.Range(start, count)));
        }

        return numbers;
    }

    /// <summary>
    /// Follows the evaluation stack through the method's instructions in order. Where branches meet, each stack slot
    /// keeps the constants of every way in, so that both sides of a conditional are seen.
    /// </summary>
    static List<ConstantArgument> In(MethodBase method, HashSet<int> loadedNumbers)
    {
        var body = method.GetMethodBody()!;
        var code = body.GetILAsByteArray() ?? [];
        // The stack expected at each branch target, kept until the walk arrives there. The walk
        // only goes forward, so what a loop's backward jump brings is never read.
        var waiting = new Dictionary<int, List<HashSet<object>>>();
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            // A catch or filter block starts with the exception on the stack, hence one slot
            // without constants; finally and fault blocks start empty.
            var caught = clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter;
            waiting[clause.HandlerOffset] = caught ? [[]] : [];
            if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                waiting[clause.FilterOffset] = [[]];
        }

        var found = new List<ConstantArgument>();
        // One set of possible constants per slot, the top last; an empty set is an unknown value.
        // Null means that the previous instruction does not run on into the next.
        List<HashSet<object>>? stack = [];
        for (var at = 0; at < code.Length;)
        {
            // In Show(big ? 1 : 2) one branch leaves {2} waiting at the call and the other arrives
            // with {1}; merged, the slot holds both and two arguments are found. If the depths
            // differ, the waiting stack is taken.
            if (waiting.Remove(at, out var joined))
                stack = stack is null || stack.Count != joined.Count ? joined : Merge(stack, joined);
            stack ??= [];

            var start = at;
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            var operand = ReadOperand(code, ref at, opCode);

            if (opCode.FlowControl is FlowControl.Call || opCode == OpCodes.Newobj)
            {
                var callee = Resolve(method, (int)operand!);
                if (callee is null)
                {
                    // Without the callee's signature the number of values it takes is unknown, so
                    // the whole stack is given up.
                    stack = null;
                    continue;
                }

                var parameters = callee.GetParameters();
                // Arguments lie on top in parameter order. If the simulated stack is too short,
                // nothing is recorded, since constants could land on the wrong parameters.
                var passed = stack.Count >= parameters.Length ? stack[^parameters.Length..] : null;
                if (passed is not null)
                {
                    for (var i = 0; i < parameters.Length; i++)
                    {
                        var parameter = parameters[i];
                        found.AddRange(
                            passed[i].Select(value => new ConstantArgument(method, callee, parameter, value)));
                    }
                }

                // An instance call also takes its object: two parameters pop three slots. Newobj
                // has no object to take yet, but pushes one.
                var popped = parameters.Length + (callee.IsStatic || opCode == OpCodes.Newobj ? 0 : 1);
                stack = stack.Count >= popped ? stack[..^popped] : [];
                if (opCode == OpCodes.Newobj || callee is MethodInfo called && called.ReturnType != typeof(void))
                    stack.Add([]);
                continue;
            }

            var value = opCode == OpCodes.Ldstr ? method.Module.ResolveString((int)operand!)
                : opCode == OpCodes.Ldtoken ? ResolveField(method, (int)operand!)
                : Constant(opCode, operand);
            // Noted even if no call receives it, as NumbersIn wants numbers that are compared or
            // stored as well.
            if (value is int number)
                loadedNumbers.Add(number);
            var pops = Pops(opCode);
            // Handled apart because the general path below would push two unknown values and lose
            // the constant. The set is copied so that the slots stay independent.
            if (opCode == OpCodes.Dup && stack.Count > 0)
            {
                stack.Add([.. stack[^1]]);
                continue;
            }

            stack = pops < 0 || stack.Count < pops ? [] : stack[..^pops];
            for (var pushed = Pushes(opCode); pushed > 0; pushed--)
                stack.Add(value is null ? [] : [value]);

            // Recorded after the pops, so a branch's condition is no longer on the stack that its
            // target receives.
            foreach (var target in Targets(opCode, operand, at, code, start))
                waiting[target] = waiting.TryGetValue(target, out var other) && other.Count == stack.Count
                    ? Merge(other, stack)
                    : [.. stack.Select(slot => new HashSet<object>(slot))];

            if (opCode.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw
                || opCode == OpCodes.Endfinally || opCode == OpCodes.Leave || opCode == OpCodes.Leave_S)
                stack = null;
        }

        return found;
    }

    /// <summary>
    /// Zip would cut the longer stack, so callers compare the depths first.
    /// </summary>
    static List<HashSet<object>> Merge(List<HashSet<object>> one, List<HashSet<object>> other) =>
        [.. one.Zip(other, (a, b) => new HashSet<object>(a.Concat(b)))];

    /// <summary>
    /// Code in a generic type or method refers to its type parameters, which can be resolved only
    /// with the caller's own arguments. A token that is no method, or whose type cannot be loaded,
    /// gives null.
    /// </summary>
    static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            var typeArguments = caller.DeclaringType?.IsGenericType == true
                ? caller.DeclaringType.GetGenericArguments()
                : null;
            var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            return caller.Module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Ldtoken also takes types and methods; for those ResolveField throws, and the slot stays
    /// unknown.
    /// </summary>
    static FieldInfo? ResolveField(MethodBase caller, int token)
    {
        try
        {
            return caller.Module.ResolveField(token);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Must move past the whole operand even where its value is not needed, or the next instruction
    /// would be read from the middle of this one.
    /// </summary>
    static object? ReadOperand(byte[] code, ref int at, OpCode opCode)
    {
        switch (opCode.OperandType)
        {
            case OperandType.InlineNone:
                return null;
            case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                // The byte is signed: 0xFB is -5, be it a constant or a jump backwards.
                return (int)(sbyte)code[at++];
            case OperandType.InlineVar:
                at += 2;
                return null;
            case OperandType.InlineI8 or OperandType.InlineR:
                at += 8;
                return null;
            case OperandType.ShortInlineR:
                at += 4;
                return null;
            case OperandType.InlineSwitch:
                var count = BitConverter.ToInt32(code, at);
                // The count is followed by that many four-byte offsets: three cases take 16 bytes.
                // Targets reads the offsets later.
                at += 4 + 4 * count;
                return count;
            default:
                var value = BitConverter.ToInt32(code, at);
                at += 4;
                return value;
        }
    }

    /// <summary>
    /// The short forms hold the number in the instruction itself: 0x15 is -1, 0x16 is 0 and 0x1E is
    /// 8.
    /// </summary>
    static object? Constant(OpCode opCode, object? operand) => opCode.Value switch
    {
        >= 0x15 and <= 0x1E => opCode.Value - 0x16,
        0x1F or 0x20 => (int)operand!,
        _ => null,
    };

    /// <summary>
    /// Offsets count from the instruction after the branch: with next at 12, an operand of 5 leads
    /// to 17. For a switch, next lies behind its whole table.
    /// </summary>
    static IEnumerable<int> Targets(OpCode opCode, object? operand, int next, byte[] code, int start)
    {
        if (opCode.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
            return [next + (int)operand!];
        if (opCode.OperandType == OperandType.InlineSwitch)
        {
            var table = start + opCode.Size + 4;
            return Enumerable.Range(0, (int)operand!).Select(i => next + BitConverter.ToInt32(code, table + 4 * i));
        }

        return [];
    }

    /// <summary>
    /// -1 stands for a number that the instruction alone does not tell, and makes the walk clear
    /// the stack. The default covers the behaviours that take two values, so one that takes another
    /// number needs its own case.
    /// </summary>
    static int Pops(OpCode opCode) => opCode.StackBehaviourPop switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Varpop => -1,
        StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
        _ => 2,
    };

    /// <summary>
    /// Calls never get here, as the walk decides their result from the return type.
    /// </summary>
    static int Pushes(OpCode opCode) => opCode.StackBehaviourPush switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        _ => 1,
    };
}
