namespace Tweening.Data;

/// <summary>The entity's <see cref="TweenScale"/> is to be played.</summary>
public struct LerpScale : IComponent;

/// <summary>Asks for the tween's start time to be stamped from the entity's clock, once.</summary>
public struct SetupTweeningTime : IComponent;

/// <summary>The scale has arrived. No tween runs while this is present.</summary>
public struct ScaleComplete : IComponent;
