using Data;
using Tweening;

namespace UI;

/// <summary>Veils the cuts between the lobby and the arena, each of which appears within a single frame.</summary>
internal sealed class ScreenCurtain : SceneComponent
{
    /// <summary>Open at A and drawn at B.</summary>
    [Serialized, Auto] private ABCanvasFader _fader = null!;

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(_fader.DoB).Until(Lifetime);
        Hub.CurrentPlayerSpawned.Subscribe(_fader.DoA).Until(Lifetime);
        Hub.LobbyShown.Subscribe(Unveil).Until(Lifetime);
        Unveil();
    }

    private void Unveil()
    {
        _fader.ForceB();
        _fader.DoA();
    }
}
