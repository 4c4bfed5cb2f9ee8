using System.Reflection;

namespace EditorExtensions;

/// <summary>Drawing helpers for authoring tools.</summary>
public static class EditorExtensionExt
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly object[] NoParams = [];

    public static OverlayTextStyle LabelStyle { get; private set; } = new();

    /// <summary>Draws a button for this frame; a click on it calls the named method on each of the objects.</summary>
    public static void DrawButton(string methodName, string label, Rect area, IEnumerable<object> objects)
    {
        if (!Runtime.Current.Overlay.Button(area, label, LabelStyle))
            return;

        foreach (var target in objects)
        {
            if (target.GetType().GetMethod(methodName, AnyInstanceMethod, Type.EmptyTypes) is { } method)
                method.Invoke(target, NoParams);
            else
                Log.Error($"Object {target} doesn't contain {methodName} method");
        }
    }

    /// <summary>The colour one and two steps lighter. Nothing is clamped.</summary>
    public static void CreateVariations(this Rgba color, float factor, out Rgba highlight, out Rgba selected)
    {
        var step = new Vector4(factor, factor, factor, 0);
        highlight = Rgba.From(color.ToVector() + step);
        selected = Rgba.From(color.ToVector() + 2 * step);
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => LabelStyle = new OverlayTextStyle();
}
