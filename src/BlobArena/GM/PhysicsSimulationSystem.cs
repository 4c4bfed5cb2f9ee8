using Data;
using SignalsFramework;
using UpdateSys;

namespace GM;

/// <summary>Steps the physics on the game clock, so that pausing the game stops the bodies too.</summary>
public sealed class PhysicsSimulationSystem : SceneComponent, IFixedUpdatable
{
    private float _physicsTimer;

    public void OnSystemFixedUpdate(float deltaTime)
    {
        _physicsTimer += deltaTime;
        while (_physicsTimer >= Clock.FixedStep)
        {
            _physicsTimer -= Clock.FixedStep;
            PhysicsWorld.Current.Step(Clock.FixedStep);
        }

        Hub.AfterPhysicsStep.Fire();
    }

    protected override void OnEnabled() => this.StartFixedUpdate();

    protected override void OnDisabled() => this.StopFixedUpdate();
}
