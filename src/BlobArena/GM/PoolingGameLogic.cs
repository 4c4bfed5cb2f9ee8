using Data;
using Pooling;

namespace GM;

/// <summary>Lets the pools fill while the lobby is shown, and keeps that work out of matches.</summary>
public sealed class PoolingGameLogic : SceneComponent
{
    public static void TogglePreloading(bool state) => PoolingExt.ShouldPreloadOverTime = state;

    protected override void OnCreated()
    {
        TogglePreloading(true);
        Hub.RequestLobbyTransition.Subscribe(_ => TogglePreloading(true)).Until(Lifetime);
        Hub.GameStarted.Subscribe(_ => TogglePreloading(false)).Until(Lifetime);
    }
}
