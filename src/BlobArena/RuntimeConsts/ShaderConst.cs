/*
 * Resolves each property name to an integer id once, so a name here must match its spelling in the
 * shader exactly.
 */
namespace RuntimeConsts;

/// <summary>The shader properties that the game sets.</summary>
public static class ShaderConst
{
    public static readonly int Color = ShaderProperty.Id("_Color");
    public static readonly int FillAmount = ShaderProperty.Id("_FillAmount");
    public static readonly int BlobDataArray = ShaderProperty.Id("_BlobDataArray");
    public static readonly int BlobColorArray = ShaderProperty.Id("_BlobColorArray");
}
