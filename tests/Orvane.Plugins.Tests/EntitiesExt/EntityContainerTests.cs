/*
 * Checks how a scene object and its entity are kept in step by EntityContainer. Spawn creates the
 * marker object, whose StartsAtThreeFour component registers the transform and records a start
 * position. Recorded changes reach the entity when the command buffer is played back during a
 * frame, so tests assert before and after RunFrames. Two tests hook Profiler.Listener to act in
 * the middle of a frame, just at the playback.
 */
using Data.Blobs;
using EntitiesExt;
using HybridUtility.Data;

namespace Orvane.Plugins.Tests.EntitiesExt;

public sealed class EntityContainerTests : IDisposable
{
    private readonly TestRuntime _runtime = TestRuntime.With(
        ("marker", """
            position: [9, 9, 5]
            EntityContainer: [Position, SyncPositionToTransform, BlobHit]
            StartsAtThreeFour:
            """),
        ("faulty", "EntityContainer: [Position, StartsAtThreeFour]"));

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_entity_exists_at_once_and_recorded_changes_arrive_with_the_next_simulation()
    {
        // The entity has its listed components right away, but the start position of (3, 4) is
        // still in the buffer, so Position reads zero.
        var container = Spawn();
        container.Add<LocalScale, Rotation>();
        // Commands are played back in the order in which they were recorded, so the removal wins
        // over the add before it.
        container.Remove<LocalScale>();
        Assert.True(container.HasComponent<Position>());
        Assert.False(container.HasComponent<Rotation>());
        Assert.Equal(Vector2.Zero, container.Get<Position>().Value);

        _runtime.RunFrames(1);

        // The sync writes the whole position, so the marker's depth of 5 becomes 0.
        Assert.Equal(new Vector3(3, 4, 0), container.Transform.Position);
        Assert.True(container.HasComponent<Rotation>());
        Assert.False(container.HasComponent<LocalScale>());
    }

    [Fact]
    public void Each_enabling_gets_a_fresh_entity_and_leaves_neither_entity_nor_slot_behind()
    {
        var container = Spawn();
        var first = container.Entity;
        _runtime.RunFrames(1);

        container.SceneObject.SetActive(false);
        Assert.False(container.HasComponent<Position>());
        // Without an entity, Get yields the default value instead of failing.
        Assert.Equal(Vector2.Zero, container.Get<Position>().Value);
        container.SceneObject.SetActive(true);
        // SetupEntity has already registered this transform. Registering it again must not take a
        // second slot.
        container.AddTransform(container.Transform);
        Assert.NotEqual(first, container.Entity);
        _runtime.RunFrames(1);

        // The first entity goes at the playback, so the count is right only after the frame has
        // run.
        Assert.Equal(1, World.Current.EntityCount);
        Assert.Equal([container.Entity], EntitiesBridge.FetchSystem<TransformContainer>().AlignedEntities);
    }

    [Fact]
    public void A_buffer_kept_across_a_playback_records_nothing_and_says_so()
    {
        var container = Spawn();
        var kept = container.Buffer;
        _runtime.RunFrames(1);

        Assert.NotSame(kept, container.Buffer);
        // Both calls go to the buffer that has already been played back, so each is logged and
        // changes nothing. The container's own Add uses the new buffer and works.
        kept.Add<Rotation>(container.Entity);
        kept.Set(container.Entity, new Position(Vector2.One));
        container.Add<LocalScale>();
        _runtime.RunFrames(1);

        Assert.Equal(2, _runtime.ExpectLogged("Recorded into after its playback"));
        Assert.False(container.HasComponent<Rotation>());
        Assert.True(container.HasComponent<LocalScale>());
        Assert.Equal(new Vector2(3, 4), container.Get<Position>().Value);
    }

    [Fact]
    public void An_object_enabled_during_the_simulation_is_not_dragged_to_the_origin()
    {
        EntityContainer? container = null;
        // The assignment keeps the first container, so one object is spawned however often the
        // section is reported.
        Profiler.Listener = section => container ??= section is EndSimulationPlayback ? Spawn() : null;

        _runtime.RunFrames(1);

        // The new entity's Position is still zero at this point. Copying it would move the object
        // to the origin, so its place must stay untouched in this frame.
        Assert.Equal(new Vector3(9, 9, 5), container!.Transform.Position);
    }

    [Fact]
    public void An_object_handed_out_again_mid_frame_is_not_put_back_by_its_old_entity()
    {
        var (reused, other) = (Spawn(), Spawn());
        _runtime.RunFrames(1);
        var handedOut = false;
        Profiler.Listener = section =>
        {
            // The swap happens once, as the playback section is reported.
            if (handedOut || section is not EndSimulationPlayback)
                return;

            // The old entities live on until the next playback; the reused object takes the other's slot.
            reused.SceneObject.SetActive(false);
            other.SceneObject.SetActive(false);
            reused.SceneObject.SetActive(true);
            // The old entities still hold the position (3, 4) and their sync tag. Writing through
            // a slot that has changed hands would put the reused object back there.
            reused.Transform.Position = new Vector3(1, 1, 0);
            handedOut = true;
        };

        _runtime.RunFrames(1);

        Assert.Equal(new Vector3(1, 1, 0), reused.Transform.Position);
    }

    [Fact]
    public void Each_tag_copies_its_own_component_and_nothing_else()
    {
        var container = Spawn();
        var transform = container.Transform;
        transform.SetParent(new SceneObject("Parent") { Transform = { Position = new Vector3(10, 0, 0) } }.Transform);
        // Position now has to be read from the transform, so the tag that copies the other way is
        // taken off.
        container.Remove<SyncPositionToTransform>();
        container.Add<SyncPositionToEntity, SyncLocalPositionToTransform, SyncUpToTransform>();
        container.AddSet(new LocalPosition(new Vector2(1, 2)));
        container.AddSet(new UpDirection(new Vector2(2, 0)));
        container.AddSet(new LocalScale(new Vector3(2, 2, 1)));

        // Two frames let the local position reach the transform and the resulting world position
        // come back: 10 + 1 = 11 across and 2 up.
        _runtime.RunFrames(2);
        Assert.Equal(new Vector2(11, 2), container.Get<Position>().Value);
        // The direction was given with length 2, yet the transform's up has length 1.
        Assert.Equal(1, transform.Up.X, tolerance: 1e-5f);
        // The entity has a LocalScale of 2 but no tag to copy it, so the transform keeps its own
        // scale until the tag is added below.
        Assert.Equal(Vector3.One, transform.LocalScale);

        container.Remove<SyncUpToTransform>();
        container.Add<SyncLocalScaleToTransform, SyncRotationToTransform>();
        container.AddSet(Rotation.Identity);
        _runtime.RunFrames(1);
        Assert.Equal(Vector2.UnitY, transform.Up);
        Assert.Equal(new Vector3(2, 2, 1), transform.LocalScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_list_survives_unpacking_and_packing(int count)
    {
        var container = Spawn();
        // This leftover element must be replaced by the unpacked list, not kept in front of it.
        container.GetBuffer<BlobHit>().Add(default);
        var hits = Enumerable.Range(1, count).Select(i => new BlobHit { BlobPos = new Vector2(i) }).ToList();

        hits.UnPackAddTag<BlobHit, HasBlobHits>(container);
        _runtime.RunFrames(1);

        // An empty list leaves an empty buffer, which packs to null, and the tag is not added.
        Assert.Equal(count == 0 ? null : hits, container.Pack<BlobHit>());
        Assert.Equal(count > 0, container.HasComponent<HasBlobHits>());
    }

    [Fact]
    public void Listing_a_type_that_is_no_component_is_a_content_fault()
    {
        // StartsAtThreeFour is a scene component, not an entity component, so the container cannot
        // put it on an entity, and spawning fails with the type's name in the message.
        var fault = Assert.Throws<ContentException>(() => _runtime.Spawn("faulty"));

        Assert.Contains("StartsAtThreeFour is neither", fault.Message);
    }

    private EntityContainer Spawn() => _runtime.Spawn("marker").Get<EntityContainer>();

    private sealed class StartsAtThreeFour : SceneComponent, IEntitySupplier
    {
        public void SetupEntity(Entity entity, CommandBuffer ecb)
        {
            SceneObject.Get<EntityContainer>().AddTransform(Transform);
            // The position goes through the buffer, so it is not visible on the entity until the
            // next playback.
            ecb.Set(entity, new Position(new Vector2(3, 4)));
        }
    }
}
