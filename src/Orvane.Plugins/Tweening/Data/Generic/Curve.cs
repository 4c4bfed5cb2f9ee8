using EditorExtensions.Attributes;

namespace Tweening.Data.Generic;

/// <summary>A tunable function of one variable. Content may write one in place as just its list of keys.</summary>
public sealed class Curve : DataAsset, IDerivesValues
{
    [Serialized(IsShorthand = true)] private KeyframeCurve _curve = KeyframeCurve.Linear(0, 0, 10000, 10000);

    [Serialized, Auto] private float _leftVal;
    [Serialized, Auto] private float _rightVal;
    [Serialized, Auto] private float _minValue;
    [Serialized, Auto] private float _maxValue;

    /// <summary>The value of the first key.</summary>
    public float LeftValue => _leftVal;

    /// <summary>The value of the last key.</summary>
    public float RightValue => _rightVal;

    /// <summary>The lowest value of any key.</summary>
    public float MinValue => _minValue;

    /// <summary>The highest value of any key.</summary>
    public float MaxValue => _maxValue;

    public float Evaluate(float x) => _curve.Evaluate(x);

    void IDerivesValues.DeriveValues()
    {
        var values = _curve.Keys.Select(key => key.Value).DefaultIfEmpty().ToList();
        (_leftVal, _rightVal) = (values[0], values[^1]);
        (_minValue, _maxValue) = (values.Min(), values.Max());
    }
}
