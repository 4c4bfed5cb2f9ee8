namespace UtilityGame.RenderUtils;

/// <summary>Keeps a block of shader overrides for each visual, and hands the changed ones over once a frame.</summary>
public static class MaterialBlockLookup
{
    private static readonly Dictionary<Visual, PropertyBlock> Lookup = [];
    private static readonly Dictionary<Visual, PropertyBlock> InsertQueue = [];

    /// <summary>The visual's block, or a new one that is not kept.</summary>
    public static PropertyBlock FetchBlock(this Visual visual) =>
        Lookup.GetValueOrDefault(visual) ?? new PropertyBlock();

    public static void SetFloat(this Visual visual, int shaderConst, float value) =>
        Edit(visual).SetFloat(shaderConst, value);

    public static void SetColor(this Visual visual, int shaderConst, Rgba value) =>
        Edit(visual).SetColor(shaderConst, value);

    public static void SetVector4(this Visual visual, int shaderConst, Vector4 value) =>
        Edit(visual).SetVector(shaderConst, value);

    public static void SetTexture(this Visual visual, int shaderConst, Sprite value) =>
        Edit(visual).SetPicture(shaderConst, value);

    public static void SetFloat(this IReadOnlyList<Visual> visuals, int shaderConst, float value) =>
        visuals.SetVector4(shaderConst, new Vector4(value, 0, 0, 0));

    public static void SetColor(this IReadOnlyList<Visual> visuals, int shaderConst, Rgba value) =>
        visuals.SetVector4(shaderConst, value.ToVector());

    public static void SetVector4(this IReadOnlyList<Visual> visuals, int shaderConst, Vector4 value)
    {
        for (var i = 0; i < visuals.Count; i++)
            visuals[i].SetVector4(shaderConst, value);
    }

    /// <summary>
    /// Takes the overrides off the visuals at once. Their blocks are kept, and return with the next change.
    /// </summary>
    public static void ResetBlock(this IReadOnlyList<Visual> visuals)
    {
        for (var i = 0; i < visuals.Count; i++)
            visuals[i].Properties = null;
    }

    private static PropertyBlock Edit(Visual visual) => InsertQueue[visual] = Lookup[visual] = visual.FetchBlock();

    private static void Flush()
    {
        foreach (var (visual, block) in InsertQueue)
        {
            if (visual.IsDestroyed)
                block.Clear();
            else
                visual.Properties = block;
        }

        InsertQueue.Clear();
    }

    [OnStartup(StartupPhase.AfterScene)]
    private static void Init() => Routines.Every(FramePhase.Frame, Flush, App.Lifetime);

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        Lookup.Clear();
        InsertQueue.Clear();
    }
}
