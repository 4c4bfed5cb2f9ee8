using System.Reflection;

namespace Orvane.Engine.Scenes;

/// <summary>A component's method without parameters, named by content as <c>Path:Type.Method</c>.</summary>
public sealed class Callback
{
    [Serialized] private SceneComponent _target = null!;
    [Serialized] private MethodInfo _method = null!;

    private Action? _call;

    public void Invoke() => (_call ??= _method.CreateDelegate<Action>(_target))();

    /// <summary>Null if the component has no such method.</summary>
    internal static Callback? To(SceneComponent target, string methodName)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = target.GetType().GetMethod(methodName, AnyInstance, Type.EmptyTypes);
        return method?.ReturnType == typeof(void) ? new Callback { _target = target, _method = method } : null;
    }
}
