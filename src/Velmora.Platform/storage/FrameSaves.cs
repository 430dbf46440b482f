using Velmora.Platform.Device;

namespace Velmora.Platform.Storage;

/// <summary>
/// The saves that a frame owes: each runs once, at the end of the frame that asked for it, after all of its updates and before its
/// picture. So what a press settles is on disk no later than the screen shows it, in one write however many changes the frame made.
/// </summary>
public static class FrameSaves
{
    static readonly Lock Gate = new();
    static readonly List<Action> Owed = [];

    // No frame follows an orderly exit, and its last settlements may still owe saves.
    static FrameSaves() => App.Saving += Run;

    /// <summary>Asks for the save at the end of this frame; asked again before then, it still runs once.</summary>
    public static void Owe(Action save)
    {
        lock (Gate)
        {
            if (!Owed.Contains(save))
                Owed.Add(save);
        }
    }

    /// <summary>Runs the saves owed. One that throws is logged, and the others still run; what they owe in turn waits a frame.</summary>
    internal static void Run()
    {
        foreach (var save in TakeAll())
        {
            try
            {
                save();
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }
    }

    static Action[] TakeAll()
    {
        lock (Gate)
        {
            Action[] saves = [.. Owed];
            Owed.Clear();
            return saves;
        }
    }
}
