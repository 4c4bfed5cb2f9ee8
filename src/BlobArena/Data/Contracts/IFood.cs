namespace Data.Contracts;

/// <summary>Something edible: a piece of food or a blob.</summary>
public interface IFood : ISelfCollisionPreventer, ITargetable
{
    bool CanBeConsumed { get; }

    float FoodMass { get; }

    bool IsBlob { get; }

    /// <summary>The likes gained by eating it.</summary>
    float ScoreValue { get; }

    /// <summary>Takes it out of play. The multiplier is added to the pace at which it shrinks away.</summary>
    void Consume(float scaleDownMult);
}
