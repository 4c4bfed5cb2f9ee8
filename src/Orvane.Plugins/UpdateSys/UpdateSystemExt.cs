namespace UpdateSys;

/// <summary>Lets an object register itself with the dispatcher. Without a world, a request is dropped.</summary>
public static class UpdateSystemExt
{
    public static UpdateSystem? UpdateSystem => World.CurrentOrNull?.GetSystem<UpdateSystem>();

    public static TickUpdateSystem? TickUpdateSystem => World.CurrentOrNull?.GetSystem<TickUpdateSystem>();

    public static void StartUpdate(this IUpdatable element) => UpdateSystem?.StartUpdate(element);

    public static void StopUpdate(this IUpdatable element) => UpdateSystem?.StopUpdate(element);

    public static void StartSecondUpdate(this ISecondUpdatable element) => UpdateSystem?.StartSecondUpdate(element);

    public static void StopSecondUpdate(this ISecondUpdatable element) => UpdateSystem?.StopSecondUpdate(element);

    public static void StartFixedUpdate(this IFixedUpdatable element) => UpdateSystem?.StartFixedUpdate(element);

    public static void StopFixedUpdate(this IFixedUpdatable element) => UpdateSystem?.StopFixedUpdate(element);

    public static void StartLateUpdate(this ILateUpdatable element) => UpdateSystem?.StartLateUpdate(element);

    public static void StopLateUpdate(this ILateUpdatable element) => UpdateSystem?.StopLateUpdate(element);

    public static void StartTickUpdate(this ITickUpdatable element) => TickUpdateSystem?.StartTickUpdate(element);

    public static void StopTickUpdate(this ITickUpdatable element) => TickUpdateSystem?.StopTickUpdate(element);

    public static void StartAllUpdates(IAnyUpdatable element)
    {
        (element as IUpdatable)?.StartUpdate();
        (element as ISecondUpdatable)?.StartSecondUpdate();
        (element as IFixedUpdatable)?.StartFixedUpdate();
        (element as ILateUpdatable)?.StartLateUpdate();
        (element as ITickUpdatable)?.StartTickUpdate();
    }

    public static void StopAllUpdates(IAnyUpdatable element)
    {
        (element as IUpdatable)?.StopUpdate();
        (element as ISecondUpdatable)?.StopSecondUpdate();
        (element as IFixedUpdatable)?.StopFixedUpdate();
        (element as ILateUpdatable)?.StopLateUpdate();
        (element as ITickUpdatable)?.StopTickUpdate();
    }

    /// <summary>Starts the per-frame, fixed and late calls only.</summary>
    public static void StartAllUpdates(this SceneComponent element)
    {
        (element as IUpdatable)?.StartUpdate();
        (element as IFixedUpdatable)?.StartFixedUpdate();
        (element as ILateUpdatable)?.StartLateUpdate();
    }

    /// <summary>Stops the per-frame, fixed and late calls only.</summary>
    public static void StopAllUpdates(this SceneComponent element)
    {
        (element as IUpdatable)?.StopUpdate();
        (element as IFixedUpdatable)?.StopFixedUpdate();
        (element as ILateUpdatable)?.StopLateUpdate();
    }
}
