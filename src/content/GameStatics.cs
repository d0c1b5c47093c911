namespace Vromble.Game;

/// <summary>
/// The game's static state (static instances, cross-scene flags, hooks) as a fresh start leaves it. Every new host
/// calls <see cref="Reset"/> through <see cref="GameContent.Install"/>, so two hosts in a row never share state.
/// Each subsystem keeps its own block here; a new static goes into its subsystem's block.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        Shell();
        Paint();
        Drive();
        MiniGames();
        Services();
    }

    static void Shell() { }

    static void Paint() { }

    static void Drive() { }

    static void MiniGames() { }

    static void Services()
    {
        ReservedEventNames.Reset();
    }
}
