/*
 * Flies projectiles against a wall and reads their state after every frame. The first test follows
 * a pooled dart through bounce, arrival, shrinking and return, then repeats it with the same
 * object to show that no state is carried over. The second starts a bare entity inside the wall.
 * Dart fills in its entity's starting values, and ReturnSpentDartsSystem sends it back once its
 * scale tween is complete.
 */
using Data.Movement;
using Data.Transformation;
using EntitiesExt;
using EntitiesExt.SystemGroups;
using HybridUtility.Data;
using Pooling;
using Tweening.Data;
using Tweening.Data.Timing;

namespace BlobArena.Tests.Simulation;

/// <summary>
/// The wall is centred on x = 3 and 1 wide, so its near face is at 2.5.
/// </summary>
public sealed class ProjectileTests() : SimulationFixture(
    ("range", """
        GenericPooler:
        CollisionSystem: { levelMask: [$layer.level] }
        children:
          Wall:
            layer: $layer.level
            position: [3, 0]
            Collider: { shape: Box, size: [1, 100] }
        """),
    ("dart", """
        EntityContainer:
          [Position, UpDirection, MoveSpeed, PrevPosData, TravelOverDistance, TimeComponent, LocalScale, LerpScale,
           ScaleA, ScaleAOn<TravelComplete>, SyncPositionToTransform, SyncLocalScaleToTransform]
        Dart:
        """))
{
    [Fact]
    public void A_projectile_flies_bounces_arrives_scales_away_and_returns_to_its_pool()
    {
        Harness.Spawn("range");
        World.GetSystem<ReturnSpentDartsSystem>();
        var template = Harness.Content.Get<Template>("dart");
        var dart = template.Pool<Dart>();

        AssertFlight();
        Assert.Same(dart, template.Pool<Dart>());
        AssertFlight();
        Run();
        Assert.Equal(0, World.EntityCount);

        // Speed 1 / Step moves the dart one unit a frame. Its 4.5 units run out during the fifth
        // step, which is still taken in full, from 0 to -1. The tween then lasts two frames, from
        // 1 through 0.5 to 0.
        void AssertFlight() => Assert.Equal(
            [
                (1, 1, true),
                (2, 1, true),
                (1, 1, true), // The wall, at 2.5, is within a step.
                (0, 1, true),
                (-1, 1, true), // The fifth step uses the distance up.
                (-1, 1, true), // The tween is started from this frame's time.
                (-1, 0.5f, true),
                (-1, 0.5f, false), // It reaches zero, and is gone before that would be shown.
            ],
            Trace(8, () => (dart.Transform.Position.X, dart.Transform.LocalScale.X, dart.IsCommissioned)));
    }

    [Fact]
    public void A_projectile_inside_a_wall_turns_once_and_leaves()
    {
        Harness.Spawn("range");
        var projectile = Create(
            new Position(Vector2.UnitX * 2.875f),
            new UpDirection(Vector2.UnitX),
            new MoveSpeed(1),
            new TimeComponent());

        // The projectile moves 0.25 a frame. At 2.625 it is still inside the wall, and turning
        // again there would send it back and trap it.
        Assert.Equal([2.625f, 2.375f, 2.125f], Trace(3, () => World.Get<Position>(projectile).Value.X));
    }

    private sealed class Dart : PooledComponent, IEntitySupplier
    {
        /// <summary>
        /// Adding the Dart itself to the container is what lets ReturnSpentDartsSystem find it by
        /// query. The values are set anew for each flight, or a reused dart would start with its
        /// old direction and spent distance.
        /// </summary>
        public void SetupEntity(Entity entity, CommandBuffer ecb)
        {
            var container = SceneObject.Get<EntityContainer>();
            container.Add(this);
            container.AddTransform(Transform);
            ecb.Set(entity, new UpDirection(Vector2.UnitX));
            ecb.Set(entity, new MoveSpeed(1 / Step));
            ecb.Set(entity, new TravelOverDistance(4.5f));
            ecb.Set(entity, new LocalScale(Vector3.One));
            ecb.Set(entity, new ScaleA { TweenSettings = { From = Vector3.One, Duration = 2 * Step } });
        }
    }

    /// <summary>
    /// Running after the simulation, it returns the dart in the same frame in which ScaleComplete
    /// appears.
    /// </summary>
    [InGroup<AfterSimulationGroup>]
    private sealed class ReturnSpentDartsSystem : EntitySystem
    {
        protected override void OnUpdate()
        {
            foreach (var entity in World.Query<Dart, ScaleComplete>())
                World.GetObject<Dart>(entity).Decommission();
        }
    }
}
