using System.Reflection;

namespace Vesk;

/// <summary>What the set-up needs to know of a checked component class, worked out once per class.</summary>
internal sealed class CheckedTypeInfo
{
    private static readonly Dictionary<Type, CheckedTypeInfo> Cache = [];

    private CheckedTypeInfo(Type type)
    {
        AutoLinkFieldsDeclaredHere = [.. type.GetFields(CheckedBehaviour.DeclaredInstanceFields).Where(f => f.IsDefined(typeof(AutoLinkAttribute)))];
        var levels = new List<Type>();
        for (Type? t = type; CheckedBehaviour.IsCheckedComponentClass(t); t = t!.BaseType)
        {
            levels.Add(t!);
        }

        RequiredCompanions = [.. type.GetCustomAttributes<RequiredCompanionsAttribute>(inherit: true)];
        CanBeAddedInRuntime = type.IsDefined(typeof(CanBeAddedInRuntimeAttribute), inherit: true);
        PublicFields = [.. levels.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))];
        CheckedReferenceFields = [.. levels.SelectMany(t => t.GetFields(CheckedBehaviour.DeclaredInstanceFields)).Where(f => RefersToCheckedComponents(f.FieldType))];
    }

    /// <summary>Fields of this very class (not its ancestors) that carry <see cref="AutoLinkAttribute"/>.</summary>
    public FieldInfo[] AutoLinkFieldsDeclaredHere { get; }

    /// <summary>The companions the class and its ancestors require.</summary>
    public RequiredCompanionsAttribute[] RequiredCompanions { get; }

    public bool CanBeAddedInRuntime { get; }

    /// <summary>Public fields, instance and static, of the class and its checked ancestors, the class's own first.</summary>
    public FieldInfo[] PublicFields { get; }

    /// <summary>Fields (any visibility) typed as a checked component class or an array of one.</summary>
    public FieldInfo[] CheckedReferenceFields { get; }

    public static CheckedTypeInfo Of(Type type)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(type, out var info))
            {
                info = new CheckedTypeInfo(type);
                Cache[type] = info;
            }

            return info;
        }
    }

    private static bool RefersToCheckedComponents(Type type) =>
        CheckedBehaviour.IsCheckedComponentClass(type) || (type.IsArray && CheckedBehaviour.IsCheckedComponentClass(type.GetElementType()));
}
