/*
 * Show packs the three callbacks into one object and passes SDL a handle to it; OnClosed unpacks
 * it and calls exactly one of them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tamsel.Desktop;

/// <summary>The system's dialog for saving a picture. It answers once, on any thread.</summary>
internal static unsafe class SaveDialog
{
    public static void Show(
        GameWindow window, string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable)
    {
        var folder = SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES) ?? SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_HOME);
        // Native code holds only this number, so the handle must keep the callbacks from being
        // collected until OnClosed frees it.
        var answers = GCHandle.ToIntPtr(GCHandle.Alloc(new Answers(onChosen, onCancelled, onUnavailable)));
        SDL_ShowSaveFileDialog(&OnClosed, answers, window.Handle, null, 0, Path.Join(folder, suggestedName));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answers = (Answers)handle.Target!;
        handle.Free();
        // A null list means the dialog failed, while a list whose first entry is null means that
        // the player chose nothing.
        if (paths is null)
        {
            answers.OnUnavailable();
        }
        else if (PtrToStringUTF8(paths[0]) is { Length: > 0 } path)
        {
            answers.OnChosen(path);
        }
        else
        {
            answers.OnCancelled();
        }
    }

    private sealed record Answers(Action<string> OnChosen, Action OnCancelled, Action OnUnavailable);
}
