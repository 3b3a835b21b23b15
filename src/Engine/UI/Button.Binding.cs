using System.Reflection;

namespace Vesk.Engine;

public sealed partial class Button
{
    /// <summary>A component whose public method a click calls, set in the scene.</summary>
    public Component? onClickTarget;

    /// <summary>The name of that method: without parameters, or with one that takes <see cref="onClickArgument"/>.</summary>
    public string onClickMethod = "";

    /// <summary>The object passed to a method with one parameter.</summary>
    public SceneObject? onClickArgument;

    private MethodInfo? boundMethod;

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
            if (method.Name == onClickMethod && (parameters.Length == 0
                || (parameters.Length == 1 && parameters[0].ParameterType.IsAssignableFrom(typeof(SceneObject)))))
            {
                boundMethod = method;
                return;
            }
        }

        Runtime.Log.Error($"Button on {Owner.Name}: {onClickTarget.GetType().Name} has no public method {onClickMethod}() "
            + $"or {onClickMethod}(SceneObject); the click calls nothing in the scene");
    }

    private void InvokeBinding()
    {
        if (boundMethod is null || onClickTarget is null || onClickTarget.IsDestroyed)
        {
            return;
        }

        try
        {
            boundMethod.Invoke(onClickTarget, boundMethod.GetParameters().Length == 0 ? [] : [onClickArgument]);
        }
        catch (TargetInvocationException e) when (e.InnerException is { } inner)
        {
            ReportEscaped(inner, $"onClick ({onClickTarget.GetType().Name}.{onClickMethod})");
        }
    }
}
