namespace Tweening;

/// <summary>Lets a tweener say once what it does for either end.</summary>
public static class ABStateExt
{
    public static T Pick<T>(this ABState end, T forA, T forB) => end == ABState.AState ? forA : forB;

    public static ABState Opposite(this ABState end) => end.Pick(ABState.BState, ABState.AState);
}
