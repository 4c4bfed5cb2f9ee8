namespace Orvane.Engine.Entities;

/// <summary>
/// Roughly when a system runs within its group. Systems of the same turn run in the order of their names.
/// </summary>
public enum Turn
{
    First,
    Early,
    Middle,
    Late,
    Last,
}
