using SDL;

namespace Haulworks.Desktop;

/// <summary>Tells what a path names, which .NET alone cannot: a pipe or a device looks like a file to it.</summary>
internal static unsafe class PathKinds
{
    /// <summary>Whether the path names something that is neither a file nor a folder. Links are followed.</summary>
    public static bool IsSpecial(string path)
    {
        SDL_PathInfo info;
        return SDL3.SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_OTHER;
    }

    /// <summary>Whether the path names something other than a file, and so cannot be read or written as one.</summary>
    public static bool IsNoFile(string path) => Directory.Exists(path) || (File.Exists(path) && IsSpecial(path));
}
