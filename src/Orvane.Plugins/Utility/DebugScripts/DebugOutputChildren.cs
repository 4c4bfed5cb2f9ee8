namespace UtilityGame.DebugScripts;

/// <summary>Logs its object's children when it is created.</summary>
public sealed class DebugOutputChildren : SceneComponent
{
    protected override void OnCreated()
    {
        foreach (var child in Transform.Children)
            Log.Info($"{child}");
    }
}
