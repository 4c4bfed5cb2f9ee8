namespace EditorExtensions.UpdateFixers;

/// <summary>Takes the light off a particle emitter, and keeps it until it is put back.</summary>
public sealed class PSLightSaver : SceneComponent
{
    [Serialized] private ParticleEmitter? _ps;
    [Serialized] private bool _prevState;
    [Serialized] private Material? _savedLight;

    public void ExtractFrom(ParticleEmitter emitter)
    {
        (_ps, _savedLight, _prevState) = (emitter, emitter.Light, emitter.IsLit);
        (emitter.Light, emitter.IsLit) = (null, false);
    }

    public void PushBackLights()
    {
        if (_ps is { IsDestroyed: false })
            (_ps.Light, _ps.IsLit) = (_savedLight, _prevState);
        else
            Log.Warning($"PSLightSaver:: Cannot restore lights of {Name} - ParticleSystem is missing");
    }
}
