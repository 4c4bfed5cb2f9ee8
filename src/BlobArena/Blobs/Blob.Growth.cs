using Data;
using Data.Contracts;
using Data.Gameplay;
using SignalsFramework;
using Tweening.Data.Generic;
using Visuals;

namespace Blobs;

// Likes, and the mass and size that follow from them.
public sealed partial class Blob
{
    /// <summary>The least mass that a blob can have.</summary>
    [Serialized] private float _initialMass = 1;

    /// <summary>Diameter for each unit of mass.</summary>
    [Serialized] private float _radiusToMassMultiplier = 3;

    /// <summary>The share of its own mass up to which a blob can eat.</summary>
    [Serialized] private float _foodThresholdMultiplier = 0.75f;

    [Serialized] private float _likeToMassRatio = 0.1f;
    [Serialized] private float _likeMultReceivedFromBlobs = 1;

    /// <summary>How much faster food shrinks away for being eaten by this blob.</summary>
    [Serialized] private float _extraScaleDownSpeedUpMult = 3.5f;

    [Serialized, RootChild] private ModelScaleAdjuster _modelScaleAdjuster = null!;

    private float _likeCount;
    private float _massConsumableRange;

    /// <summary>What was eaten, and the likes gained by it.</summary>
    public Subject<IFood, float> ConsumedFood { get; } = new();

    public Subject<float> MassChanged { get; } = new();

    public Subject<float> ScoreIncreased { get; } = new();

    /// <summary>The likes as they were asked for, which may be below 0.</summary>
    public Subject<float> ScoreChanged { get; } = new();

    /// <summary>The loss as it was asked for, and its source; an area has none.</summary>
    public Subject<float, SceneObject?> LostScore { get; } = new();

    /// <summary>The blob's likes, never below 0.</summary>
    public float ScoreValue
    {
        get => _likeCount;
        set
        {
            _likeCount = Math.Max(value, 0);
            _entityContainer.Set(new Score(_likeCount));
            UpdateMass();
            ScoreChanged.Fire(value);
        }
    }

    public float Mass { get; private set; }

    public float FoodMass => Mass;

    public float InitialMass => _initialMass;

    public float MassDiameter { get; set; }

    public float MassRadius { get; set; }

    public float SqrMassRadius { get; set; }

    public float FoodThresholdMultiplier => _foodThresholdMultiplier;

    public float ExtraScaleDownSpeedUpMult => _extraScaleDownSpeedUpMult;

    public float ExtraScoreGained { get; set; } = 1;

    public bool CanConsume(IFood food) => food.FoodMass <= _massConsumableRange;

    /// <summary>Whether the blob could eat the food if it had this mass.</summary>
    public bool CanConsumeAt(IFood food, float mass) => food.FoodMass <= _foodThresholdMultiplier * mass;

    public void OnConsumptionTrigger(IFood food)
    {
        // The detector still has its turn in the step in which its blob was eaten.
        if (!_isConsumed && food != this && food.CanBeConsumed)
            TryToConsumeFood(food);
    }

    public void TryToConsumeFood(IFood food)
    {
        if (!CanConsume(food))
            return;

        var gain = food.ScoreValue * (food.IsBlob ? _likeMultReceivedFromBlobs : 1) * ExtraScoreGained;
        Gain(gain);
        food.Consume(_extraScaleDownSpeedUpMult);
        ConsumedFood.Fire(food, gain);
    }

    public void AddExtraScore(int extraScoreSize)
    {
        if (extraScoreSize > 0)
            Gain(extraScoreSize);
    }

    public void LooseScore(float loss, SceneObject? lostFrom)
    {
        ScoreValue = _likeCount - loss;
        LostScore.Fire(loss, lostFrom);
    }

    public void UpdateMass() => SetMass(_likeCount * _likeToMassRatio);

    public void SetMass(float mass)
    {
        Mass = Math.Max(mass, _initialMass);
        _massConsumableRange = Mass * _foodThresholdMultiplier;
        MassDiameter = Mass * _radiusToMassMultiplier;
        MassRadius = MassDiameter * 0.5f;
        SqrMassRadius = MassRadius * MassRadius;
        _modelScaleAdjuster.UpdateScale(new Vector2(MassDiameter), force: false);
        _entityContainer.Set(new Radius(MassRadius));
        Hub.BlobMassChanged.Fire(this);
        MassChanged.Fire(Mass);
    }

    private void Gain(float likes)
    {
        ScoreValue = _likeCount + likes;
        ScoreIncreased.Fire(likes);
    }

    private void ResetGrowth()
    {
        _likeCount = 0;
        ExtraScoreGained = 1;
        _modelScaleAdjuster.UpdateScale(new Vector2(_initialMass * _radiusToMassMultiplier), force: true);
    }
}
