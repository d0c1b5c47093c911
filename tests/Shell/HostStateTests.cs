/*
 * Takes two hosts, one after the other, through the same scenes and checks by reflection that the
 * game's static instances belong to the host now running. Statics outlive a host, so one left
 * pointing at the first would carry its state into the second. Walk returns the live instances it
 * met as an ordered list, and the test compares the lists of both hosts.
 */
using System.Reflection;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Shell;

public class HostStateTests
{
    /// <summary>
    /// Both walks follow this one order, which the comparison of their lists relies on.
    /// </summary>
    static readonly string[] Road =
        new[] { "0_Splash", "MainMenu", "Car_GarageABTest", "Car_Garage", "CharacterSelection", "ModeSelection", "Car_Paint" }
            .Concat(Tracks.Names).Concat(MiniGamePlaceholder.Names).ToArray();

    /// <summary>Every static of the game that holds an object or a component: the static instances of every subsystem.</summary>
    static readonly (string Name, Func<object?> Read)[] Instances = typeof(GameContent).Assembly.GetTypes()
        .SelectMany(t => t.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.GetIndexParameters().Length == 0 && p.CanRead && Holds(p.PropertyType))
            .Select(p => ($"{t.Name}.{p.Name}", (Func<object?>)(() => p.GetValue(null))))
            .Concat(t.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(f => Holds(f.FieldType))
                .Select(f => ($"{t.Name}.{f.Name}", (Func<object?>)(() => f.GetValue(null))))))
        .ToArray();

    /// <summary>
    /// Goes by the declared type alone, so a static list or array of components is not looked at.
    /// </summary>
    static bool Holds(Type t) => typeof(Component).IsAssignableFrom(t) || t == typeof(GameObject);

    /// <summary>
    /// A destroyed object counts as none, so a static may keep a reference to it without failing
    /// the checks.
    /// </summary>
    static GameObject? Live(object? value) => value switch
    {
        Component c when !c.IsDestroyed => c.GameObject,
        GameObject g when !g.IsDestroyed => g,
        _ => null,
    };

    /// <summary>Visits the road's scenes in turn; for each, the live instances it has, each checked to live in this host.</summary>
    static List<string> Walk(TestGame game)
    {
        var seen = new List<string>();
        foreach (var scene in Road)
        {
            game.Host.Start(scene);
            game.Step(3);
            // Collected anew after each scene change, since an older set would lack the objects
            // the new scene made.
            var live = game.Host.AllObjects.ToHashSet();
            foreach (var (name, read) in Instances)
            {
                if (Live(read()) is not { } owner) continue;
                Assert.True(live.Contains(owner), $"{scene}: {name} points outside its host");
                seen.Add($"{scene}: {name}");
            }
            var sounds = game.Host.AllObjects.Sum(g => g.GetComponents<SoundManager>().Count);
            // Exactly one sound manager from the menu on, so one that lives across scenes may not
            // be joined by a second; the splash screen is exempt.
            if (scene != "0_Splash") Assert.Equal(1, sounds);
        }
        return seen;
    }

    [Fact]
    public void A_second_host_through_the_same_scenes_has_its_own_live_instances_everywhere()
    {
        var first = ShellGame.Start("0_Splash");
        var seenFirst = Walk(first);
        first.Dispose();
        // Has to run between the two hosts: once the second has started, the statics are filled
        // again.
        Assert.All(Instances, i => Assert.Null(Live(i.Read())));

        using var second = ShellGame.Start("0_Splash");
        var seenSecond = Walk(second);

        // Keeps the comparison below from passing on two empty lists.
        Assert.Contains("MainMenu: SoundManager.instance", seenFirst);
        Assert.Equal(seenFirst, seenSecond);
    }
}
