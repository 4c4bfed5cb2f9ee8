namespace Orvane.Engine;

/// <summary>The moments of start-up, in order. Within one, hooks run by assembly and then by type name.</summary>
public enum StartupPhase
{
    /// <summary>Statics forget the previous runtime. Nothing else may happen here.</summary>
    Reset,

    /// <summary>The content is loaded; there is no entity world yet.</summary>
    Early,

    BeforeScene,

    /// <summary>The scene's active components have been created and enabled.</summary>
    AfterScene,
}
