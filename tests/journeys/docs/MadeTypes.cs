/*
 * Finds what is never made or never called by walking the IL of the given assemblies. Each query
 * uses a new Reader, which collects state as it goes and is meant for one Read. It first reads the
 * attributes and method bodies of all types, marking direct constructions and noting which
 * argument each generic parameter receives. Only then can it settle which parameters lead to an
 * object being made, as that may depend on a callee read later. The queries subtract the result
 * from the classes or methods that reflection lists.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Corvane.Journeys;

/// <summary>
/// Reads the compiled code for every way the game makes an object: a constructor call, a type argument that the
/// callee makes (a <c>new()</c> constraint, the container's <c>RegisterType</c>, JSON reading), a columns record that
/// the table reader fills, and an attribute that is applied.
/// </summary>
public static class MadeTypes
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a member is read with the type that declares it
    /// and not again for each derived one.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // The container makes the type argument of these.
    static readonly HashSet<string> ContainerMakers =
        ["RegisterType", "RegisterEntryPoint", "AddSingleton", "AddScoped", "AddTransient", "AddHostedService"];

    /// <summary>
    /// The key is signed, as OpCode.Value is: the two-byte ceq, 0xFE01, is stored as -511. ReadBody
    /// has to build its keys the same way.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The game's own assemblies, whose classes are checked and whose code is read.</summary>
    public static Assembly[] Game { get; } =
        [.. new[] { "Corvane.Engine", "Corvane.Client", "Corvane.Server", "Corvane.Builder", "velthorn" }
            .Select(Assembly.Load)];

    /// <summary>
    /// The classes of <paramref name="assemblies"/> that can be made and are not: neither they nor a class derived from
    /// them.
    /// </summary>
    public static IReadOnlyList<Type> NeverMade(IReadOnlyList<Assembly> assemblies)
    {
        var made = new Reader().Read(assemblies).Made;
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var live = new HashSet<Type>();
        foreach (var type in types.Where(made.Contains))
        {
            // Making an object runs the constructors of its base classes, so they count as made
            // too. A base may be a constructed generic such as Base<int>, hence the definition.
            for (var each = type; each is not null; each = each.BaseType)
                live.Add(Definition(each));
        }

        return [.. types.Where(IsCandidate).Where(type => !live.Contains(type)).OrderBy(type => type.FullName)];
    }

    /// <summary>The methods of <paramref name="type"/> that no code of <paramref name="assemblies"/> calls.</summary>
    public static IReadOnlyList<MethodInfo> NeverCalled(Type type, IReadOnlyList<Assembly> assemblies)
    {
        // Property accessors and operators have special names and are left out of the answer.
        var called = new Reader().Read(assemblies).Called;
        return [.. type.GetMethods(Declared).Where(method => !method.IsSpecialName && !IsCompilers(method))
            .Where(method => !called.Contains(method)).OrderBy(method => method.Name)];
    }

    /// <summary>A class that could be made: not static, abstract, a delegate or the compiler's own.</summary>
    static bool IsCandidate(Type type) => type.IsClass && !type.IsAbstract && !IsCompilers(type)
        && !typeof(Delegate).IsAssignableFrom(type);

    /// <summary>
    /// Closures, lambdas and state machines have "&lt;" in their names. What is nested in such a
    /// type counts as the compiler's as well, hence the recursion.
    /// </summary>
    static bool IsCompilers(MemberInfo member) => member.Name.Contains('<')
        || member.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || (member.DeclaringType is { } outer && IsCompilers(outer));

    /// <summary>
    /// The order is used: kinds are compared with "&gt;", and None must stay zero, as it is what a
    /// missing dictionary entry reads as. Shallow makes the argument alone; Deep also makes its
    /// type arguments and the types of its properties.
    /// </summary>
    enum Making { None, Shallow, Deep }

    /// <summary>
    /// Makes List&lt;int&gt; and List&lt;string&gt; count as the one class that GetTypes lists.
    /// </summary>
    static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    sealed class Reader
    {
        readonly HashSet<Type> made = [];
        readonly HashSet<MethodBase> called = [];
        /// <summary>
        /// Holds constructed types as they are, so List&lt;A&gt; and List&lt;B&gt; are each
        /// followed, while a type that refers back to itself ends the recursion.
        /// </summary>
        readonly HashSet<Type> readDeep = [];
        /// <summary>
        /// One entry for each argument given to a generic parameter: a call of Make&lt;Foo&gt;()
        /// adds T with Foo. The argument can itself be a parameter of the calling code.
        /// </summary>
        readonly List<(Type Parameter, Type Argument)> passes = [];
        /// <summary>
        /// The strongest kind known for each parameter. It only ever rises, which is what lets
        /// Settle come to an end.
        /// </summary>
        readonly Dictionary<Type, Making> makes = [];

        public (HashSet<Type> Made, HashSet<MethodBase> Called) Read(IEnumerable<Assembly> assemblies)
        {
            foreach (var assembly in assemblies)
            {
                MarkAttributes(assembly.GetCustomAttributesData());
                foreach (var type in assembly.GetTypes())
                    Read(type);
            }

            // Has to wait for the last assembly, since a generic method in one may be called with
            // a class from another.
            Settle();
            // The content builder makes each of its steps that it finds.
            foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
            {
                // Matched by the interface's simple name, so renaming that interface without
                // changing this text would report the steps as never made.
                if (type.GetInterfaces().Any(each => each.Name == "IContentStep"))
                    Mark(type);
            }

            return (made, called);
        }

        void Read(Type type)
        {
            MarkAttributes(type.GetCustomAttributesData());
            foreach (var member in type.GetMembers(Declared))
            {
                MarkAttributes(member.GetCustomAttributesData());
                if (member is MethodBase method)
                {
                    foreach (var parameter in method.GetParameters())
                        MarkAttributes(parameter.GetCustomAttributesData());
                    ReadBody(method);
                }
                else if (member is PropertyInfo property && property.GetCustomAttributesData()
                    .Any(data => data.AttributeType.Name.EndsWith("ColumnAttribute", StringComparison.Ordinal)))
                {
                    // The table reader makes the records of its columns, and those of their own columns in turn.
                    MarkHeld(property.PropertyType);
                }
            }
        }

        /// <summary>
        /// Steps through the instructions one by one. Each operand must be skipped by its exact
        /// size, or its bytes would be read as opcodes and the rest of the method misread.
        /// </summary>
        void ReadBody(MethodBase method)
        {
            // Abstract, interface and external methods have no IL.
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                return;

            // Tokens inside generic code may refer to its type parameters, and resolving them
            // needs this context. For a definition these are the parameters themselves, which is
            // how a parameter comes to be recorded as an argument.
            var typeArguments = method.DeclaringType is { IsGenericType: true } generic
                ? generic.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var tokens = new List<Type>();
            var registersTokens = false;
            for (var at = 0; at < code.Length;)
            {
                var value = (short)code[at++];
                // 0xFE announces a two-byte opcode: FE 01 becomes 0xFE01, which the cast wraps to
                // the negative key of the table. A one-byte opcode such as newobj, 0x73, is its
                // own key.
                if (value == 0xFE)
                    value = unchecked((short)(0xFE00 | code[at++]));

                var op = OpCodesByValue[value];
                switch (op.OperandType)
                {
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        at += 1;
                        break;
                    case OperandType.InlineVar:
                        at += 2;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        at += 8;
                        break;
                    case OperandType.InlineSwitch:
                        // A switch holds a count and then that many four-byte offsets: three
                        // targets take 4 + 12 = 16 bytes.
                        at += 4 + (4 * BitConverter.ToInt32(code, at));
                        break;
                    case OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok
                        or OperandType.InlineField:
                        var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments,
                            methodArguments);
                        at += 4;
                        if (member is not null)
                            Visit(op, member, method, tokens);
                        // The types are loaded before the call that takes them, so they are kept
                        // until the whole body is read. All typeof operands in such a method then
                        // count as registered.
                        registersTokens |= member is MethodInfo { Name: "RegisterTypes" };
                        break;
                    default:
                        // What is left, such as long branches, strings, 32-bit integers and single
                        // floats, has four bytes.
                        at += 4;
                        break;
                }
            }

            // The container makes the classes whose types are handed to it.
            if (registersTokens)
                tokens.ForEach(Mark);
        }

        void Visit(OpCode op, MemberInfo member, MethodBase site, List<Type> tokens)
        {
            if (op == OpCodes.Newobj && member is ConstructorInfo constructor && !IsOwnCopy(constructor, site))
                Mark(constructor.DeclaringType!);
            if (op == OpCodes.Ldtoken && member is Type token)
                tokens.Add(token);
            // Any instruction that names the method counts, so taking it as a delegate is a use
            // too. Generic methods are kept as definitions, since reflection lists them that way.
            if (member is MethodBase callee)
                called.Add(callee is MethodInfo { IsGenericMethod: true } instance
                    ? instance.GetGenericMethodDefinition() : callee);

            if (member is MethodInfo { IsGenericMethod: true } generic)
            {
                var parameters = generic.GetGenericMethodDefinition().GetGenericArguments();
                var arguments = generic.GetGenericArguments();
                for (var index = 0; index < arguments.Length; index++)
                {
                    // The container's methods are known by name alone, whatever class declares
                    // them, while JSON is known by its declaring type.
                    var kind = generic.DeclaringType == typeof(JsonSerializer) ? Making.Deep
                        : ContainerMakers.Contains(generic.Name) ? Making.Shallow
                        : Making.None;
                    Pass(parameters[index], arguments[index], kind);
                }
            }

            // Type arguments are also given by naming a type: a call, field or typeof on
            // Holder<Foo> passes Foo to Holder's parameter.
            var owner = member as Type ?? member.DeclaringType;
            for (var each = owner; each is not null; each = each.DeclaringType)
                PassTypeArguments(each);
        }

        /// <summary>
        /// Goes inward through arrays and nested arguments: Outer&lt;Inner&lt;Foo&gt;&gt;[] records
        /// Inner&lt;Foo&gt; for Outer's parameter and Foo for Inner's. A bare definition has no
        /// arguments to record.
        /// </summary>
        void PassTypeArguments(Type type)
        {
            if (type.HasElementType)
                PassTypeArguments(type.GetElementType()!);
            if (!type.IsGenericType || type.IsGenericTypeDefinition)
                return;

            var parameters = type.GetGenericTypeDefinition().GetGenericArguments();
            var arguments = type.GetGenericArguments();
            for (var index = 0; index < arguments.Length; index++)
            {
                Pass(parameters[index], arguments[index], Making.None);
                PassTypeArguments(arguments[index]);
            }
        }

        /// <summary>
        /// Notes that a generic parameter is given an argument. Whether it makes it is settled once all code is read,
        /// for a parameter makes what its own callee makes with it.
        /// </summary>
        void Pass(Type parameter, Type argument, Making kind)
        {
            // The parameter must come from a generic definition, as reading these attributes on an
            // ordinary type throws.
            if (parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
                kind = Making.Shallow;
            Raise(parameter, kind);
            passes.Add((parameter, argument));
        }

        void Raise(Type parameter, Making kind)
        {
            if (kind > makes.GetValueOrDefault(parameter))
                makes[parameter] = kind;
        }

        /// <summary>
        /// Carries kinds from callee to caller until a round changes nothing. If Load&lt;T&gt;
        /// calls JsonSerializer.Deserialize&lt;T&gt; and is itself called as Load&lt;Save&gt;, the
        /// serializer's parameter is Deep, the first loop raises T to Deep, and the second marks
        /// Save with its properties.
        /// </summary>
        void Settle()
        {
            // A chain of generic calls recorded in the wrong order climbs only one link in a
            // round, hence the repetition.
            for (var changed = true; changed;)
            {
                changed = false;
                foreach (var (parameter, argument) in passes)
                {
                    var kind = makes.GetValueOrDefault(parameter);
                    if (kind == Making.None)
                        continue;
                    foreach (var inner in ParametersIn(argument, kind))
                    {
                        if (kind > makes.GetValueOrDefault(inner))
                            (makes[inner], changed) = (kind, true);
                    }
                }
            }

            // Arguments that are parameters themselves fall through here unmarked; the entries
            // recorded for those parameters bring in the real classes.
            foreach (var (parameter, argument) in passes)
            {
                if (makes.GetValueOrDefault(parameter) == Making.Deep)
                    MarkDeep(argument);
                else if (makes.GetValueOrDefault(parameter) == Making.Shallow)
                    Mark(argument);
            }
        }

        /// <summary>The generic parameters whose arguments a maker of <paramref name="argument"/> makes too.</summary>
        static IEnumerable<Type> ParametersIn(Type argument, Making kind)
        {
            if (argument.IsGenericParameter)
                return [argument];
            // A shallow maker given List<T> makes the list but no T, while a deep one fills the
            // list and so makes T as well.
            if (kind != Making.Deep)
                return [];
            if (argument.HasElementType)
                return ParametersIn(argument.GetElementType()!, kind);
            return argument.IsGenericType ? argument.GetGenericArguments().SelectMany(each => ParametersIn(each, kind))
                : [];
        }

        /// <summary>
        /// A class making itself from one of its own instances (a record's copy, say) needs one made elsewhere first.
        /// </summary>
        static bool IsOwnCopy(ConstructorInfo constructor, MethodBase site) => !site.IsStatic
            && site.DeclaringType is { } declarer && Definition(declarer) == Definition(constructor.DeclaringType!);

        void MarkAttributes(IEnumerable<CustomAttributeData> attributes)
        {
            foreach (var attribute in attributes)
                Mark(attribute.AttributeType);
        }

        /// <summary>
        /// A type parameter is no class of its own; what it stands for is marked through the
        /// recorded passes.
        /// </summary>
        void Mark(Type type)
        {
            if (!type.IsGenericParameter)
                made.Add(Definition(type));
        }

        /// <summary>Marks a type with the elements and type arguments that it holds.</summary>
        void MarkHeld(Type type)
        {
            // For Foo[] only Foo is marked, and for List<Foo> both List and Foo. Properties are
            // not followed from here, as Read comes to the columns of each type in the assemblies
            // anyway.
            if (type.HasElementType)
                MarkHeld(type.GetElementType()!);
            else if (!type.IsGenericParameter && !type.IsPrimitive && type != typeof(string))
                Mark(type);
            foreach (var argument in type.IsGenericType ? type.GetGenericArguments() : [])
                MarkHeld(argument);
        }

        /// <summary>Marks a type that a reader fills by its members, with the types of those members.</summary>
        void MarkDeep(Type type)
        {
            // Adding to the set comes last in the test, so parameters, primitives and strings are
            // never stored. A Node with a Node property stops at the second visit.
            if (type.IsGenericParameter || type.IsPrimitive || type == typeof(string) || !readDeep.Add(type))
                return;

            if (type.IsArray)
            {
                MarkDeep(type.GetElementType()!);
                return;
            }

            Mark(type);
            foreach (var argument in type.IsGenericType ? type.GetGenericArguments() : [])
                MarkDeep(argument);
            // Platform types are followed by their arguments only: Dictionary<string, Item> leads
            // to Item, but not on to the dictionary's own properties such as Keys.
            if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
                return;
            // Inherited public properties are included, fields are not, so a type held only in a
            // field is not marked by this route.
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
                MarkDeep(property.PropertyType);
        }
    }
}
