namespace UpdateSys;

/// <summary>Called once a frame, with the scaled frame time.</summary>
public interface IUpdatable : IAnyUpdatable
{
    void OnSystemUpdate(float deltaTime);
}
