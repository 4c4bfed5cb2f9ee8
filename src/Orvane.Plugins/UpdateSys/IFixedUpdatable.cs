namespace UpdateSys;

/// <summary>Called in each fixed step, with the scaled step.</summary>
public interface IFixedUpdatable : IAnyUpdatable
{
    void OnSystemFixedUpdate(float deltaTime);
}
