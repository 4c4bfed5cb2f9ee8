namespace UpdateSys;

/// <summary>Called at an interval of its own, in unscaled seconds.</summary>
public interface ITickUpdatable : IAnyUpdatable
{
    /// <summary>The countdown to the next call. The object only stores it; the dispatcher runs it.</summary>
    float TimeBeforeTickUpdate { get; set; }

    float UpdateTickRate { get; }

    /// <param name="dt">The time of this frame, not the time since the previous call.</param>
    void OnSystemTickUpdate(float dt);
}
