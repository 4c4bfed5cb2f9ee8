namespace AI.Nodes;

/// <summary>How a mass must compare with the one that a check is given.</summary>
public enum Comparer
{
    Less,
    LessEqual,
    Greater,
    GreaterEqual,
}
