namespace Orvane.Engine.Audio;

/// <summary>The place in the world from which sounds are heard. The one enabled last holds.</summary>
public sealed class SoundListener : SceneComponent
{
    protected override void OnEnabled() => SoundMixer.Current.Listener = this;

    protected override void OnDisabled()
    {
        if (SoundMixer.Current.Listener == this)
            SoundMixer.Current.Listener = null;
    }
}
