namespace Vesk;

/// <summary>
/// Component types that must sit on the same object as this component; <see cref="AutoLinkAttribute"/> fields
/// are filled only with these. Up to three types a declaration; a class may carry several, and its ancestors' count.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequiredCompanionsAttribute : Attribute
{
    public RequiredCompanionsAttribute(Type first, Type? second = null, Type? third = null)
    {
        Types = new[] { first, second, third }.OfType<Type>().ToArray();
    }

    public IReadOnlyList<Type> Types { get; }
}
