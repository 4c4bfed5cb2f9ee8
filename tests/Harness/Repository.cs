/*
 * Finds the checkout by climbing from the program's own folder until a parent holds
 * BlobArena.slnx, so the content folder resolves whatever the working directory is.
 */
namespace Harness;

/// <summary>The checkout that the running program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ContentFolder => Path.Combine(Root, "content");

    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "BlobArena.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("This program runs only inside a checkout."));
}
