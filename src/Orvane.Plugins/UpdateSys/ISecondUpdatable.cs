namespace UpdateSys;

/// <summary>Called once a frame, after every <see cref="IUpdatable"/>.</summary>
public interface ISecondUpdatable : IAnyUpdatable
{
    void OnSystemSecondUpdate(float deltaTime);
}
