using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Devices;

/// <summary>The system's file dialog, and files dropped on the window.</summary>
internal sealed unsafe class SystemPicturePicker(SDL_Window* window) : IPicturePicker
{
    // The dialog reads its filter until it closes, which may be after the game has, so the filter is never freed.
    private static readonly SDL_DialogFileFilter* Filter = AllocateFilter("Pictures", "png;jpg;jpeg;webp");

    private Task<PicturePick>? _openDialog;

    public event Action<string>? FileDropped;

    public string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures && Directory.Exists(pictures)
            ? pictures
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public Task<PicturePick> PickAsync()
    {
        // The answer belongs to whoever opened the dialog; a second click must not open another. A desktop service that
        // takes the request and never shows the dialog leaves it open for good, so the player has to hear of it.
        if (_openDialog is { IsCompleted: false })
            return Task.FromResult(PicturePick.StillOpen);

        var answer = new TaskCompletionSource<PicturePick>(TaskCreationOptions.RunContinuationsAsynchronously);
        nint state = GCHandle<TaskCompletionSource<PicturePick>>.ToIntPtr(new(answer));
        SDL_ShowOpenFileDialog(&OnClosed, state, window, Filter, nfilters: 1, (byte*)null, allow_many: false);
        return _openDialog = answer.Task;
    }

    public void Drop(string path) => FileDropped?.Invoke(path);

    /// <summary>Runs on any thread. There is no list when no dialog could be shown, and an empty one after a cancel.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** paths, int filter)
    {
        using var answer = GCHandle<TaskCompletionSource<PicturePick>>.FromIntPtr(state);
        if (paths is null)
            answer.Target.SetResult(PicturePick.NoDialog);
        else
            answer.Target.SetResult(PtrToStringUTF8(*paths) is { Length: > 0 } path ? new(path) : PicturePick.Cancelled);
    }

    private static SDL_DialogFileFilter* AllocateFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
