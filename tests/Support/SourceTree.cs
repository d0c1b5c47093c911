namespace Vromble.Tests;

/// <summary>The checkout the tests were built from, for tests that read the source and the READMEs.</summary>
internal static class SourceTree
{
    /// <summary>The folder above the build output that holds the solution.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vromble.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests run outside the checkout: no Vromble.slnx above " + AppContext.BaseDirectory);
    }
}
