using EntitiesExt.SystemGroups;

namespace EntitiesExt;

/// <summary>
/// Holds the one buffer that all entity containers record into, and applies it as the simulation begins.
/// </summary>
[InGroup<BeginFrameGroup>]
public sealed class BeginFrameEntityCommandBufferSystem : PlaybackSystem
{
    public CommandBuffer ECB => Commands;
}
