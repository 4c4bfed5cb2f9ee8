using EntitiesExt.SystemGroups;

namespace EntitiesExt;

/// <summary>
/// Holds the buffer that all entity containers record into, and applies it as the simulation begins. A playback
/// closes a buffer that has been handed out and opens another, so read <see cref="ECB"/> anew for each use.
/// </summary>
[InGroup<BeginFrameGroup>]
public sealed class BeginFrameEntityCommandBufferSystem : EntitySystem
{
    private CommandBuffer? _ecb;

    // A buffer that nobody has taken since it was opened can have no holder, and serves on; so a frame in which
    // nothing is recorded allocates nothing.
    private bool _handedOut;

    /// <summary>The buffer open for recording until the next playback.</summary>
    public CommandBuffer ECB
    {
        get
        {
            _handedOut = true;
            return _ecb ??= new CommandBuffer(World);
        }
    }

    protected override void OnUpdate()
    {
        if (_ecb is null)
            return;

        if (_handedOut)
            _ecb = _ecb.PlayBackAndRenew();
        else
            _ecb.PlayBack();
        _handedOut = false;
    }
}
