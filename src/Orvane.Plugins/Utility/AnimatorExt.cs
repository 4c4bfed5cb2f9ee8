using Orvane.Engine.Animation;

namespace UtilityGame;

/// <summary>Asks an animator about the layer that shows most.</summary>
public static class AnimatorExt
{
    /// <summary>The index of the first of the heaviest layers; 0 when none has any weight.</summary>
    public static int GetCurrentLayer(this LayeredAnimator animator)
    {
        var (heaviest, weight) = (0, 0f);
        for (var i = 0; i < animator.Layers.Count; i++)
        {
            if (animator.Layers[i].Weight > weight)
                (heaviest, weight) = (i, animator.Layers[i].Weight);
        }

        return heaviest;
    }

    public static bool IsPlayingState(this LayeredAnimator animator, int stateHash) =>
        animator.Layers[animator.GetCurrentLayer()].StateHash == stateHash;

    public static bool IsTransitioning(this LayeredAnimator animator) =>
        animator.Layers[animator.GetCurrentLayer()].IsBlending;
}
