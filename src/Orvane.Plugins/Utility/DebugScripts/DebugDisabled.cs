namespace UtilityGame.DebugScripts;

/// <summary>Logs each time that its object is switched off.</summary>
public sealed class DebugDisabled : SceneComponent
{
    protected override void OnDisabled() => Log.Info($"Disabled object {SceneObject.Name}");
}
