using Tweening;

namespace UI;

/// <summary>The small moves that the screens make with their parts.</summary>
internal static class WidgetExt
{
    public static void SetActive(this List<SceneObject> elements, bool on)
    {
        foreach (var element in elements)
            element.SetActive(on);
    }

    /// <summary>Plays the whole way from hidden to shown, wherever the tweener was.</summary>
    public static void Replay(this ABTweener tweener)
    {
        tweener.ForceA();
        tweener.DoB();
    }
}
