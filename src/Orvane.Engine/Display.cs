namespace Orvane.Engine;

/// <summary>The surface that the host draws on. Screen points are pixels from its lower-left corner.</summary>
public static class Display
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers, which in a window is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static Subject<Unit> Resized { get; } = new();

    public static void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        Reset(width, height);
        Resized.OnNext(Unit.Value);
    }

    internal static void Reset(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
