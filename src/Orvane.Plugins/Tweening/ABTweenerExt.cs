/*
 * Forwards each call to the tweeners one after another, so an exception from one keeps the later
 * ones from being reached. List.ForEach also throws if a handler adds or removes list items during
 * the pass.
 */
namespace Tweening;

/// <summary>Drives a list of tweeners together, in list order.</summary>
public static class ABTweenerExt
{
    public static void DoA(this List<ABTweener> tweeners) => tweeners.ForEach(static tweener => tweener.DoA());

    public static void DoB(this List<ABTweener> tweeners) => tweeners.ForEach(static tweener => tweener.DoB());

    public static void ForceA(this List<ABTweener> tweeners) => tweeners.ForEach(static tweener => tweener.ForceA());

    public static void ForceB(this List<ABTweener> tweeners) => tweeners.ForEach(static tweener => tweener.ForceB());

    public static void Stop(this List<ABTweener> tweeners) => tweeners.ForEach(static tweener => tweener.Stop());

    public static void Do(this List<ABTweener> tweeners, ABState end)
    {
        // Any value other than AState goes to B, as in Pick.
        if (end == ABState.AState)
            tweeners.DoA();
        else
            tweeners.DoB();
    }
}
