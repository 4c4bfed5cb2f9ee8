/*
 * Adds up scaled frame time in a static total while updates run and the player is alive.
 * GameStarted zeroes the total and starts the updates; a lobby request or disabling stops them but
 * leaves the total readable.
 */
using Data;
using UpdateSys;

namespace Timing;

/// <summary>Keeps the time that the player has been alive in the current match.</summary>
public sealed class Timers : SceneComponent, IUpdatable
{
    private bool _playerAlive;

    /// <summary>In scaled seconds.</summary>
    public static float PlayerTotal { get; set; }

    public void StartTimers()
    {
        PlayerTotal = 0;
        this.StartUpdate();
    }

    public void StopTimers() => this.StopUpdate();

    public void OnSystemUpdate(float deltaTime)
    {
        if (_playerAlive)
            PlayerTotal += deltaTime;
    }

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(_ => StartTimers()).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(_ => StopTimers()).Until(Lifetime);
        Hub.CurrentPlayerSpawned.Subscribe(_ => _playerAlive = true).Until(Lifetime);
        Hub.CurrentPlayerConsumed.Subscribe(_ => _playerAlive = false).Until(Lifetime);
    }

    protected override void OnDisabled() => StopTimers();

    /// <summary>
    /// The static total outlives any one instance, so it is cleared at startup as well.
    /// </summary>
    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => PlayerTotal = 0;
}
