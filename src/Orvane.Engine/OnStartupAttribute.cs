namespace Orvane.Engine;

/// <summary>Marks a static method without parameters that every runtime calls as it starts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnStartupAttribute(StartupPhase phase) : Attribute
{
    public StartupPhase Phase => phase;
}
