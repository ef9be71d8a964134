using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pluvo.Engine;

/// <summary>
/// Which fields of a type are carried into a copy, compiled once so that spawning in play is cheap. Where the runtime makes no
/// code, as the app's does to stay small, the same fields are carried by reflection.
/// </summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];
    private static readonly Dictionary<Type, (bool Whole, bool CompilerMade)> Kinds = [];

    private readonly Type type;
    private readonly Action<object, object, Copier> reflected;
    private Action<object, object, Copier>? compiled;

    private CopyPlan(Type type)
    {
        bool everyField = !type.IsAssignableTo(typeof(Component));
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            Fields.AddRange(level.GetFields(Declared).Where(field => everyField || IsSetting(field)));
        this.type = type;
        reflected = Reflect();
    }

    public List<FieldInfo> Fields { get; } = [];

    /// <summary>Fields are carried by reflection even where code could be made, as in tests of that way.</summary>
    internal static bool Reflects { get; set; }

    /// <summary>Carries the fields from the first object to the second.</summary>
    public Action<object, object, Copier> Apply =>
        RuntimeFeature.IsDynamicCodeSupported && !Reflects ? compiled ??= Compile() : reflected;

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    /// <summary>A class marked as copied, or a struct with links in it.</summary>
    public static bool IsCopiedWhole(Type type) => KindOf(type).Whole;

    /// <summary>A closure, or the read-only list behind a collection expression.</summary>
    public static bool IsCompilerMade(Type type) => KindOf(type).CompilerMade;

    public static bool MayHoldLinks(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && type.GetFields(Declared).Any(field => MayHoldLinks(field.FieldType))
        : type != typeof(string) && !type.IsAssignableTo(typeof(Asset));

    private static (bool Whole, bool CompilerMade) KindOf(Type type)
    {
        if (Kinds.TryGetValue(type, out var kind))
            return kind;
        bool whole = type.IsValueType ? MayHoldLinks(type) : type.IsDefined(typeof(CopiedAttribute));
        return Kinds[type] = (whole, type.IsDefined(typeof(CompilerGeneratedAttribute)));
    }

    /// <summary>A public field or event, a public property that is not privately set, or anything marked as copied.</summary>
    private static bool IsSetting(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)) || owner.GetEvent(field.Name) is not null)
            return true;
        return field.Name[0] == '<'
            && owner.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is { } property
            && (property.IsDefined(typeof(CopiedAttribute))
                || (property.GetMethod is { IsPublic: true } && property.SetMethod is null or { IsPublic: true }));
    }

    private Action<object, object, Copier> Reflect()
    {
        (FieldInfo Field, bool Links)[] fields = [.. Fields.Select(field => (field, MayHoldLinks(field.FieldType)))];
        return (from, to, copier) =>
        {
            // A struct arrives boxed, and setting a field of the box changes the copy in place.
            foreach (var (field, links) in fields)
            {
                var value = field.GetValue(from);
                field.SetValue(to, links ? copier.Remap(value) : value);
            }
        };
    }

    private Action<object, object, Copier> Compile()
    {
        var method = new DynamicMethod("Copy", null, [typeof(object), typeof(object), typeof(Copier)], typeof(Copier), true);
        var code = method.GetILGenerator();
        var cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in Fields)
        {
            // to.field = links ? (T)copier.Remap(from.field) : from.field
            bool links = MayHoldLinks(field.FieldType);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(cast, type);
            if (links)
                code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(cast, type);
            code.Emit(OpCodes.Ldfld, field);
            if (links)
            {
                code.Emit(OpCodes.Box, field.FieldType);
                code.Emit(OpCodes.Call, typeof(Copier).GetMethod(nameof(Copier.Remap))!);
                code.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
