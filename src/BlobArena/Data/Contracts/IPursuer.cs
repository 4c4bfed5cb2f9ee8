namespace Data.Contracts;

/// <summary>A chaser, which may have given up on some targets for a while.</summary>
public interface IPursuer
{
    bool HasTimeoutFor(ITargetable target);
}
