using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Hosting;

/// <summary>One run of the game, the same under every host: open the saves, step the frames, save at the end.</summary>
public sealed class GameLoop : IDisposable
{
    readonly DataFolder folder;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public GameLoop(string dataPath)
    {
        folder = DataFolder.Open(dataPath);
        App.PersistentPath = folder.FullPath;
        try
        {
            Preferences.Load(folder.FullPath);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            folder.Dispose();
            throw new StartupException($"The preferences cannot be read: {failure.Message}", $"Nothing in {folder.FullPath} was changed.");
        }

        Stage.Open();
    }

    /// <summary>
    /// One frame under any host: the stage's step, then the saves that the frame owes, and only then its picture, so that the screen
    /// never shows what the disk has not got, and a kill leaves the account as it was before a press or after it.
    /// </summary>
    /// <param name="step">False in a frame that only draws, as while a new screen is held back.</param>
    /// <param name="draw">The picture, in a frame that has one.</param>
    public void RunFrame(float seconds, bool step, Action? draw)
    {
        if (step)
        {
            Stage.Current.Step(seconds);
            FrameSaves.Run();
            Reminders.DeliverDue();
            Preferences.SaveWhenDue(seconds);
            SaveNotices.TellWhenPossible();
        }

        draw?.Invoke();
    }

    /// <param name="took">The whole frame, its drawing included.</param>
    public void EndFrame(TimeSpan took) => App.EndFrame(took);

    /// <summary>The orderly exit: the pending saves run while everything is still alive, and then the scene is taken down.</summary>
    public void Close() => Close(tryAgain: null);

    /// <inheritdoc cref="Close()"/>
    /// <param name="tryAgain">
    /// Asked, with what could not be saved, whether to write it again, for as long as that fails and it says yes.
    /// </param>
    public void Close(Func<string, bool>? tryAgain)
    {
        App.RaiseQuitting();
        Preferences.Save();
        Stage.Current.Close();
        Preferences.Save();
        while (SaveNotices.Unsaved is { } unsaved && tryAgain?.Invoke(unsaved) == true)
            SaveNotices.TryAgain();
        App.RaiseClosed();
    }

    /// <summary>
    /// Ends the exit without asking, where <see cref="Close(Func{string, bool}?)"/> waits for an answer that will not come: what
    /// could not be saved is written once more, and what still fails is logged, after <paramref name="why"/>.
    /// </summary>
    public void CloseUnasked(string why)
    {
        SaveNotices.TryAgain();
        if (SaveNotices.Unsaved is { } unsaved)
            EngineLog.Error($"{why}. {unsaved}");
        App.RaiseClosed();
    }

    /// <summary>Lets go of the data folder. Without <see cref="Close()"/> before it, this is what a crash does.</summary>
    public void Dispose() => folder.Dispose();
}
