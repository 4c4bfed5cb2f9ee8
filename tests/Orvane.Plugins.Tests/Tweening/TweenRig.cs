using Tweening;

namespace Orvane.Plugins.Tests.Tweening;

/// <summary>
/// One object with a tweener, run in frames of an eighth of a second, and a record of the ends it reports.
/// </summary>
internal sealed class TweenRig : IDisposable
{
    private const float FrameTime = 0.125f;

    public TweenRig(string yaml)
    {
        Run = TestRuntime.With(("rig", yaml));
        Root = Run.Spawn("rig");
        Tweener = Root.FindBelow<ABTweener>()!;
        Tweener.AReached.Subscribe(() => Reached += "A").Until(Root.Lifetime);
        Tweener.BReached.Subscribe(() => Reached += "B").Until(Root.Lifetime);
    }

    public TestRuntime Run { get; }

    public SceneObject Root { get; }

    public ABTweener Tweener { get; }

    /// <summary>A letter for each end reported so far.</summary>
    public string Reached { get; private set; } = "";

    public void Play(float seconds) => Run.RunFrames((int)(seconds / FrameTime), FrameTime);

    public void Dispose() => Run.Dispose();
}
