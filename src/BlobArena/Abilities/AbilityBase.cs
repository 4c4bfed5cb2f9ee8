using Audio.Events;
using Blobs;
using Profile;
using Tweening.Data.Generic;
using static System.FormattableString;

namespace Abilities;

/// <summary>
/// One kind of ability, with its tuning as curves over its level. One asset serves every blob that carries it, so what
/// differs by blob lives in the <see cref="AbilityData"/> or on the blob.
/// </summary>
public abstract class AbilityBase : DataAsset
{
    [Serialized, UniqueIdentifier] private string _id = null!;
    [Serialized] private int _unlockLevel;
    [Serialized] private string _abilityName = "ability_name";
    [Serialized] private Sprite? _uiIcon;
    [Serialized] private Sprite? _uiIconBackground;
    [Serialized] private AudioEvent? _useSFX;
    [Serialized] private AudioEvent? _runningSFX;

    /// <summary>The weight in the opponents' roll; 0 keeps the ability from them.</summary>
    [Serialized] private float _aiWeightChance = 1;

    [Serialized] private bool _outputDebugInfo;
    [Serialized, RequireInput, Embed] private Curve _levellingCurve = null!;
    [Serialized, RequireInput, Embed] private Curve _playerCooldown = null!;
    [Serialized, RequireInput, Embed] private Curve _aiCooldown = null!;
    [Serialized, RequireInput, Embed] private Curve _playerDuration = null!;
    [Serialized, RequireInput, Embed] private Curve _aiDuration = null!;

    public string Id => _id;

    public int UnlockLevel => _unlockLevel;

    public string AbilityName => _abilityName;

    public Sprite? UIIcon => _uiIcon;

    public Sprite? UIIconBackground => _uiIconBackground;

    public float AIWeightChance => _aiWeightChance;

    public AudioEvent? UseSFX => _useSFX;

    public AudioEvent? RunningSFX => _runningSFX;

    public bool IsUnlocked => PlayerProfile.VisualCurrentLevel >= _unlockLevel;

    public float EvaluateLevel(float experience) => _levellingCurve.Evaluate(experience);

    public virtual void Initialize() { }

    /// <summary>Undoes whatever the ability changed on a blob that is about to get another.</summary>
    public abstract void ResetStats(Blob blob);

    public virtual void SetupInitialData(Blob blob, ref AbilityData data) =>
        data.MaxLevel = (int)MathF.Floor(_levellingCurve.MaxValue);

    /// <summary>Called every frame, in use or not.</summary>
    public virtual void ModifyStats(Blob blob, in AbilityData data) { }

    /// <summary>Starts the active phase, and says whether the use went ahead.</summary>
    public virtual bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        data.StartTime = currentTime;
        data.IsInUse = true;
        data.CurrentDuration = (blob.IsControlledByPlayer ? _playerDuration : _aiDuration).Evaluate(data.FlooredLevel);
        data.CurrentCooldown = (blob.IsControlledByPlayer ? _playerCooldown : _aiCooldown).Evaluate(data.FlooredLevel);
        return true;
    }

    public virtual void OnDurationComplete(Blob blob) { }

    public virtual void OutputDebugLogs(bool isControlledByPlayer, int flooredLevel)
    {
        if (_outputDebugInfo && isControlledByPlayer)
            Log.Info(OutputDebugStr(flooredLevel));
    }

    public virtual string OutputDebugStr(int flooredLevel) =>
        Invariant($"SL({flooredLevel}) cd: {_playerCooldown.Evaluate(flooredLevel)} dur: {_playerDuration.Evaluate(flooredLevel)} ");
}
