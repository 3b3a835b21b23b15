using System.Reflection;

namespace Vesk.Engine;

public sealed partial class Button
{
    /// <summary>A component whose public method a click calls, set in the scene.</summary>
    public Component? onClickTarget;

    /// <summary>The name of that method: without parameters, or with one that takes <see cref="onClickArgument"/>.</summary>
    public string onClickMethod = "";

    /// <summary>The object passed to a method whose one parameter takes an object.</summary>
    public SceneObject? onClickArgument;

    /// <summary>The value passed to a method whose one parameter is a bool, a number or a text ("true", "2", "hello").</summary>
    public string onClickValue = "";

    private MethodInfo? boundMethod;
    private object? boundArgument;

    private void ResolveBinding()
    {
        boundMethod = null;
        if (onClickTarget is null || onClickMethod.Length == 0)
        {
            return;
        }

        foreach (var method in onClickTarget.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            var parameters = method.GetParameters();
            if (method.Name == onClickMethod && (parameters.Length == 0 || (parameters.Length == 1 && TryArgumentFor(parameters[0].ParameterType, out boundArgument))))
            {
                boundMethod = method;
                return;
            }
        }

        Runtime.Log.Error($"Button on {Owner.Name}: {onClickTarget.GetType().Name} has no public method {onClickMethod}() "
            + $"or {onClickMethod} with one parameter that takes '{(onClickValue.Length > 0 ? onClickValue : "an object")}'; the click calls nothing in the scene");
    }

    private bool TryArgumentFor(Type parameter, out object? argument)
    {
        argument = null;
        if (parameter.IsAssignableFrom(typeof(SceneObject)) && onClickValue.Length == 0)
        {
            argument = onClickArgument;
            return true;
        }

        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (parameter == typeof(string))
        {
            argument = onClickValue;
        }
        else if (parameter == typeof(bool) && bool.TryParse(onClickValue, out var flag))
        {
            argument = flag;
        }
        else if (parameter == typeof(int) && int.TryParse(onClickValue, culture, out var whole))
        {
            argument = whole;
        }
        else if (parameter == typeof(float) && float.TryParse(onClickValue, culture, out var number))
        {
            argument = number;
        }

        return argument is not null;
    }

    private void InvokeBinding()
    {
        if (boundMethod is null || onClickTarget is null || onClickTarget.IsDestroyed)
        {
            return;
        }

        try
        {
            boundMethod.Invoke(onClickTarget, boundMethod.GetParameters().Length == 0 ? [] : [boundArgument]);
        }
        catch (TargetInvocationException e) when (e.InnerException is { } inner)
        {
            ReportEscaped(inner, $"onClick ({onClickTarget.GetType().Name}.{onClickMethod})");
        }
    }
}
