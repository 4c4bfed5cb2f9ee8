/*
 * Turns an audio event into a playing object in a fixed order: take one from the auto pooler,
 * place it, set its loop limit where the overload has one, then start it. The PoolPlay overloads
 * differ in where the object is placed and whether it follows a parent, and they all end in Start.
 * Start lets the event set up the source and pick the clip index, then has the object begin
 * playing. The AutoPoolAS overloads do only the taking and placing, so their result is still to be
 * started.
 */
using Audio.Events;
using Pooling;

namespace Audio;

/// <summary>
/// Plays events on pooled audio objects. A one-shot returns to the pool by itself; whoever starts a loop keeps its
/// object and ends it with <see cref="AudioObject.DelayedDecommission"/> or <see cref="AudioObject.Stop"/>.
/// </summary>
public static class AudioEventExt
{
    private const int NoIndex = AudioEvent.NoIndex;

    /// <summary>
    /// Sets neither parent nor position, so the object plays from wherever its transform already
    /// is. The limit of 0 lets a loop run until it is stopped.
    /// </summary>
    public static AudioObject PoolPlay(this AudioEvent ae) => ae.AutoPoolAS().LimitedTo(0).Start(ae, out _);

    /// <summary>
    /// A null parent detaches the object from any parent it had. With a loopingTimeout of 5, a loop
    /// started at game time 10 may be reclaimed by the pool once the time passes 15; sounds that do
    /// not loop ignore it.
    /// </summary>
    public static AudioObject PoolPlay(
        this AudioEvent ae, Vector3 position, out int clipIndex, Transform? parent = null,
        float loopingTimeout = 0, bool fit = false, float fitDuration = 0, int prevIndex = NoIndex) =>
        ae.AutoPoolAS(position, parent).LimitedTo(loopingTimeout).Start(ae, out clipIndex, fit, fitDuration, prevIndex);

    public static AudioObject PoolPlay(
        this AudioEvent ae, Vector3 position, Quaternion rotation, out int clipIndex, Transform? parent = null,
        float loopingTimeout = 0, bool fit = false, float fitDuration = 0, int prevIndex = NoIndex) =>
        ae.AutoPoolAS(position, rotation, parent)
            .LimitedTo(loopingTimeout).Start(ae, out clipIndex, fit, fitDuration, prevIndex);

    /// <summary>
    /// The parent must not be null, because its position is read here. The rotation is left as it
    /// is.
    /// </summary>
    public static AudioObject PoolPlay(
        this AudioEvent ae, Transform parent, out int clipIndex,
        float loopingTimeout = 0, bool fit = false, float fitDuration = 0, int prevIndex = NoIndex) =>
        ae.PoolPlay(parent.Position, out clipIndex, parent, loopingTimeout, fit, fitDuration, prevIndex);

    /// <summary>
    /// Copies the source's position and rotation once and sets no parent, so the sound does not
    /// follow the source if it moves.
    /// </summary>
    public static AudioObject PoolPlay(
        this AudioEvent ae, SoundSource source, out int clipIndex,
        float loopingTimeout = 0, bool fit = false, float fitDuration = 0, int prevRepeatIndex = NoIndex) =>
        source.AutoPoolAS(parent: null)
            .LimitedTo(loopingTimeout).Start(ae, out clipIndex, fit, fitDuration, prevRepeatIndex);

    public static AudioObject PoolPlay(
        this AudioEvent ae, SoundSource source, Vector3 position, Quaternion rotation, out int clipIndex,
        float loopingTimeout = 0, bool fit = false, float fitDuration = 0, int prevRepeatIndex = NoIndex) =>
        source.AutoPoolAS(position, rotation)
            .LimitedTo(loopingTimeout).Start(ae, out clipIndex, fit, fitDuration, prevRepeatIndex);

    /// <summary>
    /// The sound starts at the source's position and rotation but moves with the parent, not with
    /// the source.
    /// </summary>
    public static AudioObject PoolPlay(
        this AudioEvent ae, SoundSource source, Transform? parent, out int clipIndex,
        bool fit = false, float fitDuration = 0, int prevRepeatIndex = NoIndex) =>
        source.AutoPoolAS(parent).Start(ae, out clipIndex, fit, fitDuration, prevRepeatIndex);

    public static AudioObject PoolPlay(
        this AudioEvent ae, SoundSource source, Vector3 position, out int clipIndex,
        bool fit = false, float fitDuration = 0, int prevRepeatIndex = NoIndex) =>
        source.AutoPoolAS(position).Start(ae, out clipIndex, fit, fitDuration, prevRepeatIndex);

    /// <summary>Plays an event on an object that the caller already holds.</summary>
    public static AudioObject SetupAndPlay(this AudioObject ao, AudioEvent ae) => ao.Start(ae, out _);

    /// <summary>
    /// The same template serves whichever event asks; the event itself is applied later, in Start.
    /// </summary>
    public static AudioObject AutoPoolAS(this AudioEvent ae) => Take();

    public static AudioObject AutoPoolAS(this AudioEvent ae, Vector3 position, Transform? parent)
    {
        var ao = Take();
        ao.AttachTo(parent, position);
        return ao;
    }

    public static AudioObject AutoPoolAS(
        this AudioEvent ae, Vector3 position, Quaternion rotation, Transform? parent) =>
        TakeAt(position, rotation, parent);

    public static AudioObject AutoPoolAS(this SoundSource source, Transform? parent) =>
        TakeAt(source.Transform.Position, source.Transform.Rotation, parent);

    /// <summary>Places the object in the world and leaves its parent as it is.</summary>
    public static AudioObject AutoPoolAS(this SoundSource source, Vector3 position, Quaternion rotation)
    {
        var ao = Take();
        ao.SetPositionRotation(position, rotation);
        return ao;
    }

    public static AudioObject AutoPoolAS(this SoundSource source, Vector3 position)
    {
        var ao = Take();
        ao.SetPosition(position);
        return ao;
    }

    /// <summary>
    /// Never returns null: a missing template and a pool that yields nothing both end in the
    /// exception, so callers can chain on the result.
    /// </summary>
    private static AudioObject Take() => PoolingExt.AutoPooler.AudioObjectTemplate?.AutoPool<AudioObject>()
        ?? throw new InvalidOperationException("The auto pooler has no audio object template.");

    private static AudioObject TakeAt(Vector3 position, Quaternion rotation, Transform? parent)
    {
        var ao = Take();
        ao.AttachTo(parent, position, rotation);
        return ao;
    }

    /// <summary>
    /// The limit stays on the object when it is decommissioned, so a caller that wants none has to
    /// pass 0 rather than leave this step out.
    /// </summary>
    private static AudioObject LimitedTo(this AudioObject ao, float loopingTimeout)
    {
        ao.LoopingDurationTimeLimit = loopingTimeout;
        return ao;
    }

    /// <summary>
    /// fitDuration counts only when fit is true, and must then be above 0 because it is a divisor.
    /// An event 3 seconds long on a source at pitch 1, fitted to 2 seconds, plays at pitch 1.5.
    /// </summary>
    private static AudioObject Start(
        this AudioObject ao, AudioEvent ae, out int clipIndex,
        bool fit = false, float fitDuration = 0, int prevIndex = NoIndex)
    {
        // Setup has to come first: Initialize reads the source's pitch and starts playback, so in
        // the other order it would use what the previous sound left there.
        clipIndex = ae.Setup(ao, prevIndex);
        ao.Initialize(ae, fit, fitDuration);
        return ao;
    }
}
