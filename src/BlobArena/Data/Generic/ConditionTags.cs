namespace Tweening.Data.Generic;

/// <summary>Removes T once one of the entity's completion conditions holds.</summary>
public struct RemoveOnCompletion<T> : IComponent where T : struct, IComponent;

/// <summary>The tag T counts as a completion condition of the entity.</summary>
public struct CompleteCondition<T> : IComponent where T : struct, IComponent;

/// <summary>Starts the entity's prepared scale tween once it has the tag T.</summary>
public struct ScaleAOn<T> : IComponent where T : struct, IComponent;
