namespace UtilityGame;

/// <summary>Switches its object off as soon as it is created.</summary>
public sealed class DisableOnAwake : SceneComponent
{
    protected override void OnCreated() => SceneObject.SetActive(false);
}
