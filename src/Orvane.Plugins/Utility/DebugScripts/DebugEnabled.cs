namespace UtilityGame.DebugScripts;

/// <summary>Logs each time that its object is switched on.</summary>
public sealed class DebugEnabled : SceneComponent
{
    protected override void OnEnabled() => Log.Info($"Object {SceneObject.Name} enabled");
}
