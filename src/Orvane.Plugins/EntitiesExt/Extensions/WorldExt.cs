namespace EntitiesExt;

/// <summary>Puts the frame's last command buffer beside the world's own two.</summary>
public static class WorldExt
{
    extension(World world)
    {
        /// <summary>Changes that take effect once every system of this frame has run.</summary>
        public CommandBuffer AfterSimulation => world.GetSystem<AfterSimulationEntityCommandBufferSystem>().Commands;
    }
}
