namespace UpdateSys;

/// <summary>Called once a frame, after the entity simulation.</summary>
public interface ILateUpdatable : IAnyUpdatable
{
    void OnSystemLateUpdate(float deltaTime);
}
