/*
 * Reads the .cs files under src as plain text and fails if GameHost.Current appears outside
 * src/engine, listing each hit with its path, line number and text.
 */
namespace Vromble.Tests.Engine;

/// <summary>The lines between the engine and the game, held over the source itself.</summary>
public class BoundaryTests
{
    [Fact]
    public void Only_the_engine_reaches_the_running_host_directly_the_game_and_app_go_through_its_facades()
    {
        var src = Path.Combine(SourceTree.Root(), "src");
        // The trailing separator keeps a sibling folder whose name merely begins with "engine"
        // from counting as the engine.
        var engine = Path.Combine(src, "engine") + Path.DirectorySeparatorChar;
        var offenders = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(engine, StringComparison.Ordinal) && !IsBuildOutput(f))
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line)))
            .Where(x => x.line.Contains("GameHost.Current", StringComparison.Ordinal))
            .Select(x => $"{Path.GetRelativePath(src, x.f)}:{x.i + 1}: {x.line.Trim()}")
            .ToList();
        Assert.True(offenders.Count == 0, "outside src/engine/, use the engine's facades (Scenes, Tweens, Objects…):\n" + string.Join("\n", offenders));
    }

    /// <summary>
    /// Separators on both sides match whole folder names, so a folder such as "binary" is still
    /// scanned.
    /// </summary>
    static bool IsBuildOutput(string path) =>
        path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") || path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}");
}
